using System.Reactive.Linq;
using CountingHouse.App.Panels;
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>A panel's loading and open contexts; only the first loading of each Game scope says so.</summary>
public sealed class PanelPerformanceStrategy : AbstractPerformanceStrategy<GamePerformanceContext>
{
    private readonly HashSet<GamePerformanceContext> _running = [];
    private bool _firstLoadSent;

    public PanelPerformanceStrategy(
        IPerformanceContextService<GamePerformanceContext> contexts,
        PanelPerformanceContextDto panel
    )
    {
        foreach (var context in new[] { panel.LoadingPerformanceContext, panel.PerformanceContext })
            contexts.GetContext(context).Subscribe(start => OnContext(start, context)).AddTo(Disposer);
    }

    private void OnContext(bool start, GamePerformanceContext context)
    {
        if (start ? !_running.Add(context) : !_running.Remove(context))
            return;
        if (start && !_firstLoadSent && context.IsLoadingEvent())
        {
            _firstLoadSent = true;
            Emit(true, PerformanceStrategyFactory.CreateFirstLoadStrategy(context));
            return;
        }
        SetRecording(start, context);
    }
}

/// <summary>
/// Marks a panel's loading for its first frames after opening and its open phase from then until it closes. A close
/// before the open phase began cancels that phase, so that no context outlives its panel; the loading still runs its
/// frames, so that it is long enough to report. A close in the frame that the open phase began would stop a context
/// too short to measure, which the tracking refuses as an error: that stop waits for the next frame, and an opening
/// before it carries the open phase on.
/// </summary>
public sealed class PanelPerformanceContext<TView> : IDisposable
{
    public const int FramesToFinishAllocatingMemory = 4;

    private readonly CompositeDisposable _disposer = [];
    private readonly IPerformanceContextService<GamePerformanceContext> _contexts;
    private readonly PanelPerformanceContextDto _panel;
    private int _framesSinceOpening = -1;
    private bool _isShown;
    private bool _isLoading;
    private bool _isOpen;
    private bool _openedThisFrame;
    private bool _closeWaits;

    public PanelPerformanceContext(
        IPanelManagementService panels,
        IEngineWrapper engine,
        IPerformanceContextService<GamePerformanceContext> contexts,
        PanelPerformanceContextDto panel
    )
        : this(panels.OnPanelOpened, panels.OnPanelClosed, engine, contexts, panel) { }

    public PanelPerformanceContext(
        IObservable<Type> opened,
        IObservable<Type> closed,
        IEngineWrapper engine,
        IPerformanceContextService<GamePerformanceContext> contexts,
        PanelPerformanceContextDto panel
    )
    {
        (_contexts, _panel) = (contexts, panel);
        opened.Where(type => type == typeof(TView)).Subscribe(_ => Opened()).AddTo(_disposer);
        closed.Where(type => type == typeof(TView)).Subscribe(_ => Closed()).AddTo(_disposer);
        engine.Update.Subscribe(_ => Tick()).AddTo(_disposer);
    }

    public PanelStateContext State { get; private set; } = PanelStateContext.Close;

    public void Dispose() => _disposer.Dispose();

    private void Opened()
    {
        State = PanelStateContext.Loading;
        _isShown = true;
        _closeWaits = false;
        _framesSinceOpening = 0;
        if (_isLoading)
            return;
        _isLoading = true;
        _contexts.SetContext(true, _panel.LoadingPerformanceContext);
    }

    private void Tick()
    {
        _openedThisFrame = false;
        if (_closeWaits)
        {
            _closeWaits = false;
            StopOpenPhase();
        }
        if (_framesSinceOpening < 0)
            return;
        _framesSinceOpening++;
        if (_framesSinceOpening == FramesToFinishAllocatingMemory && _isLoading)
        {
            _isLoading = false;
            if (_isShown)
                State = PanelStateContext.LoadingComplete;
            _contexts.SetContext(false, _panel.LoadingPerformanceContext);
        }
        if (_framesSinceOpening <= FramesToFinishAllocatingMemory)
            return;
        _framesSinceOpening = -1;
        if (!_isShown || _isOpen)
            return;
        State = PanelStateContext.Open;
        (_isOpen, _openedThisFrame) = (true, true);
        _contexts.SetContext(true, _panel.PerformanceContext);
    }

    private void Closed()
    {
        State = PanelStateContext.Close;
        _isShown = false;
        if (!_isOpen)
            return;
        if (_openedThisFrame)
            _closeWaits = true;
        else
            StopOpenPhase();
    }

    private void StopOpenPhase()
    {
        _isOpen = false;
        _contexts.SetContext(false, _panel.PerformanceContext);
    }
}
