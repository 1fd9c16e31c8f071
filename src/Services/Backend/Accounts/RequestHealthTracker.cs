using System.Runtime.CompilerServices;

namespace CountingHouse.Services.Backend.Accounts;

public sealed record RequestStats(string Identifier, double DurationMs, int Retries);

public interface IRequestHealthTracker
{
    IObservable<RequestStats> OnRequestTracked { get; }
    void StartRemoteCall(ITrackableRequest request);
    void StopRemoteCall(ITrackableRequest request);
}

/// <summary>Times each exchange from the latest start of its request, on the program's clock.</summary>
public sealed class RequestHealthTracker(IPlatform platform) : IRequestHealthTracker, IDisposable
{
    private readonly Signal<RequestStats> _tracked = new();

    // Keyed by the request object; an entry goes with its request.
    private readonly ConditionalWeakTable<ITrackableRequest, StrongBox<TimeSpan>> _started = [];

    public IObservable<RequestStats> OnRequestTracked => _tracked;

    public void StartRemoteCall(ITrackableRequest request) =>
        _started.GetOrCreateValue(request).Value = platform.Clock.Elapsed;

    public void StopRemoteCall(ITrackableRequest request)
    {
        if (!_started.TryGetValue(request, out var started))
            return;
        var elapsed = platform.Clock.Elapsed - started.Value;
        _tracked.OnNext(new(request.Identifier, Math.Floor(elapsed.TotalMilliseconds), request.Retries));
    }

    public void Dispose() => _tracked.Dispose();
}
