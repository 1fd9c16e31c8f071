/*
 * Checks how a walker on a small navigation floor reports the end of its walks, and how animation
 * triggers reach a figure that is hidden. Walk sends the walker off and writes the outcome into
 * the shared event list under the walk's name, so a test reads order and number of callbacks from
 * that list.
 */
using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Actors.Movement;

public sealed class MovementTests : IDisposable
{
    private readonly EngineRig _rig = new();
    private readonly List<string> _events = [];
    private readonly NavMeshAgentSceneComponent _walker;

    public MovementTests()
    {
        _rig.Root.AddChild(new Node().With(new NavRegion(), new NavFloor(20, 20)));
        var node = _rig.Root.AddChild(new Node());
        _walker = node.AddComponent(new NavMeshAgentSceneComponent(node.AddComponent(new NavAgent())));
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_walk_fails_the_last_and_an_arrival_may_start_the_next()
    {
        Walk("first", -5);
        _rig.Step(2);
        // Replaces the running walk, which fails "first". This walk logs nothing itself; its
        // arrival starts "third" from within the callback.
        _walker.TravelTo(new(new(3, 0, 0)), () => Walk("third", 1), null);
        _rig.Run(3);

        Assert.Equal(["first NavMeshFailure", "third arrived"], _events);
        Assert.Equal(1, _walker.Node.Position.X, 3);
    }

    [Fact]
    public void Bad_targets_fail_at_once_and_a_safe_stop_tells_nobody()
    {
        Walk("nowhere", null);
        Walk("far", 50);
        Walk("stopped", 5);
        // Only "stopped" is still under way here, as the two before it failed at once. Neither of
        // its callbacks may run in the two seconds that follow.
        _walker.SafeClearDestination();
        _rig.Run(2);

        Assert.Equal(["nowhere TargetInvalid", "far NavMeshFailure"], _events);
        Assert.False(_walker.SetPosition(new(12, 0, 0), 1));
        Assert.Equal(Vector3.Zero, _walker.Node.Position);
    }

    [Fact]
    public void A_trigger_waits_for_a_hidden_figure_unless_it_is_taken_back()
    {
        var figure = Figure.Customer(CustomerKind.Clerk, 0);
        var node = _rig.Root.AddChild(new Node().Holding(figure.Node.Inactive()));
        var animation = node.AddComponent(new AnimationSceneComponent(figure.Animator, figure.Node));
        // Both triggers are set while the figure's node is inactive. Walking is withdrawn again,
        // so PutMoney is the one left to play on activation.
        animation.SetTrigger(FigureMoves.PutMoney);
        animation.SetTrigger(FigureMoves.Walking);
        animation.ResetTrigger(FigureMoves.Walking);
        _rig.Step(2);

        figure.Node.IsActive = true;
        _rig.Step();

        Assert.Equal(FigureMoves.PutMoney, figure.Animator.Layers[0].State?.Name);
    }

    private void Walk(string name, float? x) =>
        _walker.TravelTo(
            x is null ? null : new(new(x.Value, 0, 0)),
            () => _events.Add($"{name} arrived"),
            failure => _events.Add($"{name} {failure.Error}")
        );
}
