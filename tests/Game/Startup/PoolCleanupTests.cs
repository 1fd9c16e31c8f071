/*
 * Runs a development build, in which the end of a scope reports pool items still out, and reads
 * the result from the error log. One test expects silence through a bank switch and a reload, the
 * other leaks a view on purpose.
 */
using CountingHouse.App.Scenes;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Map;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Startup;

/// <summary>A debug build checks, as each scope ends, that its pools have all their items back.</summary>
public sealed class PoolCleanupTests : IDisposable
{
    private readonly GameHarness _game = new();

    public PoolCleanupTests()
    {
        // Must be set before Play, because the scopes bind the checker while they are being built.
        _game.Platform.IsDevelopmentBuild = true;
        _game.Play();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_s_own_pools_come_back_whole_through_a_bank_switch_and_a_reload()
    {
        _game.Run(20);
        _game.EnterBank(StageId.Stage_1);
        _game.Run(5);
        _game.Get<ISceneManagementService>().ReloadGame();
        _game.WaitForBank();
        _game.Run(2);

        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_view_taken_from_a_bank_s_pool_and_never_returned_is_reported_when_the_bank_ends()
    {
        var pool = _game.Get<IViewPool<MapBankItemView>>();
        // Two views are taken and one is given back, hence the count of 1 in the message.
        pool.Spawn();
        pool.Despawn(pool.Spawn());

        _game.EnterBank(StageId.Stage_1);

        var error = Assert.Single(_game.TakeErrors());
        Assert.Equal(
            "The pool MapBankItemViewPool of scope Level_0 ended with 1 of its items still out",
            error.Message
        );
    }
}
