/*
 * Subscribes to OnBeforeSaving on Initialize and writes time and client details to the persistence
 * at each signal, until disposal ends the subscription.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Time;
using CountingHouse.Services.Telemetry;

namespace CountingHouse.Game.Saving.MetaData;

/// <summary>Stamps the header before each full save.</summary>
public sealed class MetaDataModel(
    IMetaDataPersistence persistence,
    ISavegameScheduler scheduler,
    ITimeService time,
    IClientVersionService client
) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => scheduler.OnBeforeSaving.Subscribe(_ => Stamp()).AddTo(Disposer);

    private void Stamp()
    {
        // One reading serves both uses, so PlayTimeTicks equals UpdatedAtUtc minus CreatedAtUtc.
        var now = time.UtcNow;
        persistence.UpdatedAtUtc.Value = now;
        persistence.ClientVersion.Value = client.Version;
        persistence.ClientBuild.Value = client.Build;
        // Elapsed time since creation, closed hours included: two hours give 72,000,000,000 ticks.
        persistence.PlayTimeTicks.Value = (now - persistence.CreatedAtUtc).Ticks;
    }
}
