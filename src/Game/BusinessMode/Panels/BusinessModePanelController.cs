/*
 * Runs the chapter track: InitializeView binds the model's steps, price and chapter to the view,
 * and turns taps into a bought step, the info panel, the audit or the way out. Leaving hangs on
 * _isExitingBusinessMode, which OnOpen sets and which both OpenAudit and LeaveBusinessMode clear,
 * so the close button and OnClose can share one exit. The buttons' fade and the back key follow
 * InteractionsEnabled. Running tweens are kept in lifecycles that are reset on opening and on
 * closing.
 */
using System.Globalization;
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Backdrop;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.Switching;
using CountingHouse.Game.BusinessMode.Transitions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Cash;
using CountingHouse.Game.Presentation.Feedback.Banner;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>
/// The chapter track. Closing it leaves the business mode, except when it gives way to the audit, which brings it back.
/// </summary>
public sealed class BusinessModePanelController(
    IViewFactory<BusinessModePanelView> viewFactory,
    IPanelControllerDependenciesProvider dependencies,
    IBusinessModeModel model,
    IBusinessModeData data,
    IFeedbackBannerModel banner,
    IBusinessModeSwitchService switchService,
    IUITransitionService transition,
    ICurrencyGainEffectModel gains,
    IBusinessModeAssetsModel assets,
    IBusinessModeAnimationService animations,
    IBusinessModeAnimationConfig animationNames,
    IBackButtonService backButton,
    IPanelManagementService panels,
    ICustomLifecycle panelLifecycle,
    ICustomLifecycle animationLifecycle,
    ICustomLifecycle progressLifecycle
) : PanelController<BusinessModePanelView>(viewFactory, dependencies, OpenPanelType.CloseAll), IInitializable
{
    private readonly BackKeySwitch _backKey = new(backButton);
    private bool _isExitingBusinessMode;
    private bool _followsMilestones;

    /// <summary>The audit's panels wait for the audit's type; this one only has to be registered early.</summary>
    public void Initialize() { }

    protected override void InitializeView()
    {
        _backKey.AddTo(Disposer);
        View.InfoButton.OnClickAsObservable()
            .Subscribe(_ => panels.OpenPanel<BusinessModeInfoPanelView>())
            .AddTo(Disposer);
        View.MiniGameButton.OnClickAsObservable().Subscribe(_ => OpenAudit()).AddTo(Disposer);
        // Taps on the disabled button are merged in, so that pressing it without enough cash still
        // reaches BuyStep and its banner.
        View.StepCompletionButton.OnClickAsObservable()
            .Merge(View.StepCompletionButton.OnClickNonInteractableAsObservable())
            .Subscribe(_ => BuyStep())
            .AddTo(Disposer);
        View.StepCompletionButton.InteractableWhile(model.CanAffordStepCompletion);
        // Both flags come from the same value, one of them negated, so the step button and the
        // audit button replace each other in their shared place.
        View.ShowStepCompletionButton.From(model.CanStartChapterCompletion.Select(canStart => !canStart));
        View.ShowMiniGameButton.From(model.CanStartChapterCompletion);
        View.StepCompletionCost.From(
            model.StepCompletionCost.CombineLatest(
                model.CanAffordStepCompletion,
                (cost, canAfford) =>
                    LocalizationService.CurrencyAmountWithIcon(
                        cost,
                        CurrencyType.Cash,
                        canAfford ? null : Palette.CannotAfford
                    )
            )
        );
        model
            .StepIndex.CombineLatest(model.MaxSteps, Fraction)
            .Subscribe(progress =>
            {
                // Disposing a progress tween completes it, so the next one starts from the last
                // target. Going from step 3 to 4 to 5 of 10 in quick taps, the second tween starts
                // at 0.4 even if the bar had only reached 0.35.
                progressLifecycle.Reset();
                View.AnimateProgress(progress).AddTo(progressLifecycle);
            })
            .AddTo(Disposer);
        View.StageProgress.From(
            model.ChapterId.CombineLatest(model.StepIndex, model.CanStartChapterCompletion, StageProgress)
        );
        View.StepCountText.Shows(
            model.StepIndex.CombineLatest(model.MaxSteps, LocalizationService.BusinessModeStepCount)
        );
        model
            .StepLightBulbsEarned.Subscribe(amount =>
                gains.ShowCurrencyUIGain(
                    CurrencyType.LightBulbs,
                    amount,
                    View.LightFeedbackSpawnBulbPosition,
                    View.LightFeedbackSpawnBulbParent
                )
            )
            .AddTo(Disposer);
        // Clears the exit flag, so an OnClose that follows does not ask for the exit again.
        View.OnCloseButtonClicked.Subscribe(_ => LeaveBusinessMode()).AddTo(Disposer);
        animations.InteractionsEnabled.Subscribe(ApplyLock).AddTo(Disposer);
        // The milestone's animation holds the close buttons as well as the frame's transitions.
        View.CloseButtonsInteractable.From(View.IsInteractable.CombineUsingAnd(animations.InteractionsEnabled));
    }

    protected override void OnOpen()
    {
        // Has to come before Progress is set below, since a tween still running would go on
        // writing to the bar.
        ResetLifecycles();
        _isExitingBusinessMode = true;
        // The bar moves on with a tween, which an opening cuts short: it starts where the track is.
        View.Progress = Fraction(model.StepIndex.Value, model.MaxSteps.Value);
        // The milestone's animation gives the back key back even while the buttons wait for the reward, and even
        // once the panel has closed under it: so this lasts as long as the bank, and is made once.
        if (!_followsMilestones)
            animations
                .AnimationCompleted.Where(name => name == animationNames.CompletionAnimationTrigger)
                .Subscribe(_ => _backKey.SetIsEnabled(true))
                .AddTo(Disposer);
        _followsMilestones = true;
    }

    protected override void OnClose()
    {
        // Covers a close that did not come from the close button; after OpenAudit the flag is down
        // and this does nothing.
        LeaveBusinessMode();
        ResetLifecycles();
    }

    /// <summary>
    /// Step 3 of 12 gives 0.25; the cast keeps integer division from giving 0 there. A chapter
    /// without steps gives 0, and steps beyond the maximum stay at 1.
    /// </summary>
    private static float Fraction(int step, int maxSteps) =>
        maxSteps <= 0 ? 0 : Math.Clamp(step / (float)maxSteps, 0, 1);

    private string StageProgress(int chapterId, int stepIndex, bool canStartAudit)
    {
        // Taking the last match relies on the milestones being listed by rising RequiredSteps.
        var reached = data.GetChapterMilestones(chapterId)
            .LastOrDefault(milestone => milestone.RequiredSteps <= stepIndex);
        // The label names the milestone ahead, one past the last reached. With ids 1 and 2 at 5
        // and 10 steps, step 7 shows 2, and step 4, with none reached, shows 1. Once the audit can
        // start, a word takes the number's place.
        var label = canStartAudit
            ? LocalizationService.Localize(LocaKeys.Challenge)
            : ((reached?.MilestoneId ?? 0) + 1).ToString(CultureInfo.InvariantCulture);
        return LocalizationService.BusinessModeProgress(chapterId, label);
    }

    private void BuyStep()
    {
        // TryCompleteStep runs only when the step is affordable, and its refusal shows the same
        // cash banner.
        if (!(model.CanAffordStepCompletion.Value && model.TryCompleteStep()))
            banner.ShowBanner(LocalizationService.NotEnoughCurrency(CurrencyType.Cash));
    }

    private void OpenAudit()
    {
        // Cleared before the audit's panel opens, so that when this panel closes to make way,
        // OnClose does not leave the business mode.
        _isExitingBusinessMode = false;
        panels.OpenPanel<MiniGame.Panels.BusinessModeMiniGameOverviewPanelView>();
        transition.PlayTransition(() => assets.SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType.Auditor));
    }

    private void LeaveBusinessMode()
    {
        if (!_isExitingBusinessMode)
            return;
        // Cleared before the call, so that a close set off by the exit finds nothing left to do.
        _isExitingBusinessMode = false;
        switchService.ExitBusinessMode();
    }

    private void ApplyLock(bool enabled)
    {
        // The old fade has to finish before the new one begins: completing a fade in switches the
        // blocker off, which would undo the blocker that a fade out has just switched on.
        animationLifecycle.Reset();
        View.AnimateStepButtonVisibility(enabled).AddTo(animationLifecycle);
        _backKey.SetIsEnabled(enabled);
    }

    private void ResetLifecycles()
    {
        panelLifecycle.Reset();
        animationLifecycle.Reset();
        progressLifecycle.Reset();
    }
}
