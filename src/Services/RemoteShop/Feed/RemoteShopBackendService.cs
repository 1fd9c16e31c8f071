using CountingHouse.Services.Backend.RemoteContent;

namespace CountingHouse.Services.RemoteShop.Feed;

/// <summary>Keeps the feed in step with the endpoint "offers". Without a remote-content client it follows nothing.</summary>
public sealed class RemoteShopBackendService : IInitializable
{
    public const string EndpointName = "offers";

    public RemoteShopBackendService(
        IShopPackageBackendDtoFactory reader,
        IRemoteShopBackendRepository repository,
        IDispatcher dispatcher,
        IDisposer disposer,
        IDravikService? dravik = null
    )
    {
        if (dravik is null)
            return;
        var endpoint = dravik.GetEndpoint(EndpointName);
        foreach (var record in endpoint.Configurations)
            AddOrReplace(record);
        endpoint.OnConfigurationAdded.Subscribe(AddOrReplace).AddTo(disposer);
        endpoint.OnConfigurationRemoved.Subscribe(record => repository.Remove(record.Id)).AddTo(disposer);
        // A change only replaces: an offer whose earlier version did not read enters with the cached records at the
        // next start.
        endpoint.OnConfigurationChanged.Subscribe(change => Replace(change.Now)).AddTo(disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => endpoint.Refresh()).AddTo(disposer);

        void AddOrReplace(IConfigurationDto record)
        {
            if (reader.Create(record).TryGetValue(out var offer))
                repository.AddOrReplace(offer);
        }

        void Replace(IConfigurationDto record)
        {
            if (reader.Create(record).TryGetValue(out var offer))
                repository.Replace(offer);
        }
    }

    public void Initialize() { }
}
