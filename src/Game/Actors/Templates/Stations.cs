using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;

namespace CountingHouse.Game.Actors.Templates;

/// <summary>
/// All that makes a desk or door work: its actor, points and queue. Hang it under the component's marker, beside the
/// rank objects and in their space. It opens when the component is built.
/// </summary>
public static class Stations
{
    /// <param name="slot">Rises from 0 along the row, in the order that carts visit the desks.</param>
    /// <param name="queue">The corners of the customers' line, from its front.</param>
    /// <param name="cartYaw">90 or -90: the way that carts go along the row.</param>
    /// <param name="cartStop">Where carts load, if not at the layout's spot.</param>
    public static Node ServiceDesk(
        int slot,
        Livery livery,
        IReadOnlyList<Vector3> queue,
        float cartYaw = 90,
        Vector3? cartStop = null
    )
    {
        var layout = ComponentLayout.Of(ComponentKind.ServiceDesk);
        var (station, context, built) = Station(slot);
        var teller = ActorTemplates.Teller(livery, variant: slot).Node;
        var moves = teller.FindInChildren<Animator>()!;
        station.With(
            new PointWatcher(
                Interaction.DepositCash,
                slot,
                serves => moves.SetTrigger(serves ? FigureMoves.TakeMoney : FigureMoves.Idling)
            )
        );
        if (slot == 0)
            station.Holding(
                PointTemplates.Location(WorldLocation.ServiceDesk1CashDisplay, ActorTemplates.CashLabelSpot)
            );
        return station.Holding(
            teller,
            PointTemplates.Point(Interaction.DepositCash, layout.Customer, yaw: 180, context, built),
            PointTemplates.Point(Interaction.GrabCash, cartStop ?? layout.CartStop, cartYaw, context, built),
            PointTemplates.Queue(Interaction.DepositCash, queue, PointTemplates.CustomerSpacing, context, built)
        );
    }

    /// <param name="slot">Each door has its own.</param>
    /// <param name="queue">The corners of the carts' line, from its front.</param>
    /// <param name="cartYaw">90 or -90: carts stand side on to the door.</param>
    public static Node VaultDoor(
        int slot,
        IReadOnlyList<Vector3> queue,
        float cartYaw = 90,
        float spacing = PointTemplates.CartSpacing
    )
    {
        var layout = ComponentLayout.Of(ComponentKind.Vault);
        var (station, context, built) = Station(slot);
        return station
            .With(new PointWatcher(Interaction.StoreCash, slot, LockUp))
            .Holding(
                ActorTemplates.VaultChamber().Node,
                PointTemplates.Point(Interaction.StoreCash, layout.CartStop, cartYaw, context, built),
                PointTemplates.Queue(Interaction.StoreCash, queue, spacing, context, built)
            );

        void LockUp(bool isInUse)
        {
            if (!isInUse)
                station.FindInParents<ItemWorldComponentView>()?.Node.FindInChildren<VaultWheel>()?.Spin();
        }
    }

    private static (Node Root, InteractionContext Context, IInteractionAvailabilityProxy Built) Station(int slot)
    {
        var root = new Node("Station");
        return (root, new(slot), root.AddComponent(new ComponentInteractionAvailabilityProxy(ignoreRank0: true)));
    }
}
