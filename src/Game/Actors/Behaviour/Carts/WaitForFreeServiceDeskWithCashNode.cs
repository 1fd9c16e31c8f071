/*
 * Keeps a cart waiting until a desk is free and has cash. Each frame it asks the desks anew, and
 * the first hit completes the node with Success; it has no failure of its own. It reserves
 * nothing, so the cart must still request the desk afterwards.
 */
using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.Behaviour.Nodes.Cash;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Registry;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

public sealed class WaitForFreeServiceDeskWithCashNode(
    IActor actor,
    IBlackboard blackboard,
    IInteractionResolver points,
    IActorResolver actors
) : AbstractBehaviourTreeNode(actor, blackboard)
{
    /// <summary>
    /// The set of desks is fixed when the node is built; only their state is read again.
    /// </summary>
    private readonly IInteractionModel[] _desks = [.. points.FindAll(Interaction.GrabCash).Cast<IInteractionModel>()];

    /// <summary>
    /// Subscribed to LifeCycle, so that the polling stops when that ends.
    /// </summary>
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted) =>
        Frames
            .EveryUpdate.Where(_ => IsThereWork())
            .Subscribe(() => onNodeCompleted(NodeStatus.Success))
            .AddTo(LifeCycle);

    private bool IsThereWork()
    {
        foreach (var desk in _desks)
        {
            if (actors.HasCashToFetch(Region, desk))
                return true;
        }
        return false;
    }
}
