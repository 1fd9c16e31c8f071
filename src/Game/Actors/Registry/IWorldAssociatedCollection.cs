/*
 * The contract for finding items by region, area and component id, each overload narrower than the
 * last. The second interface adds searches by a whole place.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Registry;

/// <summary>Lists are live and in registration order. Without a predicate, a search gives the place's first item.</summary>
public interface IAbstractWorldAssociatedCollection<T>
{
    IReadOnlyList<T> All { get; }

    void Register(T item);
    void Remove(T item);
    /// <summary>
    /// Includes the items that are filed under the region's areas and components.
    /// </summary>
    IReadOnlyList<T> AllIn(RegionId region);
    IReadOnlyList<T> AllIn(RegionId region, AreaId area);
    /// <summary>
    /// Empty, not an error, for an id where nothing is registered.
    /// </summary>
    IReadOnlyList<T> AllIn(RegionId region, AreaId area, int id);
    bool TryGet(RegionId region, [MaybeNullWhen(false)] out T item, Func<T, bool>? predicate = null);
    bool TryGet(RegionId region, AreaId area, [MaybeNullWhen(false)] out T item, Func<T, bool>? predicate = null);
    bool TryGet(
        RegionId region,
        AreaId area,
        int id,
        [MaybeNullWhen(false)] out T item,
        Func<T, bool>? predicate = null
    );
}

public interface IWorldAssociatedCollection<T> : IAbstractWorldAssociatedCollection<T>
{
    bool TryGet(IWorldAssociation location, [MaybeNullWhen(false)] out T item, Func<T, bool>? predicate = null);
    /// <summary>
    /// Takes out one item at most, the first found there, and does nothing if there is none.
    /// </summary>
    void RemoveByLocation(IWorldAssociation location);
}
