/*
 * Shows one drawn manager and closes on a tap. InitializeView ties the picture, texts and colours
 * to the received item, whose subtype serves as the manager's id. Show then restarts the animation
 * and listens for taps; Tap skips the animation while it plays and closes the panel otherwise, and
 * OnClose completes the reward.
 */
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers.Looks;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

public sealed class SingleManagerCardFeedbackPanelController(
    IViewFactory<SingleManagerCardFeedbackPanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    ISingleManagerCardFeedbackModel model,
    IManagerConfig config,
    IManagerData data,
    IBackButtonService backButton,
    ICustomLifecycle lifecycle
) : PanelController<SingleManagerCardFeedbackPanelView>(viewFactory, dependencies, OpenPanelType.OnTop)
{
    private readonly BackKeySwitch _backKey = new(backButton);

    protected override void InitializeView()
    {
        _backKey.AddTo(Disposer);
        // The card line's subtype is the manager.
        var managers = model.OnReceived.Select(item => item.SubType);
        View.ManagerSprite.From(managers.Select(id => (Sprite?)config.GetPortrait(id)));
        View.Portrait.Shows(managers.Select(id => config.GetRarityGradients(data.GetRarity(id))));
        View.ManagerName.Shows(
            managers.Select(id =>
                $"{LocalizationService.GetSpecialityInLineSprite(data.GetSpeciality(id))} {config.GetName(id)}"
            )
        );
        View.ManagerRarity.Shows(managers.Select(id => config.GetRarityName(data.GetRarity(id))));
        View.ManagerRarityColor.From(managers.Select(id => config.GetRaritySetting(data.GetRarity(id)).TextColor));
        model.OnReceived.Subscribe(Show).AddTo(Disposer);
    }

    protected override void OnClose()
    {
        _backKey.SetIsEnabled(true);
        lifecycle.Reset();
        // Comes last because the callback may start the next reward at once, and the reset above
        // would then drop its tap handler.
        model.Complete();
    }

    private void Show(IRewardItem item)
    {
        // Removes the tap handler of an earlier card; with two in place, one tap would run Tap
        // twice and could skip and close together.
        lifecycle.Reset();
        // The back key stays off until OnClose turns it on again.
        _backKey.SetIsEnabled(false);
        View.ManagerAnimation.ResetAnimation();
        View.ManagerAnimation.PlayAnimation();
        View.AnimationButton.OnClickAsObservable().Subscribe(_ => Tap()).AddTo(lifecycle);
    }

    private void Tap()
    {
        if (View.ManagerAnimation.IsPlaying)
            View.ManagerAnimation.SkipAnimation();
        else
            Close();
    }
}
