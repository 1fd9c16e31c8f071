using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Distribution;
using CountingHouse.Game.Actors.Navigation.Queues;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Takes a ticket in the queue whose turn it is, and walks to the ticket's spot.</summary>
public sealed class EnterQueueNode(
    IActor actor,
    IBlackboard blackboard,
    Interaction interaction,
    IInteractionQueueResolver queues,
    IInteractableDistributionModelCollection distributions
) : AbstractQueueNode(actor, blackboard)
{
    // Of the current run: a node may run many times in a tree, and its delegates with it.
    private IInteractionQueue _queue = null!;
    private IQueueTicket _ticket = null!;
    private Action<NodeStatus> _onNodeCompleted = null!;
    private int _walkingTo;
    private LatestOfFrame<int>? _headFor;
    private Action? _arrive;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (ChooseQueue() is not { InteractionQueue: var queue } line)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        var ticket = line.GetQueueTicket();
        Blackboard.QueueTicket.Store(ticket);
        Blackboard.CurrentQueue.Store(queue);
        (_queue, _ticket, _onNodeCompleted) = (queue, ticket, onNodeCompleted);
        (_headFor ??= new(HeadFor)).Follow(ticket.QueueIndex).AddTo(LifeCycle);
    }

    private void HeadFor(int index)
    {
        if (StandsOn(_queue, index))
            Arrive(index);
        else
        {
            // A new walk replaces the last, so only the latest spot is ever arrived at.
            _walkingTo = index;
            WalkTo(_queue, index, _arrive ??= () => Arrive(_walkingTo), _onNodeCompleted);
        }
    }

    private void Arrive(int index)
    {
        // The spot may have moved to where we are, on our way to another.
        Agent.SafeClearDestination();
        _ticket.SetOccupied();
        StandInLine(_queue, index);
        _onNodeCompleted(NodeStatus.Success);
    }

    private IInteractionQueueModel? ChooseQueue()
    {
        if (!distributions[interaction, queues].TryGetSlotFor(out var slot))
            return null;
        if (!queues.TryFind(interaction, slot, out IInteractionQueueModel? line))
            Logger.Error("No queue found for interaction: {0}", interaction);
        return line;
    }
}
