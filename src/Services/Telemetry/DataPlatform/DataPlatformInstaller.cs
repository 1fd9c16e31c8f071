namespace CountingHouse.Services.Telemetry.DataPlatform;

public sealed class DataPlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<DataPlatformConfig>("config/data-platform.json");
        Bind<IDataPlatformSdk, DiscardingDataPlatformSdk>();
    }
}
