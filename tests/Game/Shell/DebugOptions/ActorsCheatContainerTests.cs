/*
 * Spawns customers through the debug option and reads the level from the newest one. A chosen
 * level is brought into the range of the customer ids, and the option then shows the level that
 * was used.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.Shell.DebugOptions;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

public sealed class ActorsCheatContainerTests : IDisposable
{
    private readonly GameHarness _game = DebugGame.Start();

    public void Dispose() => _game.Dispose();

    private IReadOnlyList<IActor> Customers => _game.Get<IActorResolver>().GetResolver(ActorType.Customer).All;

    [Theory]
    [InlineData(null, "lowest")]
    [InlineData(0, "lowest")]
    [InlineData(-3, "lowest")]
    [InlineData(999, "highest")]
    public void A_customer_is_spawned_at_a_level_that_exists(int? chosen, string expected)
    {
        var levels = _game.Get<ICustomerValueData>().CustomerIds;
        // Null leaves the option untouched, so that case tests its initial value.
        if (chosen is { } level)
            _game.SetOption("CustomerLevel", level);

        _game.RunOption("SpawnCustomerAtLevel");

        // The new customer is expected at the end of the list, which is fetched again here.
        var spawned = Customers[^1].Require<ICustomerInformationActorComponent>().CustomerLevel;
        Assert.Equal(expected == "lowest" ? levels.Min() : levels.Max(), spawned);
        Assert.Equal(spawned, _game.Container<ActorsCheatContainer>().CustomerLevel);
    }

    [Fact]
    public void A_level_that_exists_is_kept()
    {
        // One below the highest is neither limit, so a level forced to either end would show. The
        // ids must have no gap there.
        var level = _game.Get<ICustomerValueData>().CustomerIds.Max() - 1;
        _game.SetOption("CustomerLevel", level);
        _game.RunOption("SpawnCustomerAtLevel");
        Assert.Equal(level, Customers[^1].Require<ICustomerInformationActorComponent>().CustomerLevel);
    }
}
