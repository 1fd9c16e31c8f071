namespace CountingHouse.Services.Telemetry.DataPlatform;

public sealed class DataPlatformInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<DataPlatformConfig>("config/data-platform.json");
        Bind<IDataPlatformSdk, DiscardingDataPlatformSdk>();
        // No model is ever handed to it here, so events go out without A/B test metadata.
        Bind<Backend.Sampler.AbTestMetadataService>().AsInterfaces();
    }
}
