/*
 * Checks how people find and hold interaction points, stand in queues, get spread over them and
 * look up locations. The constructor binds the navigation services into a container, and the Add
 * helpers instantiate templates under one region node, after which points and queues are fetched
 * back through the resolvers. Tests then act on tokens and tickets directly, stepping the rig
 * where the queues need a frame to react.
 */
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Distribution;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;
using CountingHouse.Game.Actors.Templates;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Actors.Navigation;

public sealed class NavigationTests : IDisposable
{
    private const Interaction Deposit = Interaction.DepositCash;

    private readonly EngineRig _rig = new();
    private readonly Container _scope = new();
    private readonly CompositeDisposer _level = new();
    private readonly Node _region;

    public NavigationTests()
    {
        _scope.BindInstance<IDisposer>(_level);
        _scope.BindInstance<IPlatform>(_rig.Platform);
        _scope.Bind<IDispatcher, ReactiveDispatcher>();
        _scope.Install<NavigationInstaller>();
        _region = _rig.Root.AddChild(new Node().With(new RegionWorldComponentView(RegionId.Region_0)));
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_point_has_one_holder_and_is_found_only_while_free_and_built()
    {
        var desk = new Node();
        // Slot 1 is created before slot 0, so the list expected below shows that free points come
        // in order of creation and not of slot.
        var (second, first) = (AddPoint(1), AddPoint(0, desk));
        var (mine, theirs) = (NewToken(), NewToken());
        var points = _scope.Resolve<IInteractionResolver>();
        Assert.Equal(("T_0", "T_1"), (mine.Id, theirs.Id));
        Assert.Equal([second, first], points.FindAllFree(Deposit));
        Assert.False(points.TryFindFree(Deposit, 2, out _));

        Assert.True(second.TryOccupy(mine));
        Assert.False(second.TryOccupy(theirs));
        // Only the token that holds a point can release it, so the failed attempt leaves slot 1
        // taken and the search yields slot 0.
        Assert.False(second.TryRelease(theirs));
        Assert.True(points.TryFindFree(Deposit, out var free));
        Assert.Same(first, free);

        // The desk's node decides whether slot 0 is available. Hidden, the point is not found
        // although nobody holds it.
        desk.IsActive = false;
        Assert.False(points.TryFindFree(Deposit, out _));
        Assert.True(second.TryRelease(mine));
        Assert.Equal([second], points.FindAllFree(Deposit));
    }

    [Fact]
    public void Spots_follow_the_path_and_face_the_front()
    {
        // The path is 1.5 + 0.6 = 2.1 long, which at a spacing of 0.2 has room for 10 spots. Spot
        // 8 lies 1.6 along it, so 0.1 past the corner, and an index beyond the end, such as 20,
        // gets the last corner.
        var queue = AddQueue(0, 0.2f, Vector3.Zero, new(1.5f, 0, 0), new(1.5f, 0, 0.6f)).InteractionQueue;

        Assert.Equal(10, queue.QueueSlots);
        Assert.Equal(0, Vector3.Distance(new(1.5f, 0, 0.1f), queue.GetPosition(8)), 3);
        Assert.Equal(new(1.5f, 0, 0.6f), queue.GetPosition(20));
        // Forward points back along the path towards spot 0: to -X on the first stretch and to -Z
        // after the corner.
        Assert.Equal(-1, Vector3.Transform(Vector3.UnitZ, queue.GetRotation(0)).X, 3);
        Assert.Equal(-1, Vector3.Transform(Vector3.UnitZ, queue.GetRotation(9)).Z, 3);
        // With a spacing of 0 the queue offers no place at all.
        Assert.False(AddQueue(1, 0, Vector3.Zero, Vector3.One).IsFree);
    }

    [Fact]
    public void Whoever_arrives_first_is_served_first_when_their_own_desk_is_free()
    {
        var (desk, token, queue) = (AddPoint(0), NewToken(), AddLine(0));
        // This second desk stays free throughout, yet must not serve the queue of slot 0.
        AddPoint(1);
        var (slow, quick) = (queue.GetQueueTicket(), queue.GetQueueTicket());
        var served = quick.OnDequeue.Record();
        _rig.Step(2);
        // A free desk calls nobody as long as neither ticket has reported its arrival.
        Assert.Equal(2, queue.Queue.Count);

        desk.TryOccupy(token);
        quick.SetOccupied();
        _rig.Step(2);
        // The later ticket has moved ahead because it arrived first, but nobody is called while
        // the desk of slot 0 is held.
        Assert.Equal((0, 1), (quick.QueueIndex.Value, slow.QueueIndex.Value));
        Assert.Empty(served);

        desk.TryRelease(token);
        _rig.Step();
        quick.SetOccupied();
        Assert.Single(served);
        Assert.Equal((QueueTicketState.Consumed, 0), (quick.State, slow.QueueIndex.Value));
    }

    [Fact]
    public void Somebody_who_queues_again_on_being_called_goes_to_the_back()
    {
        var queue = AddLine(0);
        var (first, second) = (queue.GetQueueTicket(), queue.GetQueueTicket());
        first.SetOccupied();
        second.SetOccupied();
        IQueueTicket? again = null;
        // The new ticket is taken while the dequeue is still running, so the queue must cope with
        // being changed from its own callback.
        first.OnDequeue.Subscribe(_ => (again = queue.GetQueueTicket()).SetOccupied());

        queue.TryDequeue(1);

        Assert.Equal([second, again!], queue.Queue);
    }

    [Fact]
    public void Tickets_that_leave_give_their_spots_back_and_stay_nowhere()
    {
        var queue = AddLine(0);
        for (var i = 0; i < 500; i++)
        {
            var ticket = queue.GetQueueTicket();
            var served = ticket.OnDequeue.Record();
            ticket.Leave();
            Assert.Empty(served);
        }

        // The line holds 3, so 500 tickets pass through only if each gives its spot back. The
        // bound on the level's disposer catches tickets that leave an entry behind there.
        Assert.Equal(3, queue.EmptySlots);
        Assert.InRange(_level.Count, 0, 32);
    }

    [Fact]
    public void Arrivals_go_round_the_queues_with_room_but_prefer_a_free_desk()
    {
        var queues = new[] { 2, 0, 1 }.ToDictionary(slot => slot, AddLine);
        int[] Next(int count) => [.. Enumerable.Range(0, count).Select(_ => NextSlot())];

        // The turn goes by slot number and not by order of creation, which was 2, 0, 1. A free
        // desk at slot 2 then draws everybody there until its queue is full, after which the other
        // two take turns.
        Assert.Equal([1, 2, 0, 1], Next(4));
        AddPoint(2);
        Assert.Equal([2, 2], Next(2));
        Fill(queues[2]);
        Assert.Equal([0, 1, 0], Next(3));
        queues.Values.ForEach(Fill);
        Assert.Equal([-1], Next(1));

        static void Fill(IInteractionQueueModel queue)
        {
            while (queue.IsFree)
                queue.GetQueueTicket();
        }
    }

    [Fact]
    public void A_location_gives_any_of_its_own_points()
    {
        Add(PointTemplates.Location(WorldLocation.BankEntrance, Vector3.UnitX));
        Add(PointTemplates.Location(WorldLocation.BankEntrance, 2 * Vector3.UnitX));
        Add(PointTemplates.Location(WorldLocation.Vault, 3 * Vector3.UnitX));
        var locations = _scope.Resolve<IWorldLocationResolver>();
        float? Draw(WorldLocation location) =>
            locations.TryGet(RegionId.Region_0, location, out var point) ? point.Position.X : null;

        // Sixty draws make it practically certain that both entrances turn up. The vault's point,
        // at 3, must not appear among them.
        Assert.Equal([1, 2], Enumerable.Range(0, 60).Select(_ => Draw(WorldLocation.BankEntrance)).Distinct().Order());
        Assert.Null(Draw(WorldLocation.VaultExit));
    }

    private int NextSlot()
    {
        _scope
            .Resolve<IInteractableDistributionModelCollection>()[Deposit, _scope.Resolve<IInteractionQueueResolver>()]
            .TryGetSlotFor(out var slot);
        // The result of the attempt is ignored, because the slot itself reads -1 when no queue has
        // room.
        return slot;
    }

    private IInteractionToken NewToken() => _scope.Resolve<InteractionToken.Factory>().Create();

    private void Add(Node tree) => _scope.InstantiateTree(tree, _region);

    private IInteractionModel AddPoint(int slot, Node? shownWith = null)
    {
        var availability = shownWith is null ? null : new GenericInteractionAvailabilityProxy(shownWith);
        Add(PointTemplates.Point(Deposit, Vector3.Zero, 0, new InteractionContext(slot), availability));
        // The point just added is the last in the list, which holds as long as the resolver keeps
        // the order of creation.
        return (IInteractionModel)_scope.Resolve<IInteractionResolver>().FindAll(Deposit)[^1];
    }

    /// <summary>
    /// A straight path of 3 units at a spacing of 1 gives three places.
    /// </summary>
    private IInteractionQueueModel AddLine(int slot) => AddQueue(slot, 1, Vector3.Zero, new(0, 0, 3));

    private IInteractionQueueModel AddQueue(int slot, float spacing, params Vector3[] corners)
    {
        Add(PointTemplates.Queue(Deposit, corners, spacing, new InteractionContext(slot)));
        // The queue is looked up by slot, so a test should give each of its queues a slot of its
        // own.
        Assert.True(
            _scope.Resolve<IInteractionQueueResolver>().TryFind(Deposit, slot, out IInteractionQueueModel? queue)
        );
        return queue;
    }
}
