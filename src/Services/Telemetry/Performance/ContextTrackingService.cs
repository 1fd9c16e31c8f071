/*
 * Records performance samples for named contexts that may overlap. StartRecording adds a
 * ContextDto to _contexts; each engine update, low-memory signal and hang then reaches every
 * context there; StopRecording takes one out and hands it to the processor, whose results come
 * back through ContextReport. The context's id as text is the key that ties a start to its stop.
 * _contexts has no lock, so calls and signals must arrive on one thread. A context handed over
 * must not be touched again, as the converting thread owns it.
 */
using System.Reactive.Linq;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IContextTrackingService
{
    Dictionary<string, object?> CurrentContexts { get; }
    IObservable<PerformanceDto> ContextReport { get; }

    /// <summary>The names of the contexts started last, oldest first.</summary>
    IReadOnlyList<string> Breadcrumbs { get; }
    void StartRecording<T>(StrategyDto<T> strategy);
    void StopRecording<T>(StrategyDto<T> strategy);

    /// <summary>Forgets a running context unreported, as the end of the run does: its scope ended under it.</summary>
    void DropRecording<T>(StrategyDto<T> strategy);
}

/// <summary>Debug hooks: a context of any size, made at once and processed like a real one.</summary>
public interface ICheatProcessLargestContext
{
    void CreateHugeContext();
    void CreateCustomContext(int size);
    bool ContextReady { get; }
    void ProcessContext();
}

public sealed record ContextTrackingSettings(
    int MaximumListSize = SampleList.DefaultMaximumLength,
    bool VerboseLogging = false,
    int MaximumBreadcrumbCount = 25
);

/// <summary>The running contexts: each frame, each hang and each overlap is added to every one of them.</summary>
public sealed class ContextTrackingService : IContextTrackingService, ICheatProcessLargestContext
{
    public const string CheatContextName = "ProcessingTest";

    private readonly Dictionary<string, ContextDto> _contexts = [];
    private readonly List<string> _breadcrumbs = [];
    private readonly Signal<PerformanceDto> _contextReport = new();
    private readonly IPerformanceService _performance;
    private readonly IContextProcessor _processor;
    private readonly IEngineWrapper _engine;
    private readonly ILogger _logger;

    private readonly int _maximumBreadcrumbCount = 25;
    /// <summary>
    /// The seed is fixed, the name's 14 characters, so each new service draws the same sequence and
    /// debug contexts can be compared between runs.
    /// </summary>
    private readonly Random _cheatRandom = new(CheatContextName.Length);
    private ContextDto? _cheatContext;

    public ContextTrackingService(
        IPerformanceService performance,
        IContextProcessor processor,
        IEngineWrapper engine,
        IMainThreadTrackingService mainThread,
        ILogger logger,
        IDisposer disposer,
        ContextTrackingSettings? settings = null
    )
    {
        (_performance, _processor, _engine, _logger) = (performance, processor, engine, logger);
        // Without settings, MaximumListLength stays as an earlier service left it, since it is
        // static.
        if (settings is not null)
        {
            // Only a warning in effect: the small size is still passed on to Bounded and used.
            if (settings.MaximumListSize <= 999)
                logger.Error("Setting the maximum list size below 1000 will result in noisy data");
            MaximumListLength = SampleList.Bounded(settings.MaximumListSize);
            _maximumBreadcrumbCount = settings.MaximumBreadcrumbCount;
        }
        processor.ProcessedContext.Subscribe(_contextReport.OnNext).AddTo(disposer);
        engine.Update.Subscribe(_ => UpdateFrame()).AddTo(disposer);
        engine
            .LowMemory.Subscribe(_ =>
            {
                foreach (var context in _contexts.Values)
                    context.LowMemoryEventsCount++;
            })
            .AddTo(disposer);
        mainThread.MainThreadHangTimesInSeconds.Subscribe(AddHang).AddTo(disposer);
    }

    /// <summary>
    /// The longest that any sample list of a context, and its list of hangs, may grow: one for the process, which
    /// only a settings asset changes.
    /// </summary>
    public static int MaximumListLength { get; private set; } = SampleList.DefaultMaximumLength;

