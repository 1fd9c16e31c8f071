namespace CountingHouse.Game.Actors.Behaviour.Trees;

public enum NodeStatus
{
    Success = 0,
    Failure = 1,
}

/// <summary>Nodes are not polled: each run reports once, before <see cref="Execute"/> returns or in a later frame.</summary>
public interface IBehaviourTreeNode
{
    void Execute(Action<NodeStatus> onNodeCompleted);

    /// <summary>A stopped node never reports.</summary>
    void Stop();
}

public interface IStructuralNode : IBehaviourTreeNode
{
    IReadOnlyList<IBehaviourTreeNode> ChildNodes { get; }

    void AddChild(IBehaviourTreeNode node);
}

public interface IDecoratorNode : IBehaviourTreeNode;

public interface IManagedNode
{
    string NodeId { get; }
}

public interface IManagedActionNode : IManagedNode
{
    void SetDependencies(IDisposer disposer, ILogger logger, INodeExecutionManager executionManager);
}
