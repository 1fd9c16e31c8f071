namespace CountingHouse.App.Logging;

/// <summary>Turns the warnings that hide an exception into errors, so that they are reported.</summary>
public sealed class LoggingService(EngineLog console, ILogger logger) : IInitializable
{
    private static readonly string[] CriticalWarningMarkers =
    [
        "An error inside a tween callback was silently taken care of",
    ];

    public void Initialize() => console.Written += Promote;

    private void Promote(LogEntry entry)
    {
        if (entry.Kind == LogKind.Warning && CriticalWarningMarkers.Any(entry.Message.Contains))
            logger.Error($"[PROMOTED WARN] {entry.Message}");
    }
}
