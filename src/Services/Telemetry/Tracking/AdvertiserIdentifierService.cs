/*
 * Holds the advertising id as an observable value that starts from the stored settings. Initialize
 * connects it back to the settings and requests a fresh id; each answer passes through Keep before
 * it can replace the value.
 */
using CountingHouse.App.Settings;

namespace CountingHouse.Services.Telemetry.Tracking;

public interface IAdvertiserIdentifierService
{
    IReadOnlyReactiveProperty<string> AdvertisingId { get; }

    /// <summary>A refusal leaves the last known id in place.</summary>
    IPromise<string> GetAdvertisementIdentifierAsync();
}

public sealed class AdvertiserIdentifierService(IMobileAdIdService adIds, IStoredSettings settings, IDisposer disposer)
    : IAdvertiserIdentifierService,
        IInitializable
{
    private readonly ReactiveProperty<string> _advertisingId = new(settings.AdvertisingId);

    public IReadOnlyReactiveProperty<string> AdvertisingId => _advertisingId;

    public void Initialize()
    {
        _advertisingId.Subscribe(id => settings.AdvertisingId = id).AddTo(disposer);
        settings.GdprConsentProvided.IfTrue().Subscribe(_ => GetAdvertisementIdentifierAsync()).AddTo(disposer);
        GetAdvertisementIdentifierAsync();
    }

    public IPromise<string> GetAdvertisementIdentifierAsync() => adIds.GetAdId().Then(Keep, _ => { });

    private void Keep(string id)
    {
        // An empty answer counts as none: after "abc", a result of "" leaves "abc" here and in the
        // settings.
        if (!string.IsNullOrEmpty(id))
            _advertisingId.Value = id;
    }
}
