/*
 * Checks that a synced property writes through to its savegame record until its scope is disposed,
 * and that vectors survive a round trip through the savegame's JSON settings.
 */
using CountingHouse.App.Saving;
using CountingHouse.App.Saving.Format;
using Newtonsoft.Json;

namespace CountingHouse.Tests.App.Saving;

public sealed class PersistenceTests
{
    [Fact]
    public void TheRecordIsWrittenBeforeOthersHearAndUntilTheScopeEnds()
    {
        var record = new MetaDataSavegame { PlayTimeTicks = 5 };
        var persistence = new PlayTime(record);
        List<long> seen = [];
        persistence.Ticks.Subscribe(_ => seen.Add(record.PlayTimeTicks));

        persistence.Ticks.Value = 7;
        persistence.Disposer.Dispose();
        persistence.Ticks.Value = 9;

        // Subscribing yields the current 5 at once. Setting 7 reaches the record before the
        // subscriber reads it, hence 7 and not 5. After disposal, 9 still notifies the subscriber,
        // but the record stays at 7.
        Assert.Equal([5, 7, 7], seen);
    }

    [Fact]
    public void VectorsAreStoredByAxis()
    {
        var settings = new JsonSerializerSettingsProvider(new JsonConvertersProvider()).GetSettings();
        var vectors = (new Vector2Int(3, -4), new Vector3(1, 2, 0.5f));

        var json = JsonConvert.SerializeObject(vectors, settings);

        Assert.Equal("""{"Item1":{"x":3,"y":-4},"Item2":{"x":1.0,"y":2.0,"z":0.5}}""", json);
        Assert.Equal(vectors, JsonConvert.DeserializeObject<(Vector2Int, Vector3)>(json, settings));
        // A JSON null reads as the default vector instead of throwing.
        Assert.Equal(default, JsonConvert.DeserializeObject<Vector2Int>("null", settings));
    }

    private sealed class PlayTime : AbstractPersistence
    {
        public PlayTime(MetaDataSavegame record) =>
            Ticks = CreateSyncedProperty(record.PlayTimeTicks, value => record.PlayTimeTicks = value);

        public IReactiveProperty<long> Ticks { get; }
    }
}
