/*
 * Binds the menu's business button to two features, one that shows it and one that unlocks it, so
 * it can be visible while still locked. A tap then either enters the business mode or explains the
 * lock.
 */
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>Shows with the managers' HUD feature, and turns to the business screen once managers are unlocked.</summary>
public sealed class OpenBusinessModePanelController(
    IFeatureUnlockCollectionModel features,
    IOpenPanelService panels,
    IBusinessModeSwitchService switchService,
    IFeedbackBannerModel banner,
    IDisposer disposer
) : IInjectableViewController<OpenBusinessModePanelView>
{
    public void SetView(OpenBusinessModePanelView view)
    {
        view.IsVisible.From(features[FeatureId.ManagersHud].IsUnlocked);
        view.IsLocked.From(features[FeatureId.Managers].IsUnlocked.Select(unlocked => !unlocked));
        view.OpenButton.OnClickAsObservable()
            .Subscribe(_ =>
            {
                // Both calls are needed: the switch turns the camera and stops world input but
                // opens no panel.
                panels.OpenPanel<BusinessModePanelView>();
                switchService.SwitchToBusinessMode();
            })
            .AddTo(disposer);
        // Answers presses while the lock keeps the button from being interactable, naming the
        // reputation level to reach.
        view.OpenButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ =>
                banner.ShowBanner(
                    LocalizationService.ReachReputationLevel(ManagerUnlockConstants.ManagerUnlockReputationLevel)
                )
            )
            .AddTo(disposer);
    }
}
