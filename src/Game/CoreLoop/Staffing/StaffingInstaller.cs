namespace CountingHouse.Game.CoreLoop.Staffing;

/// <summary>Puts a bank's carts and callers to work. It needs them standing in the scene.</summary>
public sealed class StaffingInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<VaultRoomActorSpawnerModel>().AsInterfaces();
        Bind<MarketingOfficeProcessorModel.Factory>();
        Bind<MarketingOfficeProcessorCollectionModel>().AsInterfaces().NonLazy();
    }
}
