using CountingHouse.App.DebugOptions;
using CountingHouse.App.Diagnostics;
using CountingHouse.Engine.Navigation;
using CountingHouse.Services.Telemetry.Performance;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class PerformanceCheatContainer : AbstractCheatContainer
{
    private const string Reports = "Performance Reports";

    public PerformanceCheatContainer(
        IDisposer disposer,
        ILoadingTimeProfiler loadingTimes,
        IPlatform platform,
        ICheatProcessLargestContext contexts,
        ICheatPostGamePerformance alerts
    )
        : base(disposer)
    {
        Value(
            "ShowFpsProfiler",
            "Performance",
            0,
            () => FpsProfilerView.IsEnabled,
            on => FpsProfilerView.IsEnabled = on
        );
        Value(
            "NavMeshIterationsPerFrame",
            "Performance",
            0,
            () => NavPathfinding.IterationsPerFrame,
            budget => NavPathfinding.IterationsPerFrame = budget,
            min: 1,
            increment: 100
        );
        Action(
            "DumpLoadingTimes",
            "Performance",
            10,
            () => platform.Clipboard.Text = loadingTimes.ToCsvString(),
            "Copy LoadTimes to Clipboard"
        );

        // A context as large as the processor takes, and alerts of every kind, without waiting for them to happen.
        Action("CreateHugeContext", Reports, 0, () => Changing(contexts.CreateHugeContext), "Create Huge Context");
        Value(
            "CustomContextSize",
            Reports,
            1,
            () => CustomContextSize,
            size => CustomContextSize = size,
            "Custom Context Frames",
            min: 2,
            increment: 100
        );
        Action(
            "CreateCustomContext",
            Reports,
            2,
            () => Changing(() => contexts.CreateCustomContext(CustomContextSize)),
            "Create Custom Context"
        );
        Value("ContextReady", Reports, 3, () => contexts.ContextReady, label: "Context Ready");
        Action("ProcessContext", Reports, 4, contexts.ProcessContext, "Process Context");
        Action(
            "TriggerPostAnrWarningTechnicalHealthAlert",
            Reports,
            10,
            alerts.TriggerPostAnrWarningTechnicalHealthAlert,
            "Send ANR Alert"
        );
        Action(
            "TriggerPostCpuLoadWarningTechnicalHealthAlert",
            Reports,
            11,
            alerts.TriggerPostCpuLoadWarningTechnicalHealthAlert,
            "Send CPU Load Alert"
        );
        Action(
            "TriggerPostLowMemoryTechnicalHealthAlert",
            Reports,
            12,
            alerts.TriggerPostLowMemoryTechnicalHealthAlert,
            "Send Low Memory Alert"
        );
    }

    public int CustomContextSize { get; set; } = 600;

    private void Changing(Action create)
    {
        create();
        OnPropertyChanged("ContextReady");
    }
}
