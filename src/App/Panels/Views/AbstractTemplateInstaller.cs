namespace CountingHouse.App.Panels.Views;

/// <summary>An installer that binds only views' templates, into the scope it runs on.</summary>
public abstract class AbstractTemplateInstaller : Installer
{
    public sealed override void InstallBindings() => InstallTemplates();

    protected abstract void InstallTemplates();
}
