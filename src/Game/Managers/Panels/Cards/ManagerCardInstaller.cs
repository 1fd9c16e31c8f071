/*
 * Registers the controllers behind the card's aspects and the factories for the two collection
 * cards. The factories are told apart by ManagerCardType, so whoever asks for a card must use the
 * same id.
 */
namespace CountingHouse.Game.Managers.Panels.Cards;

/// <summary>Each card's sub-views get controllers of their own.</summary>
public sealed class ManagerCardInstaller : Installer
{
    public override void InstallBindings()
    {
        // Transient matters because a controller keeps one view and one manager lifecycle. Were it
        // shared, a second card's SetView would replace the first card's view.
        Bind<ManagerCardRarityController>().Transient();
        Bind<ManagerCardSpecialityController>().Transient();
        Bind<ManagerCardLevelController>().Transient();
        Bind<ManagerCardProductivityController>().Transient();
        Bind<ManagerCardEfficiencyController>().Transient();
        Bind<ManagerCardRankStarsController>().Transient();
        Bind<ManagerCardLevelUpController>().Transient();
        Bind<ManagerCardRankUpController>().Transient();
        Bind<ManagerCardWorkingNotificationController>().Transient();

        Container.BindViewFactoryWithId(ManagerCardTemplates.Collection, ManagerCardType.Collection);
        Container.BindViewFactoryWithId(ManagerCardTemplates.CollectionLocked, ManagerCardType.CollectionLocked);
    }
}
