/*
 * Prepares an audit: fills the seats, shows how far the line-up's efficiency reaches and starts
 * the audit. `InitializeView` makes the bindings that last, while `OnOpen` makes those of one
 * opening and keeps its subscriptions in `_panelLifecycle`. `Start` either begins the audit or,
 * with too little efficiency, opens the confirmation panel, from where it can still begin. Closing
 * leads back to the business screen unless a started audit has cleared `_exiting` first.
 */
using CountingHouse.App.Animation.Modular;
using CountingHouse.Game.Presentation.Feedback.Banner;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

public sealed class BusinessModeMiniGameOverviewPanelController(
    IViewFactory<BusinessModeMiniGameOverviewPanelView> viewFactory,
    IBusinessModeMiniGameModel miniGame,
    IBusinessModeMiniGameSelectionModel lineUp,
    IBusinessModeMiniGameManagerDisplayControllerFactory displays,
    IFeedbackBannerModel banner,
    IBusinessModeConfig config,
    ICustomLifecycleFactory lifecycles,
    IPanelManagementService panels,
    IPanelControllerDependenciesProvider dependencies,
    IBusinessModeNavigation? navigation = null
) : PanelController<BusinessModeMiniGameOverviewPanelView>(viewFactory, dependencies, OpenPanelType.CloseAll)
{
    private const string ProgressBarFormat = "{0} / {1}";

    private readonly ICustomLifecycle _panelLifecycle = lifecycles.Create(dependencies.Disposer);

    /// <summary>The seats of the audit that the panel opened for.</summary>
    private readonly ReactiveProperty<int> _seats = new(0);

    // Leaving returns to the business screen, unless an audit has begun.
    private bool _exiting;

    protected override void InitializeView()
    {
        View.StartButton.OnClickAsObservable().Subscribe(_ => Start()).AddTo(Disposer);
        // The button is not interactable while the seats are empty, and a click on it then tells
        // the player why.
        View.StartButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ => banner.ShowBannerForLocaKey(LocaKeys.SelectAtLeastOneManager))
            .AddTo(Disposer);
        View.InfoButton.OnClickAsObservable().Subscribe(_ => navigation?.OpenInfo()).AddTo(Disposer);
        miniGame.OnMiniGameStarted.Subscribe(_ => _exiting = false).AddTo(Disposer);
        View.Seats.From(_seats);

        // `IsEnough` takes the required efficiency first and the total second, the reverse of the
        // order in which they are combined here.
        var enough = lineUp.TotalEfficiency.CombineLatest(
            lineUp.RequiredEfficiency,
            (total, required) => BusinessModeMiniGameSelectionModel.IsEnough(required, total)
        );
        View.ProgressBarText.Colored(enough.Select(config.GetProgressBarTextColor));
        View.ProgressBarFill.Shaded(enough.Select(config.GetProgressBarFillGradient));
    }

    protected override void OnOpen()
    {
        _panelLifecycle.Reset();
        _exiting = true;
        // Starting and ending at the same total puts the bar in place without a run.
        View.ProgressBarAnimation.ResetAnimation(Bar(lineUp.TotalEfficiency.Value, lineUp.TotalEfficiency.Value));
        // `Pairwise` needs a former and a new total, so a run plays only on a change: from 30 to
        // 50 it is `Bar(30, 50)`.
        lineUp
            .TotalEfficiency.Pairwise()
            .Subscribe(total => View.ProgressBarAnimation.PlayAnimation(Bar(total.Previous, total.Current)))
            .AddTo(_panelLifecycle);

        // One list for the whole opening, so that the seat count, the displays and `CanStart` work
        // from the same slots.
        var slots = lineUp.Slots.ToList();
        _seats.Value = slots.Count;
        // Displays beyond the last slot get no controller; `Seats` hides them.
        foreach (var (slot, display) in slots.Zip(View.ManagerDisplayViews))
            displays.Create(display, slot, _panelLifecycle);
        // One seated manager is enough to enable the button. Whether the efficiency suffices is
        // judged on the click.
        View.CanStart.From(
            slots.Select(slot => slot.AssignedManager.Select(m => m is not null)).CombineLatest(any => any.Any(x => x))
        );
    }

    // Whole numbers, each cut toward zero.
    private BarFillingAnimationDTO Bar(double from, double to) =>
        new((int)from, (int)to, (int)lineUp.RequiredEfficiency.Value, ProgressBarFormat);

    protected override void OnClose()
    {
        // The reset must come before `Exit`, which puts its wait into the same lifecycle and would
        // have it cancelled. Opening the panel again resets it too, and so calls off a return that
        // is still waiting.
        _panelLifecycle.Reset();
        Exit();
    }

    private void Start()
    {
        if (lineUp.HasRequiredEfficiency.Value)
            miniGame.StartMiniGame();
        else
            panels.OpenPanel<BusinessModeMiniGameConfirmationPanelView>();
    }

    // A frame later, and once whatever else took the screen meanwhile has closed: the business screen is still behind
    // it, with the HUD hidden, and would otherwise have no way out.
    private void AfterClosing(Action then) =>
        Frames
            .Next()
            .SelectMany(_ => panels.IsAnyPanelOpen.Where(isOpen => !isOpen))
            .Take(1)
            .Subscribe(_ => then())
            .AddTo(_panelLifecycle);

    private void Exit()
    {
        if (!_exiting)
            return;
        // Cleared at once, so that another close without an opening in between does not queue a
        // second return.
        _exiting = false;
        AfterClosing(() => navigation?.ReturnToBusinessMode());
    }
}
