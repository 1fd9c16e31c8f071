/*
 * Fills the campaign's panel from the model when the view is set up, and sends clicks on the watch
 * button to WatchAd. The time, the stock and the factor are shown as streams, so they follow the
 * model while the panel is open. Title and description share one joint factor, which TotalFactor
 * works out.
 */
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
        View.MaxTime.Shows(Streams.Return(LocalizationService.MaximumIdleTime(campaign.MaxDurationSeconds)));
        View.RewardedVideoButtonText.Is(LocalizationService.GetTerm(LocaKeys.Boost));
        videoButtons.Create(View.VideoButton, Disposer);
        View.WatchButton.OnClickAsObservable().Subscribe(campaign.WatchAd).AddTo(Disposer);
        // Gives way to the idle cash pop-up at once, without a closing transition.
        panels
            .OnPanelOpened.ForPanel<IdleCashPopUpView>()
            .Subscribe(() => CloseIfOpen(skipTransition: true))
            .AddTo(Disposer);

        View.TimeText.Shows(campaign.EndsInSeconds.WholeSeconds().Select(TimeLeftText));
        View.Stock.Shows(campaign.Progress);
        // First throws if no item is a permanent boost, so the collection must hold one.
        var total = items.OfType<IPermanentBoostModel>().First().Factor.Select(TotalFactor);
        View.Title.Shows(total.Select(t => $"{LocalizationService.AmountTimesX(t)} {LocalizationService.AdBoost()}"));
        View.Description.Shows(
            total.Select(t => LocalizationService.BoostCashIncomeDescription(t, campaign.IncrementSeconds))
        );
    }

    private static string TimeLeftText(double seconds) =>
        seconds > 0
            ? LocalizationService.DurationAdaptive(seconds)
            : LocalizationService.GetTerm(LocaKeys.AdCampaignNotRunning);

    /// <summary>
    /// The two boosts add up: 2 and a permanent 3 show as 5. A permanent factor of 1 is no boost
    /// and is left out, or the sum would read 3 instead of 2.
    /// </summary>
    private double TotalFactor(double permanentFactor) =>
        campaign.BoostFactor + (permanentFactor > 1 ? permanentFactor : 0);
}
