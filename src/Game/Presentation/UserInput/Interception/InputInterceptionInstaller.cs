/*
 * Binds the cover's view template and its controller, which callers reach as
 * IInputInterceptionProvider.
 */
namespace CountingHouse.Game.Presentation.UserInput.Interception;

public sealed class InputInterceptionInstaller : Installer
{
    public override void InstallBindings()
    {
        BindTemplate(InputInterceptionView.Template);
        Bind<InputInterceptionController>().AsInterfaces();
    }
}
