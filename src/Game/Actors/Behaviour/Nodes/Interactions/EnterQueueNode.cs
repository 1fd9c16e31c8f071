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
        ticket.QueueIndex.OncePerFrame().Subscribe(HeadFor).AddTo(LifeCycle);

        void HeadFor(int index)
        {
            if (StandsOn(queue, index))
                Arrive(index);
            else
                WalkTo(queue, index, () => Arrive(index), onNodeCompleted);
        }

        void Arrive(int index)
        {
            // The spot may have moved to where we are, on our way to another.
            Agent.SafeClearDestination();
            ticket.SetOccupied();
            StandInLine(queue, index);
            onNodeCompleted(NodeStatus.Success);
        }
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
