namespace CountingHouse.Engine.Navigation;

/// <summary>
/// The share of each frame that path searches may take, counted in the corners that they look at. A search that starts
/// within the budget runs to its end; once the budget is spent, agents that ask for a path wait their turn for the next
/// frame, in the order that they asked.
/// </summary>
public sealed class NavPathfinding : IDisposable
{
    /// <summary>
    /// Far above what the busiest bank asks of a frame (about 500, fully built, with twice its customers), so that no
    /// walk waits unless the budget is lowered.
    /// </summary>
    public const int DefaultIterationsPerFrame = 4096;

    private readonly Queue<(NavAgent Agent, long Ticket)> _waiting = new();
    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly IDisposable _serving;
    private long _frame = -1;
    private int _spent;
    private int _iterationsPerFrame = DefaultIterationsPerFrame;

    public NavPathfinding() => _serving = _loop.InputPhase.Add(Serve);

    public static NavPathfinding Current => EngineLoop.Current.Local<NavPathfinding>();

    /// <summary>At least 1: a frame always makes some way through the queue.</summary>
    public static int IterationsPerFrame
    {
        get => Current._iterationsPerFrame;
        set => Current._iterationsPerFrame = Math.Max(1, value);
    }

    public int Waiting => _waiting.Count;

    /// <summary>The corners looked at so far in this frame.</summary>
    public int Spent => _frame == _loop.Time.Frame ? _spent : 0;

    public void Dispose() => _serving.Dispose();

    /// <summary>Nobody waits and the frame has budget left.</summary>
    internal bool CanStartNow => _waiting.Count == 0 && Spent < _iterationsPerFrame;

    /// <summary>The agent is called back with its ticket when its turn comes.</summary>
    internal void Enqueue(NavAgent agent, long ticket) => _waiting.Enqueue((agent, ticket));

    internal void Count(int iterations)
    {
        if (_frame != _loop.Time.Frame)
            (_frame, _spent) = (_loop.Time.Frame, 0);
        _spent += iterations;
    }

    private void Serve()
    {
        while (Spent < _iterationsPerFrame && _waiting.TryDequeue(out var request))
            request.Agent.RunWaitingSearch(request.Ticket);
    }
}
