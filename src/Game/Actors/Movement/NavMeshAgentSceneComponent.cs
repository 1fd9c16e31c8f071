/*
 * Walks an actor to a target through a NavAgent and reports the end of the walk by callback.
 * TravelTo stores the target and both callbacks, and Update then checks in each call whether the
 * path has failed or the agent has arrived. A stored target is what marks a walk as under way.
 * Both endings copy what they need, clear the stored state and only then invoke the callback.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Movement;

public interface INavMeshAgentActorComponent : IActorComponent
{
    /// <summary>A walk that is still under way fails first. A callback may start the next walk.</summary>
    void TravelTo(NavTarget? target, Action? onSuccess, Action<NavigationException>? onError);

    /// <summary>Stops without calling either callback.</summary>
    void SafeClearDestination();
    NavPath Simulate(Vector3 point);
    bool SetPosition(Vector3 point, float maxSampleDistance);
}

public interface IMovementActorComponent : IActorComponent
{
    float Speed { get; set; }
}

public sealed class NavMeshAgentSceneComponent(NavAgent agent)
    : AbstractSceneComponent,
        INavMeshAgentActorComponent,
        IMovementActorComponent,
        IUpdatable
{
    private const float StationarySpeedSquared = 0.01f;

    private NavTarget? _target;
    private Action? _onSuccess;
    private Action<NavigationException>? _onError;

    public float Speed
    {
        get => agent.Speed;
        set => agent.Speed = value;
    }

    public bool IsTraveling => _target is not null;

    /// <summary>
    /// The distance counts only once the path is computed. An agent that still has a path must also
    /// be almost still: 0.01 squared is a speed of 0.1.
    /// </summary>
    private bool HasArrived =>
        !agent.IsPathPending
        && agent.RemainingDistance <= agent.StoppingDistance
        && (!agent.HasPath || agent.Velocity.LengthSquared() < StationarySpeedSquared);

    public void TravelTo(NavTarget? target, Action? onSuccess, Action<NavigationException>? onError)
    {
        // Must come before the new references are stored, or the earlier walk's onError would be
        // overwritten without being called.
        ClearDestination();
        // Stored before the checks, because Fail takes the target and onError from the fields.
        SetTemporaryPathReferences(target, onSuccess, onError);
        if (target is null)
            Fail(NavigationError.TargetInvalid);
        else if (!agent.SetDestination(target.Position))
            Fail(NavigationError.NavMeshFailure);
    }

    /// <summary>
    /// Unlike SafeClearDestination, this reports a walk under way to its onError as NavMeshFailure.
    /// </summary>
    public void ClearDestination()
    {
        if (IsTraveling)
            Fail(NavigationError.NavMeshFailure);
        else
            agent.ResetPath();
    }

    public void SafeClearDestination()
    {
        agent.ResetPath();
        SetTemporaryPathReferences(null, null, null);
    }

    public NavPath Simulate(Vector3 point) => agent.CalculatePath(point);

    public bool SetPosition(Vector3 point, float maxSampleDistance) => agent.Warp(point, maxSampleDistance);

    public void SetTemporaryPathReferences(
        NavTarget? target,
        Action? onSuccess,
        Action<NavigationException>? onError
    ) => (_target, _onSuccess, _onError) = (target, onSuccess, onError);

    public void Update()
    {
        if (IsTraveling && agent.HasPathFailed)
        {
            Fail(NavigationError.NavMeshFailure);
            return;
        }
        if (!IsTraveling || !HasArrived)
            return;
        // Copied first, since clearing sets the field to null.
        var onSuccess = _onSuccess;
        SafeClearDestination();
        onSuccess?.Invoke();
    }

    protected override void OnDispose() => SafeClearDestination();

    private void Fail(NavigationError error)
    {
        var (target, onError) = (_target, _onError);
        SafeClearDestination();
        onError?.Invoke(new NavigationException(error, target));
    }
}
