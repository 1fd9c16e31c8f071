using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.Transitions;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.Presentation.Transitions;
using CountingHouse.Game.Presentation.UserInput;

namespace CountingHouse.Game.BusinessMode.Switching;

public interface IBusinessModeSwitchService
{
    IReadOnlyReactiveProperty<bool> IsInsideBusinessMode { get; }

    void SwitchToBusinessMode();

    /// <summary>The flag stays true until the screen is dark, so the HUD comes back unseen.</summary>
    void ExitBusinessMode();
}

/// <summary>
/// Turns the bank's camera to the backdrop and back, and changes the backdrop after progress once the reward that the
/// progress paid has been seen.
/// </summary>
public sealed class BusinessModeSwitchService(
    IUserInputModel input,
    IOverlayTransitionService overlay,
    IBusinessModeAssetsModel assets,
    IBusinessModeModel model,
    IUITransitionService transition,
    IPanelManagementService panels,
    IBusinessModeAnimationService animations,
    IBusinessModeAnimationConfig animationNames,
    IGameCameraController camera,
    IBusinessModeSwitchConfig config,
    IBusinessModeData data,
    ICustomLifecycle waitLifecycle,
    IDisposer disposer
) : IBusinessModeSwitchService, IInitializable
{
    private readonly ReactiveProperty<bool> _isInside = new ReactiveProperty<bool>(false).AddTo(disposer);
    private float _keptZoom;
    private bool _leaving;

    public IReadOnlyReactiveProperty<bool> IsInsideBusinessMode => _isInside;

    public void Initialize()
    {
        model
            .StepIndex.Pairwise()
            .Where(pair => ShouldChange(pair.Previous, pair.Current))
            .Subscribe(_ => ArmWait())
            .AddTo(disposer);
        model.ChapterId.Pairwise().Subscribe(_ => assets.ShowNewAuditor()).AddTo(disposer);
        // Something else can take the screen's last panel away, such as a tutorial that clears the screen as it
        // begins. The backdrop has no way out of its own and the HUD stays hidden, so the player goes back to the bank.
        // The screen's own panels hand over to each other within a frame or two.
        panels
            .IsAnyPanelOpen.Where(open => !open && IsStranded)
            .DelayFrame(StrandedFrames)
            .Where(_ => !panels.IsAnyPanelOpen.Value && IsStranded)
            .Subscribe(_ => ExitBusinessMode())
            .AddTo(disposer);
    }

    private const int StrandedFrames = 3;

    private bool IsStranded => _isInside.Value && !_leaving;

    public void SwitchToBusinessMode()
    {
        _leaving = false;
        _keptZoom = camera.CurrentZoom;
        _isInside.Value = true;
        input.ToggleWorldInput(false);
        overlay.TransitionTo(config.DefaultCameraZoom, config.BusinessModeLayerMask);
    }

    public void ExitBusinessMode()
    {
        if (_leaving)
            return;
        _leaving = true;
        input.ToggleWorldInput(true);
        overlay.TransitionTo(
            _keptZoom,
            config.DefaultLayerMask,
            () =>
            {
                _isInside.Value = false;
                _leaving = false;
                assets.SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType.Manager);
            }
        );
    }

    private bool ShouldChange(int previous, int current)
    {
        if (current < previous || model.CanStartChapterCompletion.Value)
            return true;
        var milestones = data.GetChapterMilestones(model.ChapterId.Value);
        var (before, after) = (LastReached(milestones, previous), LastReached(milestones, current));
        return after is { } reached && (before is not { } earlier || reached.MilestoneId > earlier.MilestoneId);
    }

    private static BusinessModeMilestoneDto? LastReached(IEnumerable<BusinessModeMilestoneDto> milestones, int step) =>
        milestones.LastOrDefault(milestone => step >= milestone.RequiredSteps);

    private void ArmWait()
    {
        waitLifecycle.Reset();
        panels
            .OnPanelClosed.Where(type => type == typeof(PurchaseFeedbackPanelView))
            .Take(1)
            .Subscribe(_ => SwitchVisuals())
            .AddTo(waitLifecycle);
    }

    private void SwitchVisuals()
    {
        transition.PlayTransition(() =>
        {
            if (model.CanStartChapterCompletion.Value)
            {
                animations.ForceEnableInteractions();
                assets.ShowPreMiniGame();
            }
            else if (model.StepIndex.Value > 0)
            {
                animations.TriggerAnimation(animationNames.ResetTrigger);
                assets.ShowNewManager();
            }
            else
                assets.ShowNewManager();
        });
        waitLifecycle.Reset();
    }
}
