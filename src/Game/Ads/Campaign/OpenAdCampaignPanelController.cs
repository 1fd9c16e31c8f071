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
        view.ShowProgress = campaign.IsActive.Value;
        view.ButtonText = LocalizationService.GetTerm(LocaKeys.Boost);
        view.Factor.Text = LocalizationService.AdIncomeMultiplier(campaign.BoostFactor);
        view.Price.Text = freeFlag.AutoGiveReward.Value
            ? LocalizationService.InlineSpriteFromSkipReason(freeFlag.CurrentSkipReason.Value)
            : InLineSprite.GetInLineSprite(InLineSprite.Name.Ad, GameColors.DarkGreen);
    }
}
