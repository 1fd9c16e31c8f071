/*
 * Registers the ticket model's factory and a new inventory controller per request.
 */
namespace CountingHouse.Game.Ads.Tickets;

public sealed class AdTicketGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<AdTicketModel.Factory>().AsInterfaces();
        Bind<AdTicketInventoryController>().Transient();
    }
}
