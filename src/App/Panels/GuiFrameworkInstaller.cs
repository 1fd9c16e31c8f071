/*
 * Binds the panel service by its interfaces and copies the controller dependencies' binding into
 * sub-scopes.
 */
namespace CountingHouse.App.Panels;

public sealed class GuiFrameworkInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<PanelManagementService>().AsInterfaces();
        Bind<IPanelControllerDependenciesProvider, PanelControllerDependenciesProvider>().CopyIntoSubScopes();
    }
}
