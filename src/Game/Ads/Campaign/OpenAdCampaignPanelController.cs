/*
 * Connects the campaign's menu button to the model once the view hands itself over through
 * SetView. A click opens the panel; it starts no video by itself. Visibility follows whether the
 * campaign is enabled, while the switch between price and progress follows whether it is active.
 */
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.Ads.Campaign;

public sealed class OpenAdCampaignPanelController(
    IAdCampaignModel campaign,
    IRewardedVideoFreeFlagProvider freeFlag,
    IOpenPanelService panels
) : AbstractDisposableFeature, IInjectableViewController<OpenAdCampaignPanelView>
{
    public void SetView(OpenAdCampaignPanelView view)
    {
        view.Button.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<AdCampaignPanelView>()).AddTo(Disposer);
        view.Visible.From(campaign.IsEnabled);
        view.TimeText.From(
            campaign.EndsInSeconds.WholeSeconds().Select(left => LocalizationService.DurationAdaptive(left))
        );
        view.Progress.From(campaign.Progress);
        view.ShowProgress.From(campaign.IsActive);
        view.Label.Shows(Streams.Return(LocalizationService.GetTerm(LocaKeys.Boost)));
        view.Factor.Shows(Streams.Return(LocalizationService.AdIncomeMultiplier(campaign.BoostFactor)));
        // Either source can change the price, so both trigger it, and PriceText then reads their
        // current values instead of what the stream carried.
        view.Price.Shows(freeFlag.AutoGiveReward.MergeAsUnit(freeFlag.CurrentSkipReason).Select(_ => PriceText()));
    }

    private string PriceText() =>
        freeFlag.AutoGiveReward.Value
            ? LocalizationService.InlineSpriteFromSkipReason(freeFlag.CurrentSkipReason.Value)
            : InLineSprite.GetInLineSprite(InLineSprite.Name.Ad, GameColors.DarkGreen);
}
