using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Walking;

public sealed class GoToNode(IActor actor, IBlackboard blackboard) : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (Blackboard.NextNavTarget.Consume() is not { } target)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        Walk(
            target,
            onArrival: () =>
            {
                Animation.SetTrigger(AnimationConstants.Idling);
                onNodeCompleted(NodeStatus.Success);
            },
            onError: error =>
            {
                Logger.Error($"Actor [{Identification.Id}] GoTo Failed!", error);
                onNodeCompleted(NodeStatus.Failure);
            }
        );
    }

    protected override void StopInternal() => Agent.SafeClearDestination();
}
