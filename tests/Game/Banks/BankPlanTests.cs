/*
 * Compares the bank plans with the scene and the navigation surface that a started game makes of
 * them. The first test samples the floor under each component, the second walks from the
 * customers' spawn to the points and queue spots, and the third asks the resolvers what an opened
 * bank offers. Two coordinate systems meet here: plan positions have the plan's centre subtracted
 * to become scene positions, and it is added back where a message names a place.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Banks;

public sealed class BankPlanTests
{
    /// <summary>
    /// BankFramingTests draws its cases from this list too, so a stage added here is tested there
    /// as well.
    /// </summary>
    public static TheoryData<StageId> Banks => [StageId.Stage_0, StageId.Stage_1, StageId.Stage_2];

    [Theory, MemberData(nameof(Banks))]
    public void Every_component_of_the_table_stands_in_its_room_and_clear_of_everything_else(StageId stage)
    {
        using var game = GameHarness.Start().EnterBank(stage);
        var plan = BankPlan.Of(stage);
        var obstacles = game.Loop.Scenes.Active.Root.FindAllInChildren<NavObstacle>();

        // Both sides are sorted, so order does not matter, but a missing, extra or doubled
        // component still fails.
        Assert.Equal(
            game.BankComponents.Select(component => (component.AreaId, component.Id, component.Kind)).Order(),
            plan.Rooms.SelectMany(room => room.Components.Select(item => (room.Area, item.Id, item.Kind))).Order()
        );
        foreach (var room in plan.Rooms)
        foreach (var item in room.Components)
        {
            var layout = ComponentLayout.Of(item.Kind);
            // The samples are fractions of the footprint from -0.48 to 0.48 in steps of 0.06, 17
            // to a side and 289 to a component. They stop just short of the edge, so that
            // neighbours which merely touch do not count as overlapping.
            for (var x = -0.48f; x < 0.5f; x += 0.06f)
            for (var z = -0.48f; z < 0.5f; z += 0.06f)
            {
                var point = item.Spot.ToPlan(new(x * layout.Width, 0, z * layout.Depth));
                var covering = obstacles.Count(obstacle => obstacle.Covers(point - plan.Centre.Position));
                // The casts drop the fraction to find the cell: a point at x = 7.9 is looked up in
                // cell 7.
                Assert.True(plan.RoomAt((int)point.X, (int)point.Z) == room, $"{item.Kind} {item.Id} leaves its room");
                // A component is covered once, by its own obstacle; twice means that something
                // else stands there, and not at all that its obstacle is too small. Cash carts are
                // expected to have no obstacle under them.
                Assert.True(
                    covering == (item.Kind == ComponentKind.CashCart ? 0 : 1),
                    $"{item.Kind} {item.Id} overlaps at {point}"
                );
            }
        }
    }

    [Theory, MemberData(nameof(Banks))]
    public void Every_point_and_queue_spot_can_be_walked_to_and_there_is_room_for_all_carts(StageId stage)
    {
        using var game = GameHarness.Start().EnterBank(stage);
        var root = game.Loop.Scenes.Active.Root;
        var locations = root.FindAllInChildren<WorldPointComponent>();
        var points = root.FindAllInChildren<InteractionPointComponent>();
        var queues = root.FindAllInChildren<InteractionQueueComponent>();
        var carts = game.BankComponents.Count(component => component.Kind == ComponentKind.CashCart);

        // The locations are sorted but not made distinct, so one that is placed twice fails just
        // as a missing one does.
        Assert.Equal(
            Enum.GetValues<WorldLocation>().Except([WorldLocation.BankWorkerSpawn]),
            locations.Select(point => point.Location).Order()
        );
        Assert.True(points.Count(point => point.Interaction == Interaction.CashCartWaitForServiceDesks) >= carts);
        // A queue for storing cash must hold all the carts of the bank at once, built or not; for
        // the others two places are enough.
        Assert.All(
            queues,
            queue => Assert.True(queue.QueueSlots >= (queue.Interaction == Interaction.StoreCash ? carts : 2))
        );

        var spawn = locations.Single(point => point.Location == WorldLocation.CustomerSpawn).Position;
        var surface = NavRegion.CurrentSurface!;
        // World points above or below the floor are left out, since the surface could not lead to
        // them. The queues contribute each of their slots, from 0 to QueueSlots - 1.
        Assert.All(
            locations
                .Select(point => point.Position)
                .Where(position => position.Y == 0)
                .Concat(points.Select(point => point.DefaultPosition))
                .Concat(queues.SelectMany(queue => Enumerable.Range(0, queue.QueueSlots).Select(queue.GetPosition))),
            target =>
            {
                Assert.True(surface.IsWalkable(target), $"{target + BankPlan.Of(stage).Centre.Position} is blocked");
                // A walkable spot may still be walled in, so a complete path from the customers'
                // spawn is asked for as well.
                Assert.Equal(NavPathStatus.Complete, surface.FindPath(spawn, target).Status);
            }
        );
    }

    [Theory, MemberData(nameof(Banks))]
    public void Cart_one_is_the_first_cart_and_nothing_unbuilt_is_open(StageId stage)
    {
        using var game = GameHarness.Start().EnterBank(stage).BuildBank(BankProgress.Opened);
        var carts = game.Get<IActorResolver>().GetResolver(ActorType.CashCart).All;
        var (points, queues) = (game.Get<IInteractionResolver>(), game.Get<IInteractionQueueResolver>());

        Assert.Equal(1, carts[0].Require<IWorldAssociationActorComponent>().Id);
        // Each list must hold exactly one entry, and that in slot 0. If a second desk offered its
        // point before it was built, the list would have two entries and Single would fail.
        Assert.All(
            [
                points.FindAllAvailable(Interaction.DepositCash),
                points.FindAllAvailable(Interaction.GrabCash),
                points.FindAllAvailable(Interaction.StoreCash),
                queues.FindAllAvailable(Interaction.DepositCash),
                queues.FindAllAvailable(Interaction.StoreCash),
            ],
            open => Assert.Equal(0, Assert.Single(open).Slot)
        );
    }
}
