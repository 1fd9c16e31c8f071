using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Waiting;

/// <summary>Never reports: the condition of a loop that has no end.</summary>
public sealed class InfiniteNode(IActor actor, IBlackboard blackboard) : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted) { }
}
