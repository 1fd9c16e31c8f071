/*
 * Binds the model that decides when feedback is due and the controller that shows it.
 */
namespace CountingHouse.Game.World.Arrival;

public sealed class SwitchBankFeedbackInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<SwitchBankFeedbackModel>().AsInterfaces();
        Bind<SwitchBankFeedbackController>().AsInterfacesAndSelf();
    }
}
