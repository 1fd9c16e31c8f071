using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Presentation.Feedback.Banner;

namespace CountingHouse.Game.Presentation.Hud.Regions;

public sealed record RegionSelectionHudConfig(Color LockedColor, Color UnlockedColor);

public sealed class RegionSelectionItemController : AbstractDisposableFeature
{
    public RegionSelectionItemController(
        RegionSelectionItemView view,
        IPlayableStageModel stage,
        RegionSelectionHudConfig config,
        IFeedbackBannerModel banner
    )
    {
        if (stage.TryGet(view.RegionId, out var region))
        {
            view.BackgroundColor = config.UnlockedColor;
            view.RegionIdText = LocalizationService.Number((int)region.Id + 1);
            region.Unlockable.IsUnlocked.Subscribe(isUnlocked => view.IsLocked = !isUnlocked).AddTo(Disposer);
            return;
        }

        view.BackgroundColor = config.LockedColor;
        view.IsLocked = true;
        view.Button.OnClickAsObservable()
            .Subscribe(_ => banner.ShowBannerForLocaKey(LocaKeys.ComingSoon))
            .AddTo(Disposer);
    }

    public sealed class Factory
        : CustomFactory<RegionSelectionItemView, RegionSelectionItemController, RegionSelectionItemController>;
}
