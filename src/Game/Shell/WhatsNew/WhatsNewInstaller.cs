/*
 * Binds the notes from their JSON content, the repository that filters them, a factory for message
 * views and the panel with its controller.
 */
namespace CountingHouse.Game.Shell.WhatsNew;

public sealed class WhatsNewLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<WhatsNewConfig>("config/whats-new.json").AsInterfaces();
        Bind<WhatsNewRepository>();
        Container.BindViewFactory(WhatsNewUpdateMessageView.Build);
        Container.BindPanel<WhatsNewController, WhatsNewPanelView>(WhatsNewPanelView.Template);
    }
}
