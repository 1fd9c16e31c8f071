using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Moves up with the line until it is the actor's turn.</summary>
public sealed class WaitInQueueNode(IActor actor, IBlackboard blackboard) : AbstractQueueNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        if (Blackboard.QueueTicket.View() is not { } ticket || Blackboard.CurrentQueue.View() is not { } queue)
        {
            onNodeCompleted(NodeStatus.Failure);
            return;
        }
        ticket.QueueIndex.OncePerFrame().Subscribe(MoveUp).AddTo(LifeCycle);
        ticket.OnDequeue.Subscribe(TakeTurn).AddTo(LifeCycle);

        void MoveUp(int index)
        {
            if (!StandsOn(queue, index))
                WalkTo(queue, index, () => StandInLine(queue, index), onNodeCompleted);
        }

        void TakeTurn()
        {
            Blackboard.CurrentSlot.Store(queue.Slot);
            Blackboard.QueueTicket.Consume();
            Agent.SafeClearDestination();
            onNodeCompleted(NodeStatus.Success);
        }
    }
}
