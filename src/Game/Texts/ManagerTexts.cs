/*
 * Builds the texts of the manager cards and panels: efficiency and productivity with their icons,
 * speciality icons, and sentences about rolls, rarities and assignments. Most methods fill a
 * localized term with values the caller has already turned into text. The choices by enum throw
 * for a value they do not know.
 */
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Panels;
using static CountingHouse.App.Localization.LocalizationService;
using static CountingHouse.App.Localization.Markup.InLineSprite;

namespace CountingHouse.Game.Texts;

/// <summary>Texts of the manager cards and panels.</summary>
public static class ManagerTexts
{
    extension(LocalizationService)
    {
        public static string ManagerEfficiency(double amount) =>
            $"{GetInLineSprite(Name.ManagerEfficiency, GameColors.ManagerIconColor)} {Numbers.Minified(amount)}";

        // Appends the sign without scaling, so the amount must already be in percent: 25 stands
        // for 25%, not 0.25.
        public static string ManagerEfficiencyWithPercentage(double amount) => ManagerEfficiency(amount) + "%";

        // Unlike efficiency, this takes a factor and leaves the conversion to a percentage to
        // FactorAsPercentage.
        public static string ManagerProductivity(double amount) =>
            $"{GetInLineSprite(Name.ManagerProductivity, GameColors.ManagerIconColor)} {FactorAsPercentage(amount)}";

        // On the right, Communications, Accountancy and Operations are inline sprites from the
        // static import, not the enum members of the same name. None gives an empty string, so a
        // manager without a speciality shows no icon.
        public static string GetSpecialityInLineSprite(ManagerSpeciality speciality) =>
            speciality switch
            {
                ManagerSpeciality.None => "",
                ManagerSpeciality.Communications => Communications,
                ManagerSpeciality.Accountancy => Accountancy,
                ManagerSpeciality.Operations => Operations,
                _ => throw new ArgumentOutOfRangeException(nameof(speciality), speciality, null),
            };

        // With None, the term is filled with an empty string, so it must still read well without
        // an icon.
        public static string NoManagersText(ManagerSpeciality speciality) =>
            GetTerm(LocaKeys.NoManagersText, GetSpecialityInLineSprite(speciality));

        // The name is fixed to the end of the sentence here, while ReassignManager lets the term
        // decide where its argument stands.
        public static string YouGotManager(string managerName) => $"{GetTerm(LocaKeys.YouGot)} {managerName}";

        public static string ReassignManager(string areaName) => GetTerm(LocaKeys.ReassignManager, areaName);

        public static string GuaranteedManagerInfo(int remainingRolls, string guaranteedRarity) =>
            GetTerm(LocaKeys.GuaranteedManagerInfo, remainingRolls, guaranteedRarity);

        // The rarities appear in the order given, separated by commas. An empty sequence fills the
        // term with an empty string.
        public static string ManagerRarityInfo(IEnumerable<string> rarities) =>
            GetTerm(LocaKeys.ManagerRarityInfo, string.Join(", ", rarities));

        // Each tab that can be opened needs a title key here, since an unlisted one throws before
        // the lookup.
        public static string ManagerPanelTitleForTab(ManagerPanelTab tab) =>
            GetTerm(
                tab switch
                {
                    ManagerPanelTab.Overview => LocaKeys.ManagerPanelTitleOverview,
                    ManagerPanelTab.Assignment => LocaKeys.ManagerPanelTitleAssignment,
                    _ => throw new ArgumentOutOfRangeException(nameof(tab), tab, null),
                }
            );
    }
}
