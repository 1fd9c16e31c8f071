/*
 * Sets up one region button, entirely in the constructor, in one of two ways. A region the stage
 * has shows its number and follows its unlock state; any other stays locked for good and answers a
 * tap with a banner.
 */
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
            view.BackgroundColor.Is(config.UnlockedColor);
            // Ids count from zero and labels from one, so Id 0 reads as 1.
            view.RegionIdText.Is(LocalizationService.Number((int)region.Id + 1));
            view.IsLocked.From(region.Unlockable.IsUnlocked.Select(isUnlocked => !isUnlocked));
            // Leaving here keeps the banner away from the stage's own regions, even those still
            // locked.
            return;
        }

        view.BackgroundColor.Is(config.LockedColor);
        view.IsLocked.Is(true);
        view.Button.OnClickAsObservable().Subscribe(_ => banner.ShowBanner("# Coming Soon! #")).AddTo(Disposer);
    }

    public sealed class Factory
        : CustomFactory<RegionSelectionItemView, RegionSelectionItemController, RegionSelectionItemController>;
}
