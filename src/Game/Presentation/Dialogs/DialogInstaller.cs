/*
 * Binds the dialog view's template and the presenter that drives it.
 */
namespace CountingHouse.Game.Presentation.Dialogs;

public sealed class DialogInstaller : Installer
{
    public override void InstallBindings()
    {
        BindTemplate(DialogView.Template);
        Bind<DialogPresenter>().AsInterfaces();
    }
}
