/*
 * Covers paying for an unlockable, and feature unlocks as they reach a view and survive in the
 * save. The game starts with its features locked, so a test makes its own unlocks and reads the
 * result. Where saved state matters, the test calls SaveAll and then restarts the game.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World.Features;
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Tests.Game.World;

public sealed class UnlockTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start(StartingPoint.FeaturesLocked);

    /// <summary>
    /// Resolved on each use, because a Restart replaces the scopes and a kept collection would
    /// belong to the old run.
    /// </summary>
    private IFeatureUnlockCollectionModel Features => _game.Get<IFeatureUnlockCollectionModel>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_unlockable_is_paid_for_once()
    {
        var (cash, flag) = (_game.Currency(CurrencyType.Cash), new Flag());
        var area = _game.Get<IUnlockableFactory>().CreateDefault(flag, CurrencyType.Cash, 1000);

        cash.SetAmount(999);
        Assert.False(area.TryUnlock());
        cash.SetAmount(1000);
        Assert.True(area.TryUnlock());
        Assert.Equal((0, true), (cash.Amount.Value, flag.IsUnlocked.Value));

        // With the balance left at 0, a refusal could come from lack of cash; 5000 shows that it
        // comes from the flag.
        cash.SetAmount(5000);
        Assert.False(area.TryUnlock());
        Assert.Equal(5000, cash.Amount.Value);
    }

    [Fact]
    public void An_unlocked_feature_swaps_what_its_view_shows_and_is_saved()
    {
        Node root = new(),
            padlock = root.AddChild(new Node()),
            button = root.AddChild(new Node());
        root.AddComponent(
            new FeatureUnlockView(FeatureId.Shop) { LockedObjects = [padlock], UnlockedObjects = [button] }
        );
        // The view must apply the locked state as it is instantiated, since nothing has been
        // unlocked when the first assertion runs.
        _game.Scopes.Innermost.InstantiateTree(root);
        Assert.Equal((true, false), (padlock.IsActive, button.IsActive));

        Features[FeatureId.Shop].Unlock();
        Assert.Equal((false, true), (padlock.IsActive, button.IsActive));

        _game.Get<ISavegameScheduler>().SaveAll();
        _game.Restart();
        Assert.Same(Features[FeatureId.Shop], Assert.Single(Features.All, feature => feature.IsUnlocked.Value));
    }

    [Fact]
    public void A_feature_with_two_records_is_unlocked_through_either()
    {
        // The second record goes straight into the save data; saving and restarting makes the
        // collection load it.
        _game
            .Get<Savegame>()
            .Data.FeatureUnlockCollectionSavegame.FeatureUnlockSavegames.Add(
                new() { Feature = FeatureId.Managers, SubType = 1 }
            );
        _game.Get<ISavegameScheduler>().SaveAll();
        _game.Restart();

        Features[FeatureId.Managers].Unlock();
        // The refused unlock logs an error, which must be collected here or disposing the harness
        // would throw.
        _game.ExpectError("Dropped attempt");
        Assert.False(Features[FeatureId.Managers].IsUnlocked.Value);

        Features[FeatureId.Managers, 1].Unlock();
        // The lookup without a subtype now reads true, although the first of the two records is
        // still locked.
        Assert.True(Features[FeatureId.Managers].IsUnlocked.Value);
        Assert.Equal([false, true], Features.OfType(FeatureId.Managers).Select(record => record.IsUnlocked.Value));
    }

    private sealed class Flag : IUnlockablePersistence
    {
        public IReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>();
    }
}
