/*
 * Takes analytics events either as a typed payload, which brings its own name, or as a name with
 * an object or dictionary.
 */
namespace CountingHouse.Services.Telemetry;

/// <summary>Where every analytics event goes.</summary>
public interface IDataPlatformSdk
{
    void Publish(IDataPlatformPayload payload);
    void Publish(string eventName, object payload);
    void Publish(string eventName, IDictionary<string, object> payload);
}
