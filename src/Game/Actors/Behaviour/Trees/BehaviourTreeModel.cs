/*
 * Runs one behaviour tree and publishes whether it is active. Start resets the blackboard and
 * executes the start node; when that node reports, End stops the model whatever the status, so
 * running again takes another Start or Restart.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees;

public interface IBehaviourTreeModel
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }

    void Start();
    void Stop();

    /// <summary>A running tree stops at once and starts again in the next frame.</summary>
    void Restart();
}

public interface IDebugBehaviourTreeModel
{
    IBehaviourTree BehaviourTree { get; }
}

public sealed class BehaviourTreeModel(IBehaviourBlackboard blackboard, IBehaviourTree tree, IDisposer disposer)
    : IBehaviourTreeModel,
        IDebugBehaviourTreeModel
{
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly CustomLifecycle _pendingRestart = new(disposer);
    private Action<NodeStatus>? _end;

    public IReadOnlyReactiveProperty<bool> IsActive => _isActive;
    public IBehaviourTree BehaviourTree => tree;

    public void Start()
    {
        if (_isActive.Value)
            throw new InvalidOperationException("Cannot start AI: Already running");
        // Drops a restart still waiting for the next frame, which would otherwise find the tree
        // running and throw.
        _pendingRestart.Reset();
        // Set before Execute, as the start node may report at once; End then sets it to false, and
        // that must come last.
        _isActive.Value = true;
        blackboard.Reset();
        tree.StartNode.Execute(_end ??= End);
    }

    public void Stop()
    {
        tree.StartNode.Stop();
        _isActive.Value = false;
    }

    public void Restart()
    {
        if (!_isActive.Value)
        {
            Start();
            return;
        }
        Stop();
        Frames.Next().Subscribe(Start).AddTo(_pendingRestart);
    }

    private void End(NodeStatus _) => Stop();

    public sealed class Factory
        : CustomFactory<IBehaviourBlackboard, IBehaviourTree, IBehaviourTreeModel, BehaviourTreeModel>;
}
