using CountingHouse.Services.Telemetry.Payloads;

namespace CountingHouse.Services.Telemetry.Performance;

/// <summary>Sends each processed context, each hang and the first low-memory warning as analytics events.</summary>
public sealed class PostGamePerformance
{
    public const float CpuLoadToTriggerHighCpuWarning = 75.0f;
    public const int SecondsToTriggerHighCpuLoadWarning = 50;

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
                _havePostedLowMemory = true;
                Alert("LowMemoryDetected", []);
            })
            .AddTo(disposer);
    }

    private void Alert(string trigger, Dictionary<string, object?> context)
    {
        context["CurrentContexts"] = _tracking.CurrentContexts;
        context["Breadcrumbs"] = _tracking.Breadcrumbs.ToList();
        _sdk.Publish(new TechnicalHealthAlertPayload { Trigger = trigger, TriggerContext = context });
    }
}
