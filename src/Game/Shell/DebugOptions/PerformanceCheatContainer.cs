/*
 * Offers switches and a clipboard export for looking into performance. The two values read and
 * write static members directly, so this container keeps no copy that could go stale.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.App.Diagnostics;
using CountingHouse.Engine.Navigation;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class PerformanceCheatContainer : AbstractCheatContainer
{
    public PerformanceCheatContainer(IDisposer disposer, ILoadingTimeProfiler loadingTimes, IPlatform platform)
        : base(disposer)
    {
        Value(
            "ShowFpsProfiler",
            "Performance",
            0,
            () => FpsProfilerView.IsEnabled,
            on => FpsProfilerView.IsEnabled = on
        );
        // The minimum of 1 keeps zero and negative budgets out of the offered range.
        Value(
            "NavMeshIterationsPerFrame",
            "Performance",
            0,
            () => NavPathfinding.IterationsPerFrame,
            budget => NavPathfinding.IterationsPerFrame = budget,
            min: 1,
            increment: 100
        );
        // The CSV text is produced at the tap, so it covers the times recorded up to then.
        Action(
            "DumpLoadingTimes",
            "Performance",
            10,
            () => platform.Clipboard.Text = loadingTimes.ToCsvString(),
            "Copy LoadTimes to Clipboard"
        );
    }
}
