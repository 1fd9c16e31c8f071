namespace CountingHouse.Game.Startup;

/// <summary>The tables that hold for every bank, and their importers.</summary>
public sealed class DataInstaller : Installer
{
    public override void InstallBindings()
    {
        // Items and features
        Install<Economy.Items.Tables.GameItemDataInstaller>();
        Bind<World.Features.FeatureUnlockImporter>().AsInterfaces();

        // Core loop and actors
        Bind<Actors.Movement.MovementImporter>().AsInterfaces();
        Install<CoreLoop.CoreLoopDataInstaller>();

        // Banks
        Install<Economy.Prestige.PrestigeDataInstaller>();

        // Managers
        Install<Managers.ManagerDataInstaller>();

        // Business mode
        BindContent<BusinessMode.BusinessModeConfig>("config/business-mode.json").AsInterfaces();
        BindInstance<BusinessMode.Data.IBusinessModeData>(
            ContentFile.Load<BusinessMode.Data.BusinessModeTable>(BusinessMode.Data.BusinessModeTable.Path).Import()
        );
        BindContent<BusinessMode.LightBulbs.IdleLightBulbsConfig>("config/idle-light-bulbs.json").AsInterfaces();
    }
}
