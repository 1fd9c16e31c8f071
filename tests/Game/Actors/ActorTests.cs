/*
 * Checks the actor's component lookup and life cycle, the lookup of things by place, and the fill
 * of a cash pile. The actor is bound to _level, whose disposal ends it as a reset does. Part and
 * Binder write their starts and ends into the shared _events list, whose order the life-cycle test
 * compares.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.CashStorage.Piles;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Actors;

public sealed class ActorTests
{
    private readonly List<string> _events = [];
    private readonly CompositeDisposer _level = new();
    private readonly Actor _actor = new();

    public ActorTests() => _actor.Inject(_level);

    private interface IFirst : IActorComponent;

    private interface ISecond : IActorComponent;

    /// <summary>
    /// Get goes by interface. IActorComponent, the base that IFirst and ISecond share, finds
    /// nothing, and a second Part is refused because its interfaces are taken.
    /// </summary>
    [Fact]
    public void A_component_is_found_under_each_of_its_interfaces_and_shares_none()
    {
        var part = new Part(_events);
        _actor.Attach(part);

        Assert.Same(part, _actor.Get<IFirst>());
        Assert.Same(part, _actor.Get<ISecond>());
        Assert.Null(_actor.Get<IActorComponent>());
        // The two forms of Has differ: the one given a Type finds IDisposable, the generic one
        // does not.
        Assert.True(_actor.Has(typeof(IDisposable)));
        Assert.False(_actor.Has<IDisposable>());
        Assert.False(_actor.Has(typeof(Part)));
        Assert.Throws<ArgumentException>(() => _actor.Attach(new Part(_events)));
    }

    [Fact]
    public void Starts_once_in_order_and_ends_with_a_reset_or_with_the_bank()
    {
        // Registration order does not decide: components start before systems, and actions come
        // last. A repeated start does nothing, and after a reset the same parts start again
        // without being attached anew.
        _actor.OnStart(() => _events.Add("action"));
        _actor.AttachSystem(new Binder(_actor, _events));
        _actor.Attach(new Part(_events));
        string[] life = ["part", "system", "action", "part ends", "system ends"];

        _actor.StartActor();
        _actor.StartActor();
        _actor.ResetActor();
        Assert.Equal(life, _events);

        _actor.StartActor();
        _level.Dispose();
        Assert.Equal([.. life, .. life], _events);
    }

    [Fact]
    public void A_collection_lists_items_by_the_most_exact_place_they_have()
    {
        const RegionId region = RegionId.Region_0;
        Place[] places =
        [
            new(null, 3),
            new(AreaId.ServiceArea, null),
            new(AreaId.ServiceArea, 3),
            new(AreaId.ServiceArea, 3),
        ];
        var collection = new WorldAssociatedCollection<Place>();
        places.ForEach(collection.Register);

        // A place without an area is listed for the region only, and one without an id is not
        // listed when an id is asked for.
        Assert.Equal(places, collection.AllIn(region));
        Assert.Equal(places[1..], collection.AllIn(region, AreaId.ServiceArea));
        Assert.Empty(collection.AllIn(region, AreaId.VaultRoom, 3));
        Assert.False(collection.TryGet(region, out _, place => place.Id == 4));

        // Removal goes by location: places[2] has the same one and stands first, so it goes and
        // places[3] stays.
        collection.RemoveByLocation(places[3]);
        Assert.Equal([places[3]], collection.AllIn(region, AreaId.ServiceArea, 3));
        Assert.Equal([places[0], places[1], places[3]], collection.All);
    }

    /// <summary>
    /// 25 of 100 gives 0.25 to the power 0.5, which is 0.5; 400 of 100 gives 2, as the fill is not
    /// capped at 1. With a reference of zero, 0 stored gives 0 and 10 stored gives 1.
    /// </summary>
    [Theory]
    [InlineData(25, 100, 0.5f)]
    [InlineData(400, 100, 2)]
    [InlineData(0, 0, 0)]
    [InlineData(10, 0, 1)]
    public void A_pile_fills_by_a_power_of_its_share(double stored, double reference, float fill) =>
        Assert.Equal(fill, new CashStorageVisualizationSetting(ActorType.CashCart, 0.5f).FillFor(stored, reference));

    private sealed class Place(AreaId? area, int? id) : IWorldAssociation
    {
        public RegionId Region => RegionId.Region_0;
        public AreaId? Area => area;
        public int? Id => id;
    }

    private sealed class Part(List<string> events) : AbstractDataComponent, IFirst, ISecond
    {
        protected override void StartInternal() => events.Add("part");

        protected override void OnDispose() => events.Add("part ends");
    }

    private sealed class Binder(IActor actor, List<string> events) : AbstractActorSystem(actor)
    {
        protected override void StartInternal() => events.Add("system");

        protected override void OnDispose() => events.Add("system ends");
    }
}
