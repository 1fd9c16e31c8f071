/*
 * Four agents stand in one spot and ask for paths round a wall, and a string with one letter an
 * agent shows who has a path and who waits. The limit on iterations is static: the first test
 * expects the default, the others lower it to 1 so that a single search uses up a frame. Requests
 * are served in the order they were made, at once while the budget lasts and otherwise in later
 * frames.
 */
namespace CountingHouse.Tests.Engine.Navigation;

/// <summary>Path searches share a budget a frame; over it, agents wait for a later frame in the order they asked.</summary>
public sealed class NavBudgetTests : IDisposable
{
    private static readonly Vector3 West = new(-4, 0, 0);
    private static readonly Vector3 East = new(4, 0, 0);

    private readonly EngineRig _rig = new();
    private readonly Node _room;
    private readonly NavAgent[] _agents = [.. Enumerable.Range(0, 4).Select(_ => new NavAgent { Speed = 5 })];

    public NavBudgetTests()
    {
        // The wall between west and east makes each search look at corners.
        _room = _rig.Root.AddChild(
            new Node()
                .With(new NavRegion(), new NavFloor(10, 10))
                .Holding(new Node().Turned(90).Inactive().With(new NavObstacle(6, 1)))
        );
        foreach (var agent in _agents)
            _rig.Root.AddChild(new Node().At(West).With(agent));
        // One frame passes before the tests, so the agents have started and the searches begin in
        // a fresh one.
        _rig.Step();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// p has a path, w waits for one, - has neither. An agent can be pending and already hold its
    /// path, so HasPath decides between p and w.
    /// </summary>
    private string States() =>
        string.Concat(
            _agents.Select(agent =>
                agent.IsPathPending && !agent.HasPath ? 'w'
                : agent.HasPath ? 'p'
                : '-'
            )
        );

    [Fact]
    public void By_default_every_agent_finds_its_path_in_the_frame_it_asks()
    {
        Assert.Equal(NavPathfinding.DefaultIterationsPerFrame, NavPathfinding.IterationsPerFrame);
        Assert.All(_agents, agent => Assert.True(agent.SetDestination(East)));
        Assert.Equal("pppp", States());
        // Four equal searches spend at least 8, so one costs 2 or more, which is over the budget
        // of 1 used below.
        Assert.InRange(NavPathfinding.Current.Spent, 8, NavPathfinding.DefaultIterationsPerFrame);
    }

    [Fact]
    public void Over_the_budget_agents_wait_standing_and_are_served_in_order_a_frame_at_a_time()
    {
        NavPathfinding.IterationsPerFrame = 1;

        Assert.All(_agents, agent => Assert.True(agent.SetDestination(East)));
        // A search that has begun is finished even beyond the budget; it is the next ones that
        // have to wait.
        Assert.Equal("pwww", States());
        Assert.Equal(3, NavPathfinding.Current.Waiting);

        // The third changes its mind: its new request goes to the back, and the dropped one costs nothing.
        _agents[2].SetDestination(East + Vector3.UnitZ);
        // The queue is now 1, 3, 2, which gives ppww, then ppwp, then pppp over three frames.
        // Agents still waiting must not have left West.
        _rig.Step();
        Assert.Equal("ppww", States());
        Assert.Equal(West, _agents[3].Node.Position);
        _rig.Step();
        Assert.Equal("ppwp", States());
        Assert.Equal(West, _agents[2].Node.Position);
        _rig.Step();
        Assert.Equal("pppp", States());
        Assert.InRange(_agents[2].RemainingDistance, 10, 11);
        Assert.Equal(0, NavPathfinding.Current.Waiting);
    }

    [Fact]
    public void A_waiting_agent_that_is_reset_is_skipped_and_one_whose_surface_went_meanwhile_fails()
    {
        NavPathfinding.IterationsPerFrame = 1;
        Assert.True(_agents[0].SetDestination(East));
        Assert.True(_agents[1].SetDestination(East));
        Assert.True(_agents[2].SetDestination(East));
        // A place off the surface is refused at once, without waiting for budget, so this agent
        // never joins the queue.
        Assert.False(_agents[3].SetDestination(new(30, 0, 0)));

        _agents[1].ResetPath();
        Assert.Equal("p-w-", States());
        // The surface goes while agent 2 still waits, so its search fails when its turn comes.
        // Agent 1 has withdrawn and must not be marked as failed, and agent 0 keeps the path it
        // already had.
        _room.Destroy();
        _rig.Step();

        Assert.False(_agents[1].HasPathFailed);
        Assert.True(_agents[2].HasPathFailed);
        Assert.False(_agents[2].IsPathPending || _agents[2].HasPath);
        Assert.Equal("p---", States());
    }
}
