/*
 * Checks a single agent walking on a 10 by 10 floor with a wall between west and east. The
 * constructor puts region, floor and wall under one room node, so that destroying the room takes
 * the whole surface away. Tests give the agent a destination, run frames on the rig and compare
 * position, velocity and path state.
 */
namespace CountingHouse.Tests.Engine.Navigation;

public sealed class NavAgentTests : IDisposable
{
    private static readonly Vector3 West = new(-4, 0, 0);
    private static readonly Vector3 East = new(4, 0, 0);

    private readonly EngineRig _rig = new();
    private readonly Node _room;
    private readonly NavAgent _agent = new() { Speed = 5 };

    public NavAgentTests()
    {
        _room = _rig.Root.AddChild(
            new Node()
                .With(new NavRegion(), new NavFloor(10, 10))
                .Holding(new Node().Turned(90).Inactive().With(new NavObstacle(6, 1)))
        );
        _rig.Root.AddChild(new Node().At(West).With(_agent));
    }

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void It_walks_round_the_obstacle_at_its_speed_whatever_the_frame_rate(int frameRate)
    {
        _rig.FrameRate = frameRate;
        Assert.True(_agent.SetDestination(East));
        var length = _agent.RemainingDistance;
        // The straight way is 8 long, so 10 to 11 shows that the path goes round the wall.
        Assert.InRange(length, 10, 11);

        _rig.Run(2);
        // Two seconds at speed 5 cover 10, even at 4 frames a second, where a step of 1.25 runs
        // past corners.
        Assert.Equal(length - 10, _agent.RemainingDistance, 0.01);
        Assert.True(Vector3.Dot(_agent.Node.Forward, Vector3.Normalize(_agent.Velocity)) > 0.99f);

        // At most 1 is left and a quarter second covers 1.25, so the agent must stop at the goal
        // without overshooting.
        _rig.Run(0.25);
        Assert.Equal(0, Vector3.Distance(East, _agent.Node.Position), 0.001);
        Assert.Equal((false, Vector3.Zero), (_agent.HasPath, _agent.Velocity));
    }

    [Fact]
    public void Even_a_walk_of_no_length_ends_on_a_later_frame()
    {
        _agent.SetDestination(West);
        Assert.True(_agent.IsPathPending);
        _rig.Step();
        Assert.False(_agent.IsPathPending || _agent.HasPath);
    }

    [Fact]
    public void It_refuses_places_off_the_surface()
    {
        // The floor ends at x = 5, 2 away from this point and thus beyond the allowed distance of
        // 1.
        Assert.False(_agent.Warp(new(7, 0, 0), 1));
        Assert.False(_agent.SetDestination(new(30, 0, 0)));
        _room.Destroy();
        Assert.False(_agent.SetDestination(East));
        _rig.Step();
        Assert.Equal(West, _agent.Node.Position);
    }

    [Fact]
    public void Walking_a_known_way_allocates_nothing()
    {
        // The first round lets buffers grow and caches fill, so that the second measures only the
        // walking itself. Three seconds suffice for a way of 11 at speed 5.
        ThereAndBack();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ThereAndBack();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void ThereAndBack()
        {
            _agent.SetDestination(East);
            _rig.Run(3);
            _agent.SetDestination(West);
            _rig.Run(3);
        }
    }
}
