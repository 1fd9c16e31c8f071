using CountingHouse.App.DebugOptions;
using CountingHouse.App.Diagnostics;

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
        Action(
            "DumpLoadingTimes",
            "Performance",
            10,
            () => platform.Clipboard.Text = loadingTimes.ToCsvString(),
            "Copy LoadTimes to Clipboard"
        );
    }
}
