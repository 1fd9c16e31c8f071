using CountingHouse.Game.Actors.Behaviour.Nodes;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Behaviour.Carts;

/// <summary>Takes the cart's point at the next desk of the tour, and remembers how far the tour has come.</summary>
public sealed class RequestNextServiceDeskNode(
    IActor actor,
    IBlackboard blackboard,
    IInteractionResolver points,
    INextServiceDeskDeterminationStrategyFactory strategies
) : AbstractInstantNode(actor, blackboard)
{
    private readonly INextServiceDeskDeterminationStrategy _strategy = strategies.Create(
        actor.Require<IWorldAssociationActorComponent>().Region,
        points.FindAll(Interaction.GrabCash)
    );

    protected override bool Run()
    {
        if (!_strategy.TryGet(Blackboard.CurrentSlot.Consume() ?? 0, out var desk) || !TryTake(desk))
            return false;
        Blackboard.CurrentSlot.Store(desk.Slot + 1);
        return true;
    }
}
