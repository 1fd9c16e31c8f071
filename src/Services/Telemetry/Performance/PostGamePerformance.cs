/*
 * Feeds analytics from three streams: context reports go out as performance payloads, while hangs
 * and low-memory warnings become technical health alerts. The constructor does the wiring and
 * hands each subscription to the disposer, whose lifetime they share. Streams and cheat hooks both
 * send their alerts through Alert, which adds the current contexts and breadcrumbs before
 * publishing.
 */
using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.Telemetry.Performance;

/// <summary>Debug hooks: each sends its alert at once, marked as a cheat.</summary>
public interface ICheatPostGamePerformance
{
    void TriggerPostAnrWarningTechnicalHealthAlert();
    void TriggerPostCpuLoadWarningTechnicalHealthAlert();
    void TriggerPostLowMemoryTechnicalHealthAlert();
}

/// <summary>Sends each processed context, each hang and the first low-memory warning as analytics events.</summary>
public sealed class PostGamePerformance : ICheatPostGamePerformance
{
    /// <summary>
    /// Goes out as HangTime, which is in seconds for a measured hang.
    /// </summary>
    public const double CheatHangTime = 1337;

    private readonly IContextTrackingService _tracking;
    private readonly IDataPlatformSdk _sdk;
    private bool _havePostedLowMemory;

    public PostGamePerformance(
        IContextTrackingService tracking,
        IMainThreadTrackingService mainThread,
        IEngineWrapper engine,
        IDataPlatformSdk sdk,
        IDisposer disposer
    )
    {
        (_tracking, _sdk) = (tracking, sdk);
        tracking
            .ContextReport.Subscribe(report =>
            {
                // A report without a context gives the payload nothing to describe, so it is
                // dropped.
                if (report.Context is not null)
                    sdk.Publish(new ContextPerformancePayload(report));
            })
            .AddTo(disposer);
        mainThread
            .MainThreadHangTimesInSeconds.Subscribe(gap => Alert("AnrWarning", new() { ["HangTime"] = gap }))
            .AddTo(disposer);
        engine
            .LowMemory.Subscribe(_ =>
            {
                if (_havePostedLowMemory)
                    return;
                // Nothing clears the flag, so later warnings on this instance send nothing. The
                // cheat hook neither reads nor sets it and can be repeated.
                _havePostedLowMemory = true;
                Alert("LowMemoryDetected", []);
            })
            .AddTo(disposer);
    }

    public void TriggerPostAnrWarningTechnicalHealthAlert() =>
        Alert("AnrWarning", new() { ["HangTime"] = CheatHangTime, ["Cheat"] = true });

    /// <summary>Nothing measures the load of the processor: this alert exists only here.</summary>
    public void TriggerPostCpuLoadWarningTechnicalHealthAlert() =>
        Alert(
            "CpuLoadWarning",
            new()
            {
                ["CpuLoadToTriggerHighCpuWarning"] = GamePerformanceConstants.CpuLoadToTriggerHighCpuWarning,
                ["SecondsToTriggerHighCpuLoadWarning"] = GamePerformanceConstants.SecondsToTriggerHighCpuLoadWarning,
                ["Cheat"] = true,
            }
        );

    public void TriggerPostLowMemoryTechnicalHealthAlert() => Alert("LowMemoryDetected", new() { ["Cheat"] = true });

    private void Alert(string trigger, Dictionary<string, object?> context)
    {
        // Writes into the caller's dictionary, so each call needs a fresh one. The breadcrumbs are
        // copied into a list, so that crumbs added later do not change an alert already handed
        // over.
        context["CurrentContexts"] = _tracking.CurrentContexts;
        context["Breadcrumbs"] = _tracking.Breadcrumbs.ToList();
        _sdk.Publish(new TechnicalHealthAlertPayload { Trigger = trigger, TriggerContext = context });
    }
}
