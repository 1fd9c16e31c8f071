using CountingHouse.Game.Presentation.Feedback.Banner;
using static System.FormattableString;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

public sealed class BusinessModeMiniGameOverviewPanelController(
    IViewFactory<BusinessModeMiniGameOverviewPanelView> viewFactory,
    IBusinessModeMiniGameModel miniGame,
    IBusinessModeMiniGameSelectionModel lineUp,
    IBusinessModeMiniGameManagerDisplayControllerFactory displays,
    IFeedbackBannerModel banner,
    ICustomLifecycleFactory lifecycles,
    IPanelManagementService panels,
    IPanelControllerDependenciesProvider dependencies,
    IBusinessModeNavigation? navigation = null
) : PanelController<BusinessModeMiniGameOverviewPanelView>(viewFactory, dependencies, OpenPanelType.CloseAll)
{
    private readonly ICustomLifecycle _returnLifecycle = lifecycles.Create(dependencies.Disposer);

    /// <summary>The seats of the chapter's audit: a display for each, the rest hidden.</summary>
    private readonly ReactiveProperty<IReadOnlyList<IBusinessModeManagerSlotModel>> _seats = new([]);

    // Leaving returns to the business screen, unless an audit has begun.
    private bool _exiting;

    protected override void InitializeView()
    {
        View.StartButton.OnClickAsObservable().Subscribe(_ => Start()).AddTo(Disposer);
        View.StartButton.OnClickNonInteractableAsObservable()
            .Subscribe(_ => banner.ShowBannerForLocaKey(LocaKeys.SelectAtLeastOneManager))
            .AddTo(Disposer);
        View.InfoButton.OnClickAsObservable().Subscribe(_ => navigation?.OpenInfo()).AddTo(Disposer);
        miniGame.OnMiniGameStarted.Subscribe(_ => _exiting = false).AddTo(Disposer);
        foreach (var (index, display) in View.ManagerDisplayViews.Index())
        {
            display.ActiveWhile(_seats.Select(seats => index < seats.Count));
            displays.Create(
                display,
                _seats.Where(seats => index < seats.Count).Select(seats => seats[index]),
                Disposer
            );
        }

        var shown = lineUp
            .TotalEfficiency.CombineLatest(lineUp.RequiredEfficiency, (total, required) => (total, required))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        var enough = shown.Select(x => BusinessModeMiniGameSelectionModel.IsEnough(x.required, x.total));
        var fill = shown.Select(x => x.required > 0 ? (float)Math.Clamp(x.total / x.required, 0, 1) : 1f);
        // Whole numbers, each cut toward zero.
        var text = shown.Select(x => Invariant($"{(int)x.total} / {(int)x.required}"));
        View.IsEnough.From(enough);
        View.ProgressBar.Shows(fill);
        View.CompletedProgressBar.Shows(fill);
        View.ProgressBarText.Shows(text);
        View.CompletedProgressBarText.Shows(text);
    }

    protected override void OnOpen()
    {
        _returnLifecycle.Reset();
        _exiting = true;
        var slots = lineUp.Slots;
        _seats.Value = slots;
        View.CanStart.From(
            slots.Select(slot => slot.AssignedManager.Select(m => m is not null)).CombineLatest(any => any.Any(x => x))
        );
    }

    protected override void OnClose() => Exit();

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
            .AddTo(_returnLifecycle);

    private void Exit()
    {
        if (!_exiting)
            return;
        _exiting = false;
        AfterClosing(() => navigation?.ReturnToBusinessMode());
    }
}
