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
        view.Node.ActiveWhile(features[FeatureId.ManagersHud].IsUnlocked);
        view.OpenButton.InteractableWhile(isUnlocked);
        view.LockedParent.ActiveWhile(isUnlocked.Select(unlocked => !unlocked));
        view.OpenButton.OnClickAsObservable().Subscribe(_ => panels.OpenPanel<ManagerPanelView>()).AddTo(disposer);
        view.OpenButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ =>
                banner.ShowBanner(
                    LocalizationService.ReachReputationLevel(ManagerUnlockConstants.ManagerUnlockReputationLevel)
                )
            )
            .AddTo(disposer);
    }
}
