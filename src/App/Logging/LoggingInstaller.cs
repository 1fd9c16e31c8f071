namespace CountingHouse.App.Logging;

public sealed class LoggingInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<DefaultLogger>().AsInterfaces().NonLazy();
        Bind<CrashlyticsLogger>().AsInterfaces().NonLazy();
        // In every build, so that a test tool can read a release build's log as well.
        Bind<ILogProvider, Automation.TestAutomationLogger>().NonLazy();
        Bind<UnhandledPromiseLogger>().NonLazy();
        Bind<CrashlyticsAdapter>();
        Bind<ICrashReporter, LocalCrashReporter>();
    }
}
