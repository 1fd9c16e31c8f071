using CountingHouse.Game.Ads.VideoButton;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.Economy.Boosts.Sources;
using CountingHouse.Game.Economy.Items;

namespace CountingHouse.Game.Ads.Campaign;

public sealed class AdCampaignPanelController(
    IViewFactory<AdCampaignPanelView> viewFactory,
    IAdCampaignModel campaign,
    IGameItemCollectionModel items,
    IRewardedVideoButtonControllerFactory videoButtons,
    IPanelManagementService panels,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<AdCampaignPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    protected override void InitializeView()
    {
        View.MaxTime.Text = LocalizationService.MaximumIdleTime(campaign.MaxDurationSeconds);
        View.VideoButton.OverwriteAvailableButtonText = LocalizationService.GetTerm(LocaKeys.Boost);
        videoButtons.Create(View.VideoButton, Disposer);
        View.VideoButton.Button.OnClickAsObservable().Subscribe(campaign.WatchAd).AddTo(Disposer);
        panels
            .OnPanelOpened.ForPanel<IdleCashPopUpView>()
            .Subscribe(() => CloseIfOpen(skipTransition: true))
            .AddTo(Disposer);

        campaign.EndsInSeconds.WholeSeconds().Subscribe(ShowTimeLeft).AddTo(Disposer);
        campaign.Progress.Subscribe(progress => View.Stock.Value = progress).AddTo(Disposer);
        items.OfType<IPermanentBoostModel>().First().Factor.Subscribe(ShowFactor).AddTo(Disposer);
    }

    private void ShowTimeLeft(double seconds) =>
        View.TimeLeft.Text =
            seconds > 0
                ? LocalizationService.DurationAdaptive(seconds)
                : LocalizationService.GetTerm(LocaKeys.AdCampaignNotRunning);

    private void ShowFactor(double permanentFactor)
    {
        var total = campaign.BoostFactor + (permanentFactor > 1 ? permanentFactor : 0);
        View.Title.Text = $"{LocalizationService.AmountTimesX(total)} {LocalizationService.AdBoost()}";
        View.Description.Text = LocalizationService.BoostCashIncomeDescription(total, campaign.IncrementSeconds);
    }
}
