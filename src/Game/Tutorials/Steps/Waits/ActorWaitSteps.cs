/*
 * Steps that finish when an actor's work switches to a target state. Each Start asks the resolver
 * for the actor's type, either by region alone or by region, area and component id, narrowed by
 * the optional filter. A found actor goes to the shared Watch, which ties completion to its
 * activity; without one the step gives up with a message naming what was sought.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

/// <summary>Waits until an actor's work starts or stops. That it is in the target state already does not count.</summary>
public abstract class ActorProgressStep(bool targetState) : AbstractTutorialStep
{
    /// <summary>
    /// The value held at subscription is skipped, so with targetState true an actor already at work
    /// has to stop and start again before the step completes.
    /// </summary>
    protected void Watch(IActor actor) =>
        CompleteOn(
            actor
                .Require<IProgressActorComponent>()
                .IsActive.SkipValueOnSubscribe()
                .Where(isActive => isActive == targetState)
        );
}

public sealed class WaitForActorProgressToChangeStep(
    RegionId region,
    ActorType type,
    bool targetState,
    IActorResolver actors,
    Func<IActor, bool>? filter = null
) : ActorProgressStep(targetState)
{
    public override void Start()
    {
        if (actors.GetResolver(type).TryGet(region, out var actor, filter))
            Watch(actor);
        else
            GiveUp($"No IActor found with type {type} for Region {region} in {GetType().Name}");
    }
}

public sealed class WaitForComponentActorProgressToChangeStep(
    RegionId region,
    AreaId area,
    int componentId,
    ActorType type,
    bool targetState,
    IActorResolver actors,
    Func<IActor, bool>? filter = null
) : ActorProgressStep(targetState)
{
    public override void Start()
    {
        if (actors.GetResolver(type).TryGet(region, area, componentId, out var actor, filter))
            Watch(actor);
        else
            GiveUp(
                $"No IActor found with type {type} for Region {region}, Area {area}, Component {componentId} in {GetType().Name}"
            );
    }
}
