/*
 * Files items by place so that a search only walks the list of the place asked for. Register reads
 * the item's place once, through PlaceOf, and adds the item to the list of its region, then of its
 * area and component if it has them. AllIn hands out these lists, and TryGet scans them in order.
 * An item that moves afterwards stays filed under its old place until it is removed and registered
 * again.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Registry;

/// <summary>Lists each item under its region, its area and its component, so that no look-up allocates.</summary>
public abstract class AbstractWorldAssociatedCollection<T> : IAbstractWorldAssociatedCollection<T>
{
    private readonly List<T> _all = [];
    private readonly Dictionary<Place, List<T>> _byPlace = [];

    protected AbstractWorldAssociatedCollection()
    {
        // The region and area lists exist from the start, so AllIn can index them directly.
        // Component ids are not known here, and their lists are made by the first Register that
        // needs them.
        foreach (var region in Enum.GetValues<RegionId>())
        {
            _byPlace[new(region)] = [];
            foreach (var area in Enum.GetValues<AreaId>())
                _byPlace[new(region, area)] = [];
        }
    }

    public IReadOnlyList<T> All => _all;

    /// <summary>
    /// Nothing checks for duplicates: an item registered twice is listed twice, and one Remove
    /// takes out one entry per list.
    /// </summary>
    public virtual void Register(T item)
    {
        var place = PlaceOf(item);
        _byPlace[new(place.Region)].Add(item);
        _all.Add(item);
        if (place.Area is not { } area)
            return;
        _byPlace[new(place.Region, area)].Add(item);
        if (place.Id is not { } id)
            return;
        if (!_byPlace.TryGetValue(new(place.Region, area, id), out var items))
            _byPlace[new(place.Region, area, id)] = items = [];
        items.Add(item);
    }

    public void Remove(T item)
    {
        // Every list is searched, as an item may have changed its place since it was registered.
        if (!_all.Remove(item))
            return;
        foreach (var items in _byPlace.Values)
            items.Remove(item);
    }

    public IReadOnlyList<T> AllIn(RegionId region) => _byPlace[new(region)];

    public IReadOnlyList<T> AllIn(RegionId region, AreaId area) => _byPlace[new(region, area)];

    /// <summary>
    /// Where nothing was ever registered, the result is a shared empty array. Unlike the other
    /// lists it does not fill up later, so ask again rather than keep it.
    /// </summary>
    public IReadOnlyList<T> AllIn(RegionId region, AreaId area, int id) =>
        _byPlace.TryGetValue(new(region, area, id), out var items) ? items : Array.Empty<T>();

    public bool TryGet(RegionId region, [MaybeNullWhen(false)] out T item, Func<T, bool>? predicate = null) =>
        TryFirst(AllIn(region), out item, predicate);

    public bool TryGet(
        RegionId region,
        AreaId area,
        [MaybeNullWhen(false)] out T item,
        Func<T, bool>? predicate = null
    ) => TryFirst(AllIn(region, area), out item, predicate);

    public bool TryGet(
        RegionId region,
        AreaId area,
        int id,
        [MaybeNullWhen(false)] out T item,
        Func<T, bool>? predicate = null
    ) => TryFirst(AllIn(region, area, id), out item, predicate);

    protected abstract IWorldAssociation PlaceOf(T item);

    private static bool TryFirst(IReadOnlyList<T> items, [MaybeNullWhen(false)] out T item, Func<T, bool>? predicate)
    {
        for (var i = 0; i < items.Count; i++)
        {
            item = items[i];
            if (predicate?.Invoke(item) ?? true)
                return true;
        }
        item = default;
        return false;
    }

    /// <summary>
    /// The key of all three levels. Null parts count in the equality, so a region alone and the
    /// same region with an area are different keys.
    /// </summary>
    private readonly record struct Place(RegionId Region, AreaId? Area = null, int? Id = null);
}
