/*
 * Feeds the counter's view with one line of text built from the profiler's figures.
 */
using CountingHouse.App.Builds;

namespace CountingHouse.App.Diagnostics;

public sealed class FpsProfilerController(
    FpsProfilerView view,
    IFpsProfiler profiler,
    IBuildInfoProvider build,
    IDispatcher dispatcher
) : IInitializable
{
    /// <summary>
    /// The figures are compared before the text is built, so the updates between two measurements
    /// format no string and leave the label alone.
    /// </summary>
    public void Initialize() =>
        view.FpsString.From(
            dispatcher
                .EveryUpdate.Select(_ => (profiler.CurrentFps, profiler.AverageFps, profiler.MinFps, profiler.MaxFps))
                .DistinctUntilChanged()
                .Select(fps =>
                    $"{fps.CurrentFps} | AVG: {fps.AverageFps} | MIN: {fps.MinFps} | MAX: {fps.MaxFps} | BUILD: {build.BuildNumber}"
                )
        );
}
