using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour.Nodes;

/// <summary>A step that takes no time, and may fail.</summary>
public abstract class AbstractInstantNode(IActor actor, IBlackboard blackboard)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected abstract bool Run();

    protected sealed override void ExecuteInternal(Action<NodeStatus> onNodeCompleted) =>
        onNodeCompleted(Run() ? NodeStatus.Success : NodeStatus.Failure);
}

/// <summary>A step that takes no time, and cannot fail.</summary>
public abstract class AbstractCommandNode(IActor actor, IBlackboard blackboard)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected abstract void Do();

    protected sealed override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        Do();
        onNodeCompleted(NodeStatus.Success);
    }
}
