/*
 * Carries a transient flag that RetryPolicy.IsRetryableException reads to decide on another try;
 * EventHubClient raises the communication subclass for a status of 0.
 */
namespace CountingHouse.Services.Telemetry.DataPlatform.Hub;

public class EventHubsException(bool isTransient, string? eventHubsNamespace, string message, Exception? inner = null)
    : Exception(message, inner)
{
    public bool IsTransient { get; } = isTransient;

    public string EventHubsNamespace { get; } = eventHubsNamespace ?? "";

    /// <summary>
    /// With a namespace of "ns", "Failed" reads as "Failed, (ns)".
    /// </summary>
    public override string Message =>
        EventHubsNamespace.Length == 0 ? base.Message : $"{base.Message}, ({EventHubsNamespace})";
}

/// <summary>No reply reached us: worth trying again.</summary>
public sealed class EventHubsCommunicationException(string message, Exception? inner = null)
    : EventHubsException(true, null, message, inner);
