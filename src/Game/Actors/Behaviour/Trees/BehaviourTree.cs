namespace CountingHouse.Game.Actors.Behaviour.Trees;

public interface IBehaviourTree
{
    IBehaviourTreeNode StartNode { get; }

    /// <summary>A copy, in the order they started.</summary>
    IReadOnlyList<IBehaviourTreeNode> ActiveNodes { get; }

    /// <summary>Every action node that was added to it, conditions included, but none of a spliced sub-tree.</summary>
    IReadOnlyList<IManagedActionNode> ActionNodes { get; }
}

public interface IManagedBehaviourTree
{
    void SetExecutionManager(INodeExecutionManager manager);
}

public sealed class BehaviourTree(
    IBehaviourTreeNode startNode,
    INodeExecutionManager executionManager,
    IReadOnlyList<IManagedActionNode> actionNodes
) : IBehaviourTree, IManagedBehaviourTree
{
    public IBehaviourTreeNode StartNode => startNode;
    public IReadOnlyList<IManagedActionNode> ActionNodes => actionNodes;
    public IReadOnlyList<IBehaviourTreeNode> ActiveNodes =>
        [.. executionManager.ActiveNodes.Cast<IBehaviourTreeNode>()];

    public void SetExecutionManager(INodeExecutionManager manager) =>
        ((INodeExecutionManagerProxy)executionManager).Set(manager);
}
