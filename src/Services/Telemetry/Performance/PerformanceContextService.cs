using System.Reactive.Linq;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IPerformanceContextService<T>
    where T : struct, Enum
{
    List<T> Breadcrumbs { get; }
    IReadOnlyReactiveProperty<T> Current { get; }

    /// <summary>True at each start of the context, false at each stop.</summary>
    IObservable<bool> GetContext(T context);
    void SetContext(bool start, T context);
}

/// <summary>Where features mark the moments of their contexts.</summary>
public sealed class PerformanceContextService<T> : IPerformanceContextService<T>
    where T : struct, Enum
{
    public const int BreadcrumbsLength = 25;

    private readonly Queue<T> _breadcrumbs = new(BreadcrumbsLength);
    private readonly Dictionary<T, Signal<bool>> _contexts = [];
    private readonly ReactiveProperty<T> _current = new(default);

    public List<T> Breadcrumbs => [.. _breadcrumbs];

    public IReadOnlyReactiveProperty<T> Current => _current;

    public IObservable<bool> GetContext(T context) => Subject(context);

    public void SetContext(bool start, T context)
    {
        Subject(context).OnNext(start);
        if (!start)
            return;
        _current.Value = context;
        _breadcrumbs.Enqueue(context);
        if (_breadcrumbs.Count == BreadcrumbsLength)
            _breadcrumbs.Dequeue();
    }

    private Signal<bool> Subject(T context)
    {
        if (!_contexts.TryGetValue(context, out var subject))
            _contexts[context] = subject = new();
        return subject;
    }
}

public interface IContextTrackingStrategy<T>
{
    IObservable<StrategyDto<T>> StartRecording { get; }
    IObservable<StrategyDto<T>> StopRecording { get; }
}

/// <summary>
/// Hands the start and stop requests of the strategies it is given to the tracking service. The tracking outlives a
/// Game scope, so what the scope's strategies left running is dropped with it, or the next scope's start would be
/// refused.
/// </summary>
public sealed class GamePerformanceStrategyService<T>
{
    private readonly Dictionary<string, StrategyDto<T>> _running = [];

    public GamePerformanceStrategyService(
        IEnumerable<IContextTrackingStrategy<T>> strategies,
        IContextTrackingService tracking,
        IDisposer disposer
    )
    {
        foreach (var strategy in strategies)
        {
            strategy
                .StartRecording.Subscribe(start =>
                {
                    _running[Name(start)] = start;
                    tracking.StartRecording(start);
                })
                .AddTo(disposer);
            strategy
                .StopRecording.Subscribe(stop =>
                {
                    _running.Remove(Name(stop));
                    tracking.StopRecording(stop);
                })
                .AddTo(disposer);
        }
        disposer.Add(
            Disposable.Create(() =>
            {
                foreach (var running in _running.Values)
                    tracking.DropRecording(running);
                _running.Clear();
            })
        );
    }

    private static string Name(StrategyDto<T> strategy) => strategy.ContextId?.ToString() ?? "";
}

public static class PerformanceStrategyFactory
{
    public static StrategyDto<T> CreateStrategy<T>(T context) => new(context);

    public static StrategyDto<T> CreateFirstLoadStrategy<T>(T context) =>
        new(context, new Dictionary<string, object?> { ["FirstLoad"] = true });
}

/// <summary>Turns the marks of one or more contexts into start and stop requests.</summary>
public abstract class AbstractPerformanceStrategy<T> : IContextTrackingStrategy<T>, IDisposable
{
    private readonly Signal<StrategyDto<T>> _start = new();
    private readonly Signal<StrategyDto<T>> _stop = new();

    protected CompositeDisposable Disposer { get; } = [];

    public IObservable<StrategyDto<T>> StartRecording => _start;

    public IObservable<StrategyDto<T>> StopRecording => _stop;

    public void Dispose() => Disposer.Dispose();

    protected void SetRecording(bool start, T context) =>
        Emit(start, PerformanceStrategyFactory.CreateStrategy(context));

    protected void Emit(bool start, StrategyDto<T> strategy) => (start ? _start : _stop).OnNext(strategy);
}

/// <summary>One context, started and stopped as its marks say.</summary>
public abstract class AbstractFeaturePerformanceStrategy<T> : AbstractPerformanceStrategy<T>
    where T : struct, Enum
{
    protected AbstractFeaturePerformanceStrategy(IPerformanceContextService<T> contexts)
    {
        Contexts = contexts;
        contexts
            .GetContext(PerformanceContext)
            .Subscribe(start => SetRecording(start, PerformanceContext))
            .AddTo(Disposer);
    }

    protected IPerformanceContextService<T> Contexts { get; }

    /// <summary>A constant of the kind: it is read while the base is being made.</summary>
    public abstract T PerformanceContext { get; }
}
