namespace CountingHouse.App.Time.Sessions;

public sealed class ApplicationSessionInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<SessionConfig>("config/sessions.json").AsInterfaces();
        // Early, so that the end of a session is stamped before the savers write on a pause or a quit.
        Bind<SessionService>().AsInterfaces().NonLazy().InOrder(-10);
    }
}
