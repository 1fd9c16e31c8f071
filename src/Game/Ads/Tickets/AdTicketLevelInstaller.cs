/*
 * Registers the confirmation's model and its panel, the controller paired with the view's
 * template.
 */
namespace CountingHouse.Game.Ads.Tickets;

public sealed class AdTicketLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<AdTicketConfirmationPanelModel>().AsInterfaces();
        Container.BindPanel<AdTicketConfirmationPanelController, AdTicketConfirmationPanelView>(
            AdTicketConfirmationPanelView.Template
        );
    }
}
