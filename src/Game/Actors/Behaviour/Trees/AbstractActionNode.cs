using CountingHouse.Game.Actors.Behaviour.Trees.Debugging;

namespace CountingHouse.Game.Actors.Behaviour.Trees;

/// <summary>A leaf that does work. What it adds to <see cref="LifeCycle"/> ends when it reports or is stopped.</summary>
public abstract class AbstractActionNode : IBehaviourTreeNode, IManagedActionNode
{
    private Action<NodeStatus>? _onNodeCompleted;
    private Action<NodeStatus>? _complete;

    public string Name => field ??= ((IManagedNode)this).FriendlyName();

    /// <summary>A node that is to be followed says so; no build shows it yet.</summary>
    protected virtual bool Verbose => false;

    public virtual string NodeId => Name;

    protected IBehaviourTreeLifeCycle LifeCycle { get; } = new BehaviourTreeLifeCycle();
    protected ILogger Logger { get; private set; } = null!;
    private INodeExecutionManager ExecutionManager { get; set; } = null!;

    public void SetDependencies(IDisposer disposer, ILogger logger, INodeExecutionManager executionManager)
    {
        LifeCycle.SetParentDisposer(disposer);
        (Logger, ExecutionManager) = (logger, executionManager);
    }

    public void Execute(Action<NodeStatus> onNodeCompleted)
    {
        if (!ExecutionManager.RequestExecute(this))
            return;
        _onNodeCompleted = onNodeCompleted;
        DebugTryShowCurrent();
        ExecuteInternal(_complete ??= Complete);
    }

    public void Stop()
    {
        LifeCycle.Reset();
        if (ExecutionManager.RequestStop(this))
            StopInternal();
    }

    /// <summary>Reports success; one delegate for every run, as a node may run many times in a tree.</summary>
    protected Action Succeed => field ??= () => Complete(NodeStatus.Success);

    protected abstract void ExecuteInternal(Action<NodeStatus> onNodeCompleted);

    /// <summary>Undoes what a run has started. Called only for a node that was running.</summary>
    protected virtual void StopInternal() { }

    /// <summary>Where a debug build may show the node that starts a run: it asks whether the node is followed, and logs nothing.</summary>
    protected virtual void DebugTryShowCurrent() => _ = Verbose;

    /// <summary>Where a debug build may show how a node ended.</summary>
    protected virtual void DebugTryShowError(NodeStatus status) { }

    private void Complete(NodeStatus status)
    {
        LifeCycle.Reset();
        if (!ExecutionManager.RequestComplete(this))
            return;
        DebugTryShowError(status);
        _onNodeCompleted!(status);
    }
}
