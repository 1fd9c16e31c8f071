/*
 * Runs the component that plays a figure's moves at random intervals inside a whole game, and
 * checks its timing, its end and its refusal of duplicates. Place builds the node inactive, and
 * each test activates it once everything is injected.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Movement;
using static CountingHouse.Foundation.Utilities.Constants.ActorAnimation;

namespace CountingHouse.Tests.Game.Actors.Movement;

public sealed class RandomAnimationTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();
    private readonly Figure _figure = Figure.Customer(CustomerKind.Clerk, 0);

    public void Dispose() => _game.Dispose();

    private bool Gestures => _figure.Animator.Layers[3].State?.Name == nameof(Gesture);

    private (Node Node, RandomAnimationSceneComponent Moves) Place(
        params RandomAnimationSceneComponent.AnimationData[] animations
    )
    {
        // Inactive until the test says otherwise, so that the component has its disposer and
        // timers before it wakes.
        var node = _game.Root.AddChild(new Node().Inactive());
        node.AddChild(_figure.Node);
        var moves = node.AddComponent(new RandomAnimationSceneComponent(_figure.Animator, animations));
        moves.Inject(_game.Get<IDisposer>());
        moves.Inject(_game.Get<ICountdownTimerFactory>());
        return (node, moves);
    }

    [Fact]
    public void A_move_plays_on_game_time_by_its_trigger_and_stops_with_its_body()
    {
        // Equal bounds make the wait for Gesture exactly 3 seconds, while Talk, at 50 to 60, stays
        // out of the run.
        var (node, moves) = Place(new(Gesture, new(3, 3)), new(Talk, new(50, 60)));
        node.IsActive = true;

        Assert.Equal(["Gesture", "Talk"], moves.Animations.Keys.Order());
        Assert.True(moves.Animations["Gesture"].HasVariety);
        // At scale 0 five seconds pass without using up any of the wait, so 3.1 more are needed.
        _game.Loop.Time.Scale = 0;
        _game.Run(5);
        Assert.False(Gestures);
        _game.Loop.Time.Scale = 1;
        _game.Run(3.1);
        Assert.True(Gestures);

        node.Destroy();
        _game.Run(10);
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void A_move_listed_twice_is_refused()
    {
        // The ranges differ, so the trigger alone makes the duplicate. The refusal arrives among
        // the harness's collected errors.
        var (node, _) = Place(new(Gesture, new(3, 3)), new(Gesture, new(5, 8)));
        node.IsActive = true;

        Assert.Contains(_game.TakeErrors(), error => error.Message.Contains("Gesture is listed twice"));
    }
}
