/*
 * Loops over its children on frame ticks while a condition runs beside them. Execute resets the
 * state, subscribes to the ticker and starts the condition; each tick then runs children for as
 * long as they complete at once. The run ends through EndWith, either with the condition's own
 * status or with Failure after a child has failed.
 */
namespace CountingHouse.Game.Actors.Behaviour.Trees.Structure;

/// <summary>Repeats its children, at most one pass a frame, until the condition reports or a child fails.</summary>
public sealed class RepeatUntil(IBehaviourTreeNode condition, IBehaviourTreeTicker ticker) : AbstractStructuralNode
{
    private int _currentNodeIndex = -1;
    private bool _canExecuteChildren;
    private bool _completedPreviousNode;
    private NodeStatus _previousNodeStatus;
    private IDisposable? _ticks;
    private Action<NodeStatus> _exitCallback = null!;
    private Action<NodeStatus>? _onChildCompleted;

    private bool CanExecuteNextNode => _canExecuteChildren && _completedPreviousNode;
    private bool ShouldEnd => _previousNodeStatus == NodeStatus.Failure;
    private bool IsOnLastChildNode => _currentNodeIndex == ChildNodes.Count - 1;

    public override void Execute(Action<NodeStatus> onNodeCompleted)
    {
        Reset();
        _exitCallback = onNodeCompleted;
        _canExecuteChildren = true;
        // Subscribed before the condition starts, so that a condition which reports at once finds
        // the subscription there to dispose.
        _ticks = ticker.OnTick(ExecuteNextNode);
        condition.Execute(EndWith);
        _completedPreviousNode = true;
    }

    public override void Stop()
    {
        _canExecuteChildren = false;
        _ticks?.Dispose();
        condition.Stop();
        base.Stop();
    }

    public void Reset()
    {
        _ticks?.Dispose();
        _currentNodeIndex = -1;
        _canExecuteChildren = _completedPreviousNode = false;
        _previousNodeStatus = NodeStatus.Success;
    }

    private void ExecuteNextNode()
    {
        while (CanExecuteNextNode && ChildNodes.Count > 0)
        {
            // A child's failure is acted on here and not in its callback, so a failing last child
            // ends the run on the next tick.
            if (ShouldEnd)
            {
                EndWith(NodeStatus.Failure);
                return;
            }
            // Starts at -1, so three children run as 0, 1, 2 and then 0 again.
            _currentNodeIndex = (_currentNodeIndex + 1) % ChildNodes.Count;
            _completedPreviousNode = false;
            ChildNodes[_currentNodeIndex].Execute(_onChildCompleted ??= OnChildCompleted);
            // Ends the pass. Without this, children that complete at once would keep the loop
            // going within one frame.
            if (IsOnLastChildNode)
                return;
        }
    }

    private void OnChildCompleted(NodeStatus status) => (_completedPreviousNode, _previousNodeStatus) = (true, status);

    private void EndWith(NodeStatus status)
    {
        // Stops before reporting, because the callback may execute this node again and a later
        // Stop would end that new run.
        Stop();
        _exitCallback(status);
    }
}
