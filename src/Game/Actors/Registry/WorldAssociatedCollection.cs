/*
 * Adds searches by a whole place to the collection, for items that are themselves places. The
 * overloads here only choose which of the inherited searches to run.
 */
using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Game.Actors.Registry;

/// <summary>For items that know their own place.</summary>
public class WorldAssociatedCollection<T> : AbstractWorldAssociatedCollection<T>, IWorldAssociatedCollection<T>
    where T : IWorldAssociation
{
    /// <summary>
    /// The most exact arm comes first. An id without an area is ignored, and the whole region is
    /// searched.
    /// </summary>
    public bool TryGet(
        IWorldAssociation location,
        [MaybeNullWhen(false)] out T item,
        Func<T, bool>? predicate = null
    ) =>
        location switch
        {
            { Area: { } area, Id: { } id } => TryGet(location.Region, area, id, out item, predicate),
            { Area: { } area } => TryGet(location.Region, area, out item, predicate),
            _ => TryGet(location.Region, out item, predicate),
        };

    public void RemoveByLocation(IWorldAssociation location)
    {
        // A place with only a region matches anything in it, so this can remove an item that
        // stands at one of its components.
        if (TryGet(location, out var item))
            Remove(item);
    }

    protected override IWorldAssociation PlaceOf(T item) => item;
}
