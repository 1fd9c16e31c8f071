namespace CountingHouse.App.Logging;

public sealed class LoggingInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DefaultLogger>().AsInterfaces().NonLazy();
        Bind<CrashlyticsLogger>().AsInterfaces().NonLazy();
        Bind<UnhandledPromiseLogger>().NonLazy();
        Bind<CrashlyticsAdapter>();
        Bind<ICrashReporter, LocalCrashReporter>();
    }
}
