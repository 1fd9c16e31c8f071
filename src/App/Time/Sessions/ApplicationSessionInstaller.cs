namespace CountingHouse.App.Time.Sessions;

public sealed class ApplicationSessionInstaller : Installer
{
    public override void InstallBindings()
    {
        // Early, so that the end of a session is stamped before the savers write on a pause or a quit.
        Bind<SessionService>().AsInterfaces().NonLazy().InOrder(-10);
    }
}
