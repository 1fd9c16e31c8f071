/*
 * Fills the stats section of the detail panel from the selected manager. An empty selection is
 * filtered out, so the last values stay; productivity and efficiency keep following the manager,
 * while the speciality is read once per selection.
 */
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>Follows the selection even while the panel is closed, so that it opens up to date.</summary>
public sealed class ManagerDetailStatsController(IManagerSelectionModel selection, IManagerConfig config)
{
    public void SetView(ManagerDetailStatsView view)
    {
        var shown = selection.Selected.IfNotNull();
        // Productivity is a factor, and 1 means no bonus: 1.25 is passed on as 0.25.
        view.ProductivityText.Shows(
            shown.Each(m => m.Productivity.Select(value => LocalizationService.PlusFactorAsPercentage(value - 1)))
        );
        view.EfficiencyText.Shows(shown.Each(m => m.BusinessMode.Efficiency.Select(Plain)));
        view.SpecialityIcon.Shows(shown.Select(m => (Sprite?)config.GetSpecialitySprite(m.Speciality, true)));
        view.SpecialityText.Shows(shown.Select(m => config.GetSpecialtyName(m.Speciality)));
    }

    private static string Plain(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
