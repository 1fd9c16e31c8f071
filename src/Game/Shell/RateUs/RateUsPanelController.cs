/*
 * Shows the rating question when the model signals, pays the reward after a delay and passes a yes
 * on to the in-app review. Initialize has to run before the first signal, since it makes the
 * subscriptions; InitializeView then wires the view. Every button ends in a close, and OnClose
 * decides whether the question counts as seen and whether feedback follows.
 */
using CountingHouse.App.Device;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Game.Tutorials;
using CountingHouse.Services.InAppReview;

namespace CountingHouse.Game.Shell.RateUs;

/// <summary>Our own rate-us panel. Leaving it without saying yes offers the feedback mail instead.</summary>
public sealed class RateUsPanelController : PanelController<RateUsPanelView>, IInitializable
{
    private readonly IRateUsModel _model;
    private readonly INativeInAppReviewService _review;
    private readonly IAppStoreHelper _store;
    private readonly ILogger _logger;
    private readonly IUnaskedPanelQueue _unaskedPanels;
    /// <summary>
    /// Read by OnClose; only Yes clears it, so leaving in another way leads to the feedback offer.
    /// </summary>
    private bool _openFeedbackPanel = true;

    public RateUsPanelController(
        IViewFactory<RateUsPanelView> viewFactory,
        IPanelControllerDependenciesProvider dependencies,
        IRateUsModel model,
        INativeInAppReviewService review,
        IAppStoreHelper store,
        ILogger logger,
        IUnaskedPanelQueue unaskedPanels
    )
        : base(viewFactory, dependencies)
    {
        _model = model;
        _review = review;
        _store = store;
        _logger = logger;
        _unaskedPanels = unaskedPanels;
    }

    public void Initialize()
    {
        // Goes through the queue instead of opening directly, so the queue has its say on when the
        // panel appears.
        _model.OnOpenReview.Subscribe(_ => _unaskedPanels.Open<RateUsPanelView>(Open)).AddTo(Disposer);
        // The delay runs from the signal, not from a tap. The check comes after it, so two signals
        // one second apart pay once: the first timer marks the reward received and the second is
        // filtered out.
        _model
            .OnOpenReview.Select(_ => Timers.After(_model.RewardDelaySeconds))
            .Merge()
            .Where(_ => _model.CanReceiveReward.Value)
            .Subscribe(_ => _model.ReceiveReward())
            .AddTo(Disposer);
    }

    protected override void InitializeView()
    {
        View.StarsVisible.Is(_model.ShowStars);
        View.RewardText.Is($"+{Numbers.Minified(_model.GemRewardAmount)} {InLineSprite.Gold}");
        // Follows the model, so the line disappears once the reward is paid; an amount of 0 never
        // shows it.
        View.RewardVisible.From(_model.CanReceiveReward.Select(can => can && _model.GemRewardAmount > 0));
        View.YesButton.OnClickAsObservable().Subscribe(_ => Yes()).AddTo(Disposer);
        View.CloseButton.OnClickAsObservable().Subscribe(_ => Close()).AddTo(Disposer);
    }

    protected override void OnClose()
    {
        // Taken away by a tutorial, the question is asked again after it.
        if (_unaskedPanels.IsHeld.Value)
            return;
        // Counts for a yes and a no alike, so neither is asked again.
        _model.SetHasSeenPanel();
        // A frame later, so that a panel closed because its bank is going away offers nothing.
        if (_openFeedbackPanel)
            Frames.Next().Subscribe(_ => _unaskedPanels.FollowUp<FeedbackPanelView>()).AddTo(Disposer);
    }

    private void Yes()
    {
        // Must precede Close, because OnClose reads the flag.
        _openFeedbackPanel = false;
        Close(skipTransition: true);
        _review
            .RequestReview()
            .Then(
                _ => { },
                exception =>
                {
                    // If the request fails, the error is logged and the player is sent to the
                    // store page instead.
                    _logger.Log(LogLevel.Error, "In App Review Failed", exception, null, null);
                    _store.OpenPlatformStore();
                }
            );
    }
}