    /// <summary>
    /// Builds a new dictionary on each read, but its values are the running contexts' own metadata,
    /// null where a context has none.
    /// </summary>
    public Dictionary<string, object?> CurrentContexts =>
        _contexts.ToDictionary(pair => pair.Key, pair => (object?)pair.Value.Metadata);

    public IObservable<PerformanceDto> ContextReport => _contextReport;

    /// <summary>
    /// The live list, not a snapshot: a reference kept by a caller changes with later starts.
    /// </summary>
    public IReadOnlyList<string> Breadcrumbs => _breadcrumbs;

    public void StartRecording<T>(StrategyDto<T> strategy)
    {
        // The contexts still running as the run ends are never reported, nor started or stopped as its scenes go.
        if (_engine.HasQuit)
            return;
        // Two strategies whose ids have the same text share one key, and a null id becomes the
        // empty name.
        var name = strategy.ContextId?.ToString() ?? "";
        // A start that comes too early is dropped without a log; a stop for the same id then finds
        // no context and logs an error.
        if (!_performance.HasEnoughFramesToStartRecording())
            return;
        // The context already running goes on untouched; a second start neither resets nor
        // replaces it.
        if (_contexts.ContainsKey(name))
        {
            _logger.Error(
                "Attempted to start recording " + name + " which is already recording",
                new InvalidOperationException()
            );
            return;
        }
        // Both loops over the running contexts come before the new one is added, or it would list
        // itself. If A runs and B starts, A gets B in its list and B gets A; the names stay after
        // either one stops.
        foreach (var running in _contexts.Values)
            (running.ConcurrentContexts ??= []).Add(name);
        var others = _contexts.Count == 0 ? null : _contexts.Keys.ToList();
        // ToDictionary makes a copy, so the metadata merged in at the stop does not change the
        // strategy's own.
        var context = NewContext(name, strategy.Metadata?.ToDictionary(), others);
        _contexts[name] = context;
        _breadcrumbs.Add(name);
        if (_breadcrumbs.Count == _maximumBreadcrumbCount)
            _breadcrumbs.RemoveAt(0);
    }

    /// <summary>
    /// True only from when a debug context is complete until it is handed to the processor.
    /// </summary>
    public bool ContextReady { get; private set; }

    /// <summary>
    /// One less than the maximum, because NewContext has already put one duration in the list: 1 +
    /// (maximum - 1) fills it exactly.
    /// </summary>
    public void CreateHugeContext() => CreateCustomContext(MaximumListLength - 1);

    public void CreateCustomContext(int size) => CreateCheatContext(size);

    /// <summary>
    /// Replaces any debug context not yet processed. Only durations, allocations and CPU loads are
    /// made up; the heap and reserved lists stay empty and so convert to zeros.
    /// </summary>
    private void CreateCheatContext(int size)
    {
        ContextReady = false;
        var context = NewContext(CheatContextName, new() { ["Cheat"] = true }, null);
        for (var i = 0; i < size; i++)
        {
            context.FrameDurations.Add(Between(0.01666f, 0.0333f));
            // The upper bound is exclusive, so sizes run from 10 to 999.
            context.MemoryAllocations.Add(_cheatRandom.NextInt64(10, 1000));
            // One CPU sample for every 60 frames, starting with the first: a size of 120 gives
            // two, at 0 and 60.
            if (i % 60 == 0)
                context.CpuLoads.Add(Between(0.3f, 0.8f));
        }
        _cheatContext = context;
        ContextReady = true;
    }

    /// <summary>
    /// Hands the debug context to the processor as a stopped one. It belongs to the processing thread from then on, so
    /// it is handed over once; before one is made, and after, there is nothing to do.
    /// </summary>
    public void ProcessContext()
    {
        if (_cheatContext is not { } context)
        {
            _logger.Warning("There is no debug context to process: create one first");
            return;
        }
        (_cheatContext, ContextReady) = (null, false);
        Process(context);
    }

    /// <summary>
    /// Finishes the context under the strategy's id, merges in the strategy's metadata and passes
    /// it on for conversion.
    /// </summary>
    public void StopRecording<T>(StrategyDto<T> strategy)
    {
        if (_engine.HasQuit)
            return;
        var name = strategy.ContextId?.ToString() ?? "";
        // Removed before it is handed over, so that later frames, hangs and overlaps no longer
        // reach a context that another thread is reading.
        if (!_contexts.Remove(name, out var context))
        {
            _logger.Error(
                "Attempted to stop recording {0} which was never started",
                new InvalidOperationException(),
                name
            );
            return;
        }
        if (strategy.Metadata is { } metadata)
        {
            // Values given at the stop win over those from the start: {a: 1, b: 2} followed by {b:
            // 3} gives {a: 1, b: 3}.
            context.Metadata ??= [];
            foreach (var (key, value) in metadata)
                context.Metadata[key] = value;
        }
        Process(context);
    }

