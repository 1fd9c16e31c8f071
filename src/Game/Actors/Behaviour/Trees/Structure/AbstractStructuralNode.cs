/*
 * Holds the children of a structural node in the order they were added, and passes Stop on to
 * each, whether or not it is running.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Structure;

public abstract class AbstractStructuralNode : IStructuralNode
{
    private readonly List<IBehaviourTreeNode> _children = [];

    public IReadOnlyList<IBehaviourTreeNode> ChildNodes => _children;

    public void AddChild(IBehaviourTreeNode node) => _children.Add(node);

    public abstract void Execute(Action<NodeStatus> onNodeCompleted);

    public virtual void Stop()
    {
        foreach (var child in _children)
            child.Stop();
    }
}
