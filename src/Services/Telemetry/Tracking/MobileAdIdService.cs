namespace CountingHouse.Services.Telemetry.Tracking;

public interface IMobileAdIdService
{
    IPromise<string> GetAdId();
}

public sealed class MobileAdIdService(IPlatform platform, IAdvertisingIdSource source) : IMobileAdIdService
{
    private readonly IMobileAdIdService _service = platform.Kind switch
    {
        RuntimePlatform.Iphone => new IdfaService(source),
        RuntimePlatform.Editor => new EditorAdIdService(),
        _ => new AndroidAdIdService(source),
    };

    public IPromise<string> GetAdId() => _service.GetAdId();
}

public sealed class AndroidAdIdService(IAdvertisingIdSource source) : IMobileAdIdService
{
    public IPromise<string> GetAdId() =>
        Promise.Create<string>(resolver =>
            source.Request(
                (id, trackingIsEnabled, message) =>
                {
                    if (trackingIsEnabled && !string.IsNullOrEmpty(id))
                        resolver.Resolve(id);
                    else
                        resolver.Reject(
                            new Exception($"trackingIsEnabled {trackingIsEnabled}; id = {id}; msg = {message}")
                        );
                }
            )
        );
}

public sealed class IdfaService(IAdvertisingIdSource source) : IMobileAdIdService
{
    public IPromise<string> GetAdId() =>
        Promise.Create<string>(resolver =>
            source.Request((_, _, _) => resolver.Reject(new Exception("Not iOS platform")))
        );
}

/// <summary>
/// The identifier of a device that refuses tracking is all zeros, which names nobody: it reads as none. Only an
/// iPhone answers with one; this build reports itself as Android, where <see cref="IdfaService"/> refuses first.
/// </summary>
public static class IdfaSanitizer
{
    private const string Refused = "00000000-0000-0000-0000-000000000000";

    public static string Sanitize(string? id) => string.IsNullOrWhiteSpace(id) || id == Refused ? "" : id;
}

/// <summary>Fails and succeeds in turn, so that both can be tried out.</summary>
public sealed class EditorAdIdService : IMobileAdIdService
{
    private int _calls;

    public IPromise<string> GetAdId() =>
        ++_calls % 2 == 0
            ? Promise.Resolve("Editor Ad ID")
            : Promise.Reject<string>(new Exception("Editor Test Reject"));
}
