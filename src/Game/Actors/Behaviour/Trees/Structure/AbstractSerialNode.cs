namespace CountingHouse.Game.Actors.Behaviour.Trees.Structure;

/// <summary>Runs its children in turn for as long as they report <paramref name="goOnAfter"/>, and reports the last status.</summary>
public abstract class AbstractSerialNode(NodeStatus goOnAfter) : AbstractStructuralNode
{
    private Action<NodeStatus> _onNodeCompleted = null!;
    private Action<NodeStatus>? _advance;
    private int _next;

    public override void Execute(Action<NodeStatus> onNodeCompleted)
    {
        (_onNodeCompleted, _next) = (onNodeCompleted, 0);
        Advance(goOnAfter);
    }

    private void Advance(NodeStatus status)
    {
        if (status == goOnAfter && _next < ChildNodes.Count)
            ChildNodes[_next++].Execute(_advance ??= Advance);
        else
            _onNodeCompleted(status);
    }
}

/// <summary>Every child, until one fails.</summary>
public sealed class SequenceNode() : AbstractSerialNode(NodeStatus.Success);

/// <summary>Every child, until one succeeds.</summary>
public sealed class SelectorNode() : AbstractSerialNode(NodeStatus.Failure);

/// <summary>A sequence that is skipped, successfully, when its condition fails.</summary>
public sealed class SequenceIfNode(IBehaviourTreeNode condition) : AbstractSerialNode(NodeStatus.Success)
{
    public override void Execute(Action<NodeStatus> onNodeCompleted) =>
        condition.Execute(status =>
        {
            if (status == NodeStatus.Success)
                base.Execute(onNodeCompleted);
            else
                onNodeCompleted(NodeStatus.Success);
        });
}
