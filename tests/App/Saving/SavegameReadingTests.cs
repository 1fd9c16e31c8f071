/*
 * Checks that savegame parsing can be prepared on one thread and used on another, with the nested
 * private types below as a small savegame whose records hang off a property, a list, an array and
 * a dictionary.
 */
using CountingHouse.App.Saving.Format;
using Newtonsoft.Json;

namespace CountingHouse.Tests.App.Saving;

public sealed class SavegameReadingTests
{
    private static readonly SavegameJsonParser Parser = new(
        new JsonSerializerSettingsProvider(new JsonConvertersProvider())
    );

    [Fact]
    public async Task ReadingPreparedOnAnotherThreadReachesEveryRecordAndKeepsItsRules()
    {
        // Starting from Vault alone, the preparation has to find Coin through Drawer's array and
        // Ledger through the dictionary's values. The superset check lets it return further types.
        var prepared = await Task.Run(() => SavegameJsonParser.PrepareReading(typeof(Vault)));

        Assert.Superset(
            new HashSet<Type> { typeof(Vault), typeof(Keeper), typeof(Drawer), typeof(Coin), typeof(Ledger) },
            prepared.ToHashSet()
        );
        var vault = Parser.FromJson<Vault>(
            """{"Keeper":{"Name":"Ada"},"Drawers":[{"Coins":[{"Cents":5}]}],"Ledgers":{"a":{"Lines":2}}}"""
        );
        Assert.Equal(5, vault.Drawers[0].Coins[0].Cents);
        Assert.Equal(2, vault.Ledgers["a"].Lines);
        // A missing Drawers is an error even though the field has an initializer, so an incomplete
        // save can't pass as an empty one.
        Assert.Throws<JsonSerializationException>(() =>
            Parser.FromJson<Vault>("""{"Keeper":{"Name":"Ada"},"Ledgers":{}}""")
        );
        // A null inside a list is refused as well.
        Assert.Throws<JsonSerializationException>(() =>
            Parser.FromJson<Vault>("""{"Keeper":{"Name":"Ada"},"Drawers":[null],"Ledgers":{}}""")
        );
    }

    private sealed class Vault(Keeper keeper)
    {
        public Keeper Keeper { get; } = keeper;
        public List<Drawer> Drawers = [];
        public Dictionary<string, Ledger> Ledgers = [];
    }

    private sealed record Keeper(string Name);

    private sealed class Drawer
    {
        public Coin[] Coins = [];
    }

    private sealed record Coin(int Cents);

    private sealed record Ledger(int Lines);
}
