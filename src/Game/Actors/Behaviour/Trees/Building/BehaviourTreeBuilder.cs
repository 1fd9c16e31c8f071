/*
 * Turns a chain of calls into a tree of nodes. Sequence and the other structural calls go through
 * Open, which attaches the node to the innermost open one and pushes it; Do and its variants go
 * through AddLeaf, which attaches without pushing; End pops. Build gives out the tree once every
 * opened node is closed, and further additions are then refused. Action nodes met on the way get
 * the disposer, the logger and this builder's execution manager, which the built tree receives
 * too.
 */
using System.Runtime.CompilerServices;
using CountingHouse.Game.Actors.Behaviour.Trees.Debugging;
using CountingHouse.Game.Actors.Behaviour.Trees.Structure;

namespace CountingHouse.Game.Actors.Behaviour.Trees.Building;

public sealed class BehaviourTreeBuilder(
    IDisposer disposer,
    ILogger logger,
    IBehaviourTreeTicker ticker,
    INodeExecutionManager executionManager
) : IBehaviourTreeBuilder
{
    private readonly Stack<IStructuralNode> _open = [];
    private readonly List<IManagedActionNode> _actions = [];
    /// <summary>
    /// The node closed last. Once the stack is empty this is the root, because a parent closes
    /// after its children.
    /// </summary>
    private IStructuralNode? _current;
    private bool _isFinalized;

    public IBehaviourTreeBuilder Do(IBehaviourTreeNode node) => AddLeaf(node, node);

    public IBehaviourTreeBuilder DoAsFailure(IBehaviourTreeNode node) => AddLeaf(new AsFailureNode(node), node);

    public IBehaviourTreeBuilder DoAsSuccess(IBehaviourTreeNode node) => AddLeaf(new AsSuccessNode(node), node);

    public IBehaviourTreeBuilder DoAsLogged(IBehaviourTreeNode node, bool includeStackTrace = false) =>
        AddLeaf(new LogNode(node, includeStackTrace), node);

    public IBehaviourTreeBuilder Sequence() => Open(new SequenceNode());

    public IBehaviourTreeBuilder SequenceAsSuccess() => Open(new AsSuccessStructuralNode(new SequenceNode()));

    public IBehaviourTreeBuilder SequenceAsFailure() => Open(new AsFailureStructuralNode(new SequenceNode()));

    public IBehaviourTreeBuilder Selector() => Open(new SelectorNode());

    public IBehaviourTreeBuilder Parallel(int maxResults) => Open(new ParallelNode(maxResults));

    public IBehaviourTreeBuilder SequenceIf(IBehaviourTreeNode condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        // The condition is adopted like an action but is not added as a child, so it does not
        // appear in ChildNodes.
        return Open(new SequenceIfNode(condition), condition);
    }

    public IBehaviourTreeBuilder RepeatUntil(IBehaviourTreeNode condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return Open(new RepeatUntil(condition, ticker), condition);
    }

    public IBehaviourTreeBuilder Splice(IBehaviourTree subTree)
    {
        ArgumentNullException.ThrowIfNull(subTree);
        RefuseIfFinalized(nameof(Splice));
        if (!_open.TryPeek(out var parent))
            throw new InvalidOperationException("Can't splice an unnested sub-tree, there must be a parent-tree.");
        if (subTree is not IManagedBehaviourTree managed)
            throw new InvalidOperationException(
                "Can't splice a sub-tree on which the execution manager cannot be set."
            );
        // From here on the sub-tree's nodes answer to the same manager as the nodes around them.
        managed.SetExecutionManager(executionManager);
        parent.AddChild(subTree.StartNode);
        return this;
    }

    public IBehaviourTreeBuilder End()
    {
        RefuseIfFinalized(nameof(End));
        // With no node open, Pop throws an InvalidOperationException of its own.
        _current = _open.Pop();
        return this;
    }

    public IBehaviourTree Build()
    {
        if (_open.Count > 0)
            throw new InvalidOperationException("Cannot build tree from non-root node. Did you forget to call End()?");
        if (_current is null)
            throw new InvalidOperationException("Can't create a behaviour tree with zero nodes");
        _isFinalized = true;
        return new BehaviourTree(_current, executionManager, _actions);
    }

    /// <summary>
    /// The child goes into the tree and the action gets the dependencies. They differ for a wrapped
    /// node: DoAsFailure attaches the AsFailureNode but adopts the node inside, because the wrapper
    /// is no IManagedActionNode and Adopt would pass it over. The compiler fills in operation with
    /// the calling method's name, for the error text.
    /// </summary>
    private BehaviourTreeBuilder AddLeaf(
        IBehaviourTreeNode child,
        IBehaviourTreeNode action,
        [CallerMemberName] string operation = ""
    )
    {
        RefuseIfFinalized(operation);
        if (!_open.TryPeek(out var parent))
            throw new InvalidOperationException("Can't create an unnested ActionNode, it must be a leaf node.");
        Adopt(action);
        parent.AddChild(child);
        return this;
    }

    private BehaviourTreeBuilder Open(
        IStructuralNode node,
        IBehaviourTreeNode? condition = null,
        [CallerMemberName] string operation = ""
    )
    {
        RefuseIfFinalized(operation);
        Adopt(condition);
        // The first node opened finds no parent and becomes the root.
        if (_open.TryPeek(out var parent))
            parent.AddChild(node);
        _open.Push(node);
        return this;
    }

    private void Adopt(IBehaviourTreeNode? node)
    {
        if (node is not IManagedActionNode action)
            return;
        action.SetDependencies(disposer, logger, executionManager);
        _actions.Add(action);
    }

    private void RefuseIfFinalized(string operation)
    {
        if (_isFinalized)
            throw new InvalidOperationException($"Cannot add {operation} to finalized tree");
    }
}
