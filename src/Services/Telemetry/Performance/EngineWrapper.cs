using System.Reactive;
using System.Reactive.Linq;

namespace CountingHouse.Services.Telemetry.Performance;

public interface IEngineWrapper
{
    IObservable<Unit> Update { get; }
    IObservable<bool> Pause { get; }

    /// <summary>Three frames after each resume, once frame times mean something again.</summary>
    IObservable<Unit> SafePostPause { get; }

    /// <summary>This platform raises none.</summary>
    IObservable<Unit> LowMemory { get; }
    float RealTimeSinceStartup { get; }
    float DeltaTime { get; }
    int TargetFrameRate { get; }
    IObservable<Unit> Quit { get; }

    /// <summary>The run has ended, whether or not a quit was announced.</summary>
    bool HasQuit { get; }
}

/// <summary>The loop's hooks and clock, as the performance service sees them.</summary>
public sealed class EngineWrapper : IEngineWrapper
{
    public const int FramesAfterResume = 3;

    private readonly EngineLoop _loop;

    public EngineWrapper(EngineLoop loop)
    {
        _loop = loop;
        Update = FromHook(loop.Update, () => Unit.Default);
        Pause = FromHook(loop.PauseChanged, () => loop.IsPaused);
        Quit = FromHook(loop.Quitting, () => Unit.Default);
        SafePostPause = Pause.Where(paused => !paused).SelectMany(_ => Update.Skip(FramesAfterResume - 1).Take(1));
    }

    public IObservable<Unit> Update { get; }
    public IObservable<bool> Pause { get; }
    public IObservable<Unit> SafePostPause { get; }
    public IObservable<Unit> LowMemory => Observable.Never<Unit>();
    public float RealTimeSinceStartup => (float)_loop.Platform.Clock.Elapsed.TotalSeconds;
    public float DeltaTime => (float)_loop.Time.RealDelta;
    public int TargetFrameRate => _loop.TargetFrameRate;
    public IObservable<Unit> Quit { get; }
    public bool HasQuit => _loop.HasQuit;

    private static IObservable<T> FromHook<T>(Hook hook, Func<T> value) =>
        Streams.Create<T>(observer => hook.Add(() => observer.OnNext(value())));
}

public interface IFrameTrackingService
{
    FrameDto GetFrame();
}

/// <summary>The desktop reports no battery: it reads as full and not charging.</summary>
public sealed class FrameTrackingService(IEngineWrapper engine, IPlatform platform) : IFrameTrackingService
{
    private GCMemoryInfo _memory;
    private int _collections = -1;

    public FrameDto GetFrame()
    {
        // The heap's figures change only with a collection, and reading them allocates: once a collection is enough.
        if (GC.CollectionCount(0) != _collections)
            (_memory, _collections) = (GC.GetGCMemoryInfo(), GC.CollectionCount(0));
        var memory = _memory;
        return new(
            ManagedUsedSizeInBytes: GC.GetTotalMemory(forceFullCollection: false),
            ManagedHeapSizeInBytes: memory.HeapSizeBytes,
            TotalAllocatedMemoryInBytes: GC.GetTotalAllocatedBytes(),
            TotalReservedMemoryInBytes: memory.TotalCommittedBytes,
            FrameDuration: engine.DeltaTime,
            TargetFrameRate: engine.TargetFrameRate,
            LowPowerMode: PerformanceLowPowerMode.Unavailable,
            BatteryLevel: 1,
            BatteryStatus: PerformanceBatteryStatus.NotCharging,
            InternetReachability: platform.IsNetworkReachable ? 2 : 0
        );
    }
}
