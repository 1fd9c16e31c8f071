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
        campaign.IsEnabled.Subscribe(isEnabled => view.Node.IsActive = isEnabled).AddTo(Disposer);
        campaign
            .EndsInSeconds.WholeSeconds()
            .Subscribe(left => view.TimeLeft.Text = LocalizationService.DurationAdaptive(left))
            .AddTo(Disposer);
        campaign.Progress.Subscribe(progress => view.Stock.Value = progress).AddTo(Disposer);
        campaign
            .IsActive.MergeAsUnit(freeFlag.AutoGiveReward)
            .MergeAsUnit(freeFlag.CurrentSkipReason)
            .Subscribe(() => ShowState(view))
            .AddTo(Disposer);
    }

    private void ShowState(OpenAdCampaignPanelView view)
    {
        var isActive = campaign.IsActive.Value;
        var price = freeFlag.AutoGiveReward.Value
            ? LocalizationService.InlineSpriteFromSkipReason(freeFlag.CurrentSkipReason.Value)
            : InLineSprite.GetInLineSprite(InLineSprite.Name.Ad, GameColors.DarkGreen);
        view.StockArea.IsActive = isActive;
        view.ShineEffect.IsActive = !isActive;
        view.ButtonText = isActive
            ? LocalizationService.AdIncomeMultiplier(campaign.BoostFactor)
            : $"{LocalizationService.GetTerm(LocaKeys.Boost)}\n{price}";
    }
}
