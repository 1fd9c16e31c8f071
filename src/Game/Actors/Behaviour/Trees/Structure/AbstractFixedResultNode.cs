/*
 * Replaces the status that a node reports with a fixed one. Execute keeps the caller's callback
 * and runs the wrapped node with a callback that ignores the real status, and Stop goes straight
 * through. The structural variant forwards its children as well, so that a builder can fill the
 * wrapped node through the wrapper.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Structure;

/// <summary>Runs a node and reports <paramref name="result"/>, whatever came of it.</summary>
public abstract class AbstractFixedResultNode<T>(T decorated, NodeStatus result) : IDecoratorNode
    where T : IBehaviourTreeNode
{
    /// <summary>
    /// Set anew by each Execute. The cached delegate reads the field when it fires, so it reaches
    /// the caller of the latest run.
    /// </summary>
    private Action<NodeStatus> _onNodeCompleted = null!;
    /// <summary>
    /// Created on the first run and reused, which saves an allocation on each later one.
    /// </summary>
    private Action<NodeStatus>? _report;

    protected T Decorated => decorated;

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        _onNodeCompleted = onNodeCompleted;
        decorated.Execute(_report ??= _ => _onNodeCompleted(result));
    }

    public void Stop() => decorated.Stop();
}

public abstract class AbstractFixedResultStructuralNode(IStructuralNode decorated, NodeStatus result)
    : AbstractFixedResultNode<IStructuralNode>(decorated, result),
        IStructuralNode
{
    public IReadOnlyList<IBehaviourTreeNode> ChildNodes => Decorated.ChildNodes;

    public void AddChild(IBehaviourTreeNode node) => Decorated.AddChild(node);
}

public sealed class AsSuccessNode(IBehaviourTreeNode decorated)
    : AbstractFixedResultNode<IBehaviourTreeNode>(decorated, NodeStatus.Success);

public sealed class AsFailureNode(IBehaviourTreeNode decorated)
    : AbstractFixedResultNode<IBehaviourTreeNode>(decorated, NodeStatus.Failure);

public sealed class AsSuccessStructuralNode(IStructuralNode decorated)
    : AbstractFixedResultStructuralNode(decorated, NodeStatus.Success);

public sealed class AsFailureStructuralNode(IStructuralNode decorated)
    : AbstractFixedResultStructuralNode(decorated, NodeStatus.Failure);