    /// <summary>
    /// An unknown id is ignored without a log. The name stays in the breadcrumbs and in the lists
    /// of contexts that overlapped it.
    /// </summary>
    public void DropRecording<T>(StrategyDto<T> strategy) => _contexts.Remove(strategy.ContextId?.ToString() ?? "");

    /// <summary>
    /// The last step for real and debug contexts alike, run on the caller's thread before the
    /// processor takes over.
    /// </summary>
    private void Process(ContextDto context)
    {
        // Brings in the current frame if the context has not seen it yet; without the check, a
        // stop after this frame's update would process the same frame twice.
        if (_performance.CurrentFrame != context.MostRecentFrame)
            _performance.ProcessFrame(context);
        // The first frames after a pause keep no durations, so a context stopped within them is as short.
        if (context.FrameDurations.Count > 1)
            _processor.ProcessContext(context, _engine.RealTimeSinceStartup);
        else
            _logger.Error(
                "Attempted to stop recording " + context.ContextName + " after less than 2 frames",
                new InvalidOperationException()
            );
    }

    /// <summary>
    /// NextDouble is below 1, so the result starts at low and approaches high: a draw of 0.5
    /// between 0.3 and 0.8 gives 0.55.
    /// </summary>
    private float Between(float low, float high) => low + (float)_cheatRandom.NextDouble() * (high - low);

    /// <summary>
    /// Takes the starting values from the last frame the performance service holds, and the clock
    /// and target rate from the engine. The conversion later subtracts these from the final frame
    /// and the stop time, so both ends must use the same clock.
    /// </summary>
    private ContextDto NewContext(string name, Dictionary<string, object?>? metadata, List<string>? others)
    {
        var frame = _performance.LastFrame;
        var context = new ContextDto(MaximumListLength)
        {
            MostRecentFrame = frame,
            ContextName = name,
            Metadata = metadata,
            ConcurrentContexts = others,
            DeviceConnectivityEnabled = frame.InternetReachability != 0,
            TargetFrameRate = _engine.TargetFrameRate,
            TimeAtStart = _engine.RealTimeSinceStartup,
            ManagedHeapSizeAtStart = frame.ManagedHeapSizeInBytes,
            TotalAllocatedMemoryAtStart = frame.TotalAllocatedMemoryInBytes,
            TotalReservedMemoryAtStart = frame.TotalReservedMemoryInBytes,
            BatteryStatus = frame.BatteryStatus,
            BatteryAtStart = frame.BatteryLevel,
            LowPowerMode = frame.LowPowerMode,
        };
        // Seeds the list with a frame from before the context. That is why Process asks for more
        // than one duration and the conversion of a pair uses only the second.
        context.FrameDurations.Add(frame.FrameDuration);
        return context;
    }

    /// <summary>
    /// PreContextUpdate and PostContextUpdate run once per engine update, around all the contexts
    /// and even when there are none. Nothing called inside the loop may start a context, as adding
    /// to _contexts breaks the enumeration.
    /// </summary>
    private void UpdateFrame()
    {
        _performance.PreContextUpdate();
        foreach (var context in _contexts.Values)
            _performance.ProcessFrame(context);
        _performance.PostContextUpdate();
    }

    /// <summary>
    /// Adds the hang to each running context, whenever that context began. Once a context's list is
    /// full, further hangs are dropped and the earliest are kept.
    /// </summary>
    private void AddHang(double seconds)
    {
        foreach (var context in _contexts.Values)
        {
            // Made on the first hang only, so a context without hangs reports null and not an
            // empty list.
            context.MainThreadHangtimesInSeconds ??= new(8);
            if (context.MainThreadHangtimesInSeconds.Count < MaximumListLength)
                context.MainThreadHangtimesInSeconds.Add(Math.Round(seconds, 2, MidpointRounding.ToEven));
        }
    }
}
