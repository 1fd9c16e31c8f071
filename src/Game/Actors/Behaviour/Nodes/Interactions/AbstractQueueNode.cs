/*
 * Shared walking and standing for nodes that hold a queue ticket. A derived node tests StandsOn,
 * calls WalkTo when the actor is elsewhere, and StandInLine on arrival. A failed walk and a stop
 * both go through LeaveQueue.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Navigation.Queues;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Follows a ticket's spot. A holder who fails or is stopped leaves the line, or the spot would be lost for good.</summary>
public abstract class AbstractQueueNode(IActor actor, IBlackboard blackboard)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    /// <summary>
    /// Compared with a squared distance, so the actor is on the spot within about 0.32 units.
    /// </summary>
    private const float OnTheSpotDistanceSquared = 0.1f;

    private ITransformActorComponent Body => Actor.Require<ITransformActorComponent>();

    protected bool StandsOn(IInteractionQueue queue, int index) =>
        Vector3.DistanceSquared(Body.Position, queue.GetPosition(index)) < OnTheSpotDistanceSquared;

    /// <summary>
    /// Renewed by each WalkTo, because the cached _walkFailed delegate is reused and must report to
    /// the latest callback.
    /// </summary>
    private Action<NodeStatus> _failWith = null!;
    private Action<NavigationException>? _walkFailed;

    protected void WalkTo(IInteractionQueue queue, int index, Action onArrival, Action<NodeStatus> onNodeCompleted)
    {
        _failWith = onNodeCompleted;
        Walk(new(queue.GetPosition(index)), onArrival, _walkFailed ??= WalkFailed);
    }

    private void WalkFailed(NavigationException error)
    {
        Logger.Error("could not go to queue destination", error);
        LeaveQueue();
        _failWith(NodeStatus.Failure);
    }

    protected void StandInLine(IInteractionQueue queue, int index)
    {
        Body.Transform.Rotation = queue.GetRotation(index);
        Animation.SetTrigger(AnimationConstants.Idling);
    }

    protected override void StopInternal() => LeaveQueue();

    private void LeaveQueue()
    {
        Agent.SafeClearDestination();
        // Consume empties the slot, so a ticket already taken, as by WaitInQueueNode, is not left
        // again.
        Blackboard.QueueTicket.Consume()?.Leave();
    }
}
