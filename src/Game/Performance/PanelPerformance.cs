using System.Reactive.Linq;
using CountingHouse.App.Panels;
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Performance;

/// <summary>A panel's loading and open contexts; only the first loading of each Game scope says so.</summary>
public sealed class PanelPerformanceStrategy : AbstractPerformanceStrategy<GamePerformanceContext>
{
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
/// Marks a panel's loading for its first frames after each opening and its open phase from then until it closes.
/// The phases follow the frames, not the panel: one closed while it loads still begins its open phase, which runs
/// until the next close.
/// </summary>
public sealed class PanelPerformanceContext<TView> : IDisposable
{
    public const int FramesToFinishAllocatingMemory = 4;

    private readonly CompositeDisposable _disposer = [];
    private readonly IPerformanceContextService<GamePerformanceContext> _contexts;
    private readonly PanelPerformanceContextDto _panel;
    private readonly IObservable<Unit> _frames;
    private readonly Signal<Unit> _ended = new();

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
        (_contexts, _panel, _frames) = (contexts, panel, engine.Update);
        opened.Where(type => type == typeof(TView)).Subscribe(_ => Opened()).AddTo(_disposer);
        closed.Where(type => type == typeof(TView)).Subscribe(_ => Closed()).AddTo(_disposer);
    }

    public PanelStateContext State { get; private set; } = PanelStateContext.Close;

    public void Dispose()
    {
        _ended.OnNext(Unit.Default);
        _disposer.Dispose();
    }

    private void Opened()
    {
        State = PanelStateContext.Loading;
        _contexts.SetContext(true, _panel.LoadingPerformanceContext);
        var counted = 0;
        // Each opening counts its own frames, and lets go of them once its open phase has begun.
        _frames
            .TakeUntil(_ended)
            .Take(FramesToFinishAllocatingMemory + 1)
            .Subscribe(_ =>
            {
                if (++counted == FramesToFinishAllocatingMemory)
                {
                    State = PanelStateContext.LoadingComplete;
                    _contexts.SetContext(false, _panel.LoadingPerformanceContext);
                }
                else if (counted == FramesToFinishAllocatingMemory + 1)
                {
                    State = PanelStateContext.Open;
                    _contexts.SetContext(true, _panel.PerformanceContext);
                }
            });
    }

    private void Closed()
    {
        State = PanelStateContext.Close;
        _contexts.SetContext(false, _panel.PerformanceContext);
    }
}
