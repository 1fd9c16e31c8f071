/*
 * Registers the campaign's panel with its controller and template, its model, and the controller
 * behind its menu button.
 */
namespace CountingHouse.Game.Ads.Campaign;

public sealed class AdCampaignInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindPanel<AdCampaignPanelController, AdCampaignPanelView>(AdCampaignPanelView.Template);
        Bind<AdCampaignModel>().AsInterfaces();
        Bind<OpenAdCampaignPanelController>();
    }
}
