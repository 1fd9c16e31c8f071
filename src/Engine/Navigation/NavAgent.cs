namespace CountingHouse.Engine.Navigation;

/// <summary>Walks its node over the current surface at a steady speed, on scaled time. Agents pass through each other.</summary>
public sealed class NavAgent : Component
{
    // The share of a turn still to make falls by e this many times a second.
    private const float TurnSharpness = 14;

    private readonly NavPath _path = new();
    private int _nextCorner;
    private long _pathFrame;
    private IDisposable? _ticking;

    // Each request and each reset takes a new ticket, so that a search that waited for a request since dropped is skipped.
    private long _ticket;
    private Vector3 _destination;
    private bool _isWaiting;

    private const float FirstSpeed = 3.5f;

    public float Speed { get; set; } = FirstSpeed;

    /// <summary>How far short of the path's end the agent stops.</summary>
    public float StoppingDistance { get; set; }

    public bool HasPath { get; private set; }

    /// <summary>
    /// True while the search waits its turn, and for the frame in which the path was found, so that arrival is always
    /// seen on a later one.
    /// </summary>
    public bool IsPathPending => _isWaiting || (HasPath && _pathFrame == Time.Frame);

    /// <summary>A search that had to wait found no way after all: the surface went away meanwhile.</summary>
    public bool HasPathFailed { get; private set; }

    public Vector3 Velocity { get; private set; }

    public float RemainingDistance =>
        HasPath ? Vector3.Distance(Node.Position, _path.Points[_nextCorner]) + _path.LengthFrom(_nextCorner) : 0;

    /// <summary>
    /// Sets off for the walkable point nearest to the destination, or as close as the agent can get. Refuses, and
    /// stands still, when there is no surface near the agent or the destination.
    /// </summary>
    /// <remarks>Over the frame's search budget the agent waits, standing, for its turn in a later frame.</remarks>
    public bool SetDestination(Vector3 destination)
    {
        ResetPath();
        if (NavRegion.CurrentSurface is not { } surface)
            return false;
        var pathfinding = NavPathfinding.Current;
        if (pathfinding.CanStartNow)
            return Search(surface, destination);
        if (!surface.CanConnect(Node.Position, destination))
            return false;
        (_destination, _isWaiting) = (destination, true);
        pathfinding.Enqueue(this, _ticket);
        return true;
    }

    public void ResetPath()
    {
        (HasPath, Velocity, _isWaiting, HasPathFailed) = (false, Vector3.Zero, false, false);
        _ticket++;
    }

    /// <summary>The path that the agent would take; it does not move. It is searched at once, and counts to the budget.</summary>
    public NavPath CalculatePath(Vector3 destination)
    {
        if (NavRegion.CurrentSurface is not { } surface)
            return new NavPath();
        var path = surface.FindPath(Node.Position, destination, null, out var iterations);
        NavPathfinding.Current.Count(iterations);
        return path;
    }

    internal void RunWaitingSearch(long ticket)
    {
        if (ticket != _ticket || !_isWaiting || IsDestroyed)
            return;
        _isWaiting = false;
        HasPathFailed = NavRegion.CurrentSurface is not { } surface || !Search(surface, _destination);
    }

    private bool Search(NavSurface surface, Vector3 destination)
    {
        HasPath =
            surface.FindPath(Node.Position, destination, _path, out var iterations).Status is not NavPathStatus.Invalid;
        NavPathfinding.Current.Count(iterations);
        (_nextCorner, _pathFrame) = (0, Time.Frame);
        return HasPath;
    }

    /// <summary>Ends any walk and jumps to the nearest walkable point; does nothing if none is within the distance.</summary>
    public bool Warp(Vector3 point, float maxDistance = NavSurface.MaxSnapDistance)
    {
        if (NavRegion.CurrentSurface?.Nearest(point, maxDistance) is not { } walkable)
            return false;
        ResetPath();
        Node.Position = walkable;
        return true;
    }

    protected override void OnEnable() => _ticking = Loop.Animation.Add(Walk);

    protected override void OnDisable() => _ticking?.Dispose();

    private void Walk()
    {
        if (!HasPath || Time.Delta <= 0)
            return;

        var start = Node.Position;
        var toGo = RemainingDistance - StoppingDistance;
        var stride = Speed * Time.Delta;
        var arrives = toGo <= stride;
        Node.Position = Advance(start, arrives ? toGo : stride);

        var moved = Node.Position - start;
        Velocity = moved / Time.Delta;
        if (moved.OnGround().LengthSquared() > 1e-8f)
            Node.Rotation = Quaternion.Slerp(
                Node.Rotation,
                Angles.Yaw(Angles.YawOf(moved)),
                1 - MathF.Exp(-TurnSharpness * Time.Delta)
            );
        if (arrives)
            ResetPath();
    }

    /// <summary>A long stride goes on round the corners, so the pace is the same at any frame rate.</summary>
    private Vector3 Advance(Vector3 position, float stride)
    {
        while (stride > 0)
        {
            var corner = _path.Points[_nextCorner];
            var distance = Vector3.Distance(position, corner);
            if (distance > stride)
                return Vector3.Lerp(position, corner, stride / distance);
            if (_nextCorner == _path.Points.Count - 1)
                return corner;
            (position, stride) = (corner, stride - distance);
            _nextCorner++;
        }
        return position;
    }
}
