/*
 * Registers the input model and controller by the interfaces they implement.
 */
namespace CountingHouse.Game.Presentation.UserInput;

public sealed class UserInputInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<UserInputModel>().AsInterfaces();
        Bind<UserInputController>().AsInterfaces();
    }
}
