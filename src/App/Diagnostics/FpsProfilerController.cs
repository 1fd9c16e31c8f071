using CountingHouse.App.Builds;

namespace CountingHouse.App.Diagnostics;

public sealed class FpsProfilerController(
    FpsProfilerView view,
    IFpsProfiler profiler,
    IBuildInfoProvider build,
    IDispatcher dispatcher,
    IDisposer disposer
) : IInitializable
{
    public void Initialize() =>
        dispatcher
            .EveryUpdate.Select(_ => (profiler.CurrentFps, profiler.AverageFps, profiler.MinFps, profiler.MaxFps))
            .DistinctUntilChanged()
            .Subscribe(fps =>
                view.FpsString =
                    $"{fps.CurrentFps} | AVG: {fps.AverageFps} | MIN: {fps.MinFps} | MAX: {fps.MaxFps} | BUILD: {build.BuildNumber}"
            )
            .AddTo(disposer);
}
