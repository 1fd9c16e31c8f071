/*
 * Runs the conversion of stopped performance contexts away from the loop's thread. ProcessContext
 * starts a thread whose body is Convert, and the result comes back through the dispatcher to the
 * subscribers of ProcessedContext. A context whose thread failed to start waits in _failedContexts
 * until a retry tick sends it through ProcessContext again. The stack and the counter have no
 * lock, so calls and retry ticks must come on the same thread.
 */
using System.Reactive.Linq;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IContextProcessor
{
    void ProcessContext(ContextDto context, float stopTime);

    /// <summary>On the loop's thread.</summary>
    IObservable<PerformanceDto> ProcessedContext { get; }
}

/// <summary>
/// Converts each stopped context on a short-lived thread of its own. A thread that cannot start is tried again
/// every 20 s; a conversion that fails is logged and its context dropped, never taking the process down.
/// </summary>
public sealed class ContextProcessor : IContextProcessor
{
    /// <summary>
    /// Not applied in this class: the pace of the retries is that of the retryTicks passed in.
    /// </summary>
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(20);

    private readonly Signal<PerformanceDto> _processedContext = new();
    private readonly Stack<(ContextDto Context, float StopTime)> _failedContexts = new();
    private readonly IGamePerformanceDispatcher _dispatcher;
    private readonly ILogger _logger;
    private readonly Func<ThreadStart, Thread> _makeThread;
    private int _count;

    public ContextProcessor(
        IGamePerformanceDispatcher dispatcher,
        ILogger logger,
        IObservable<Unit> retryTicks,
        IDisposer disposer,
        Func<ThreadStart, Thread>? makeThread = null
    )
    {
        (_dispatcher, _logger) = (dispatcher, logger);
        _makeThread = makeThread ?? (body => new Thread(body));
        retryTicks
            .Where(_ => _failedContexts.Count > 0)
            .Subscribe(_ =>
            {
                // Popped before the attempt, since a new failure pushes it back. Each tick retries
                // one context, the last to fail first.
                var (context, stopTime) = _failedContexts.Pop();
                ProcessContext(context, stopTime);
            })
            .AddTo(disposer);
    }

    public IObservable<PerformanceDto> ProcessedContext => _processedContext;

    public void ProcessContext(ContextDto context, float stopTime)
    {
        // Counts attempts, retries included, so each thread gets a name of its own.
        _count++;
        // Covers making and starting the thread only; what the conversion throws is raised on the
        // other thread and caught in Convert.
        try
        {
            var thread = _makeThread(() => Convert(context, stopTime));
            // A background thread does not keep the process alive when the game exits.
            thread.IsBackground = true;
            thread.Priority = ThreadPriority.BelowNormal;
            thread.Name = $"Zentrik Context Processor {_count}";
            thread.Start();
        }
        catch (Exception exception)
        {
            _logger.Error(exception.Message, exception);
            _failedContexts.Push((context, stopTime));
        }
    }

    private void Convert(ContextDto context, float stopTime)
    {
        try
        {
            ThreadedContextConversion.ProcessContext(
                context,
                stopTime,
                result => _dispatcher.InvokeAsync(() => _processedContext.OnNext(result))
            );
        }
        catch (Exception exception)
        {
            // Goes through the dispatcher so that the logger is not called from the worker thread.
            _dispatcher.InvokeAsync(() =>
                _logger.Error("The performance context {0} could not be processed", exception, context.ContextName)
            );
        }
    }
}
