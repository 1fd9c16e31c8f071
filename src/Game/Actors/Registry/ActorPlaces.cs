/*
 * Turns an actor's place into the component model of the stage that stands there, going by region,
 * then area, then id.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Registry;

public static class ActorPlaces
{
    /// <summary>The desk, door or cart that an actor belongs to.</summary>
    public static IComponentModel ComponentOf(this IPlayableStageModel stage, IActor actor) =>
        stage.ComponentAt(actor.Require<IWorldAssociationActorComponent>())
        ?? throw new InvalidOperationException("The actor does not belong to a component.");

    /// <summary>
    /// Null unless both area and id are set. An id of 0 counts as set, since only null fails the
    /// pattern.
    /// </summary>
    public static IComponentModel? ComponentAt(this IPlayableStageModel stage, IWorldAssociation place) =>
        place is { Area: { } area, Id: { } id } ? stage[place.Region].GetComponentsProvider(area).Components[id] : null;
}
