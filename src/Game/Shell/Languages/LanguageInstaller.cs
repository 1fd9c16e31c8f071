/*
 * Binds the language panel with its template, and the view builder and factory that its items are
 * made from.
 */
namespace CountingHouse.Game.Shell.Languages;

public sealed class LanguageInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindPanel<LanguagePanelController, LanguagePanelView>(LanguagePanelView.Template);
        Container.BindViewFactory(LanguagePanelItemView.Build);
        Bind<LanguagePanelItemController.Factory>();
    }
}
