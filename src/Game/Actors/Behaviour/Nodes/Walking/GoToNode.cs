/*
 * Walks the actor to the blackboard's next navigation target. The target is consumed, so each run
 * needs one stored beforehand, for example by ResolveWorldTargetNode or SetCustomerNavTargetNode;
 * without it the node fails.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Movement;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Walking;

public sealed class GoToNode(IActor actor, IBlackboard blackboard) : AbstractBehaviourTreeNode(actor, blackboard)
{
    /// <summary>
    /// Renewed on each run, because the cached _arrive and _fail delegates are reused and read it
    /// when called.
    /// </summary>
    private Action<NodeStatus> _onNodeCompleted = null!;
    private Action? _arrive;
    private Action<NavigationException>? _fail;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (Blackboard.NextNavTarget.Consume() is not { } target)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        _onNodeCompleted = onNodeCompleted;
        Walk(target, _arrive ??= Arrive, _fail ??= Fail);
    }

    private void Arrive()
    {
        Animation.SetTrigger(AnimationConstants.Idling);
        _onNodeCompleted(NodeStatus.Success);
    }

    private void Fail(NavigationException error)
    {
        Logger.Error($"Actor [{Identification.Id}] GoTo Failed!", error);
        _onNodeCompleted(NodeStatus.Failure);
    }

    protected override void StopInternal() => Agent.SafeClearDestination();
}
