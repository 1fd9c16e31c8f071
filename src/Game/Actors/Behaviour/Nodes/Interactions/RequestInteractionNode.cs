using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Distribution;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Takes a free point: in the slot that the blackboard names, or else in the one whose turn it is.</summary>
public sealed class RequestInteractionNode(
    IActor actor,
    IBlackboard blackboard,
    Interaction interaction,
    IInteractionResolver points,
    IInteractableDistributionModelCollection distributions
) : AbstractInstantNode(actor, blackboard)
{
    protected override bool Run() =>
        points.TryFindFree(interaction, Blackboard.CurrentSlot.Consume() ?? NextInTurn(), out var point)
        && TryTake(point);

    private int NextInTurn() =>
        distributions[interaction, points].TryGetSlotFor(out var slot) ? slot : IInteractable.NoSlot;
}
