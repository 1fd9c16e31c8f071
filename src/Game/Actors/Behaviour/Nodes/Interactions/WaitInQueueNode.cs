using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Navigation.Queues;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Moves up with the line until it is the actor's turn.</summary>
public sealed class WaitInQueueNode(IActor actor, IBlackboard blackboard) : AbstractQueueNode(actor, blackboard)
{
    // Of the current run: a node may run many times in a tree, and its delegates with it.
    private IInteractionQueue _queue = null!;
    private Action<NodeStatus> _onNodeCompleted = null!;
    private int _walkingTo;
    private LatestOfFrame<int>? _moveUp;
    private Action? _takeTurn;
    private Action? _standInLine;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (Blackboard.QueueTicket.View() is not { } ticket || Blackboard.CurrentQueue.View() is not { } queue)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        (_queue, _onNodeCompleted) = (queue, onNodeCompleted);
        (_moveUp ??= new(MoveUp)).Follow(ticket.QueueIndex).AddTo(LifeCycle);
        ticket.OnDequeue.Subscribe(_takeTurn ??= TakeTurn).AddTo(LifeCycle);
    }

    private void MoveUp(int index)
    {
        if (StandsOn(_queue, index))
            return;
        // A new walk replaces the last, so only the latest spot is ever arrived at.
        _walkingTo = index;
        WalkTo(_queue, index, _standInLine ??= () => StandInLine(_queue, _walkingTo), _onNodeCompleted);
    }

    private void TakeTurn()
    {
        Blackboard.CurrentSlot.Store(_queue.Slot);
        Blackboard.QueueTicket.Consume();
        Agent.SafeClearDestination();
        _onNodeCompleted(NodeStatus.Success);
    }
}
