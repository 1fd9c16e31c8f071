/*
 * Binds the button that opens the manager panel to two separate features: one makes it visible,
 * the other unlocks it. In between, the button shows its lock, and a press explains what is
 * needed.
 */
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.Managers.Panels;

/// <summary>The button shows with the managers' HUD feature, and opens the panel once managers are unlocked.</summary>
public sealed class OpenManagerPanelController(
    IFeatureUnlockCollectionModel features,
    IOpenPanelService panels,
    IFeedbackBannerModel banner,
    IDisposer disposer
) : IInjectableViewController<OpenManagerPanelView>
{
    public void SetView(OpenManagerPanelView view)
    {
        var isUnlocked = features[FeatureId.Managers].IsUnlocked;
        view.IsVisible.From(features[FeatureId.ManagersHud].IsUnlocked);
        view.IsLocked.From(isUnlocked.Select(unlocked => !unlocked));
        view.OpenButton.InteractableWhile(isUnlocked);
        view.OpenButton.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<ManagerPanelView>()).AddTo(disposer);
        // A press on a locked button comes through this stream, not the ordinary click, so it
        // brings the banner with the required reputation level and never the panel.
        view.OpenButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ =>
                banner.ShowBanner(
                    LocalizationService.ReachReputationLevel(ManagerUnlockConstants.ManagerUnlockReputationLevel)
                )
            )
            .AddTo(disposer);
    }
}
