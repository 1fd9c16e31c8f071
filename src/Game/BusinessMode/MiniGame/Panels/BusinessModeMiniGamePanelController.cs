/*
 * Plays the audit as a bar that fills over `AuditSeconds`, then reports completion to the panel
 * model. The result is not decided here: the won and lost panels react to the model's completion
 * signal and read the outcome themselves. The back key is off from the opening until the run
 * finishes or the panel closes. The constructor's subscription outlasts a single opening, because
 * the reset animation waits for a feedback panel that closes later.
 */
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.Presentation.Feedback.Panels;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>Plays the audit, then lets its outcome be shown; the character resets once the rewards or the loss have been seen.</summary>
public sealed class BusinessModeMiniGamePanelController : PanelController<BusinessModeMiniGamePanelView>
{
    /// <summary>Seconds the audit takes on screen.</summary>
    public const double AuditSeconds = 2;

    private readonly IBusinessModeMiniGamePanelModel _panel;
    private readonly BackKeySwitch _backKey;
    /// <summary>
    /// Holds one run at a time: a new one disposes the one before.
    /// </summary>
    private readonly SerialDisposable _playing = new();

    public BusinessModeMiniGamePanelController(
        IViewFactory<BusinessModeMiniGamePanelView> viewFactory,
        IBusinessModeMiniGamePanelModel panel,
        IBusinessModeAnimationService animations,
        IBusinessModeAnimationConfig names,
        IBackButtonService backButton,
        IPanelControllerDependenciesProvider dependencies
    )
        : base(viewFactory, dependencies, OpenPanelType.CloseAll)
    {
        (_panel, _backKey) = (panel, new BackKeySwitch(backButton).AddTo(Disposer));
        _playing.AddTo(Disposer);
        var feedback = new SerialDisposable().AddTo(Disposer);
        var panels = dependencies.PanelManagementService;
        // Each completion waits for the first of the two panels to close. A new completion
        // replaces a wait that is still open, so resets do not pile up.
        panel
            .OnMiniGameCompleted.Subscribe(_ =>
                feedback.Disposable = panels
                    .OnPanelClosed.Where(type =>
                        type == typeof(PurchaseFeedbackPanelView)
                        || type == typeof(BusinessModeMiniGameLossFeedbackPanelView)
                    )
                    .Take(1)
                    .Subscribe(_ => animations.TriggerAnimation(names.ResetTrigger))
            )
            .AddTo(Disposer);
    }

    /// <summary>
    /// Nothing to bind once: each opening has its own run, and `OnOpen` binds the bar to it.
    /// </summary>
    protected override void InitializeView() { }

    protected override void OnOpen()
    {
        _backKey.SetIsEnabled(false);
        const int ticks = 20;
        // Twenty ticks, 2 / 20 = 0.1 seconds apart, numbered from 1. `Publish` and `RefCount` let
        // the bar and the finish share one timer.
        var progress = Timers
            .Every(AuditSeconds / ticks)
            .Select((_, index) => index + 1)
            .Take(ticks)
            .Publish()
            .RefCount();
        // Tick 5 gives 5 / 20 = 0.25. The leading 0 empties a bar that an earlier run left full.
        View.Progress.From(progress.Select(tick => (float)tick / ticks).StartWith(0));
        _playing.Disposable = progress.Where(tick => tick == ticks).Subscribe(_ => Finish());
    }

    // Taken away before the end, it must not keep the key from the bank.
    protected override void OnClose()
    {
        // Disposes the run, so an audit closed before its last tick is not completed from here.
        _playing.Disposable = null;
        _backKey.SetIsEnabled(true);
    }

    private void Finish()
    {
        // The key comes back before completion is reported, so that a panel opening in answer
        // finds it enabled.
        _backKey.SetIsEnabled(true);
        _panel.CompleteMiniGame();
    }
}
