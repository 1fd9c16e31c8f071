/*
 * Binds the notes' repository, a pool of message views and the panel with its controller and
 * template.
 */
namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<WhatsNewRepository>();
        Container.BindViewPool(WhatsNewUpdateMessageView.Build);
        Container.BindPanel<WhatsNewController, WhatsNewPanelView>(WhatsNewPanelView.Template);
    }
}
