/*
 * Files the actors of a single type by place and, if autoStart is set, starts them as they are
 * registered. An actor without a world association is logged and left out, and is not started
 * either.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Registry;

public interface IActorTypeResolver : IAbstractWorldAssociatedCollection<IActor>
{
    ActorType Type { get; }
}

public interface IActorTypeRegistrar : IActorTypeResolver;

/// <summary>The actors of one type, by place.</summary>
public sealed class ActorTypeCollectionModel(ActorType type, bool autoStart, ILogger logger)
    : AbstractWorldAssociatedCollection<IActor>,
        IActorTypeRegistrar
{
    public ActorType Type => type;

    public override void Register(IActor actor)
    {
        if (!actor.Has<IWorldAssociationActorComponent>())
        {
            logger.Error("Tried to register actor without IWorldAssociationActorComponent! This is not supported!");
            return;
        }
        // Filed before it is started, so whatever runs on start can already find the actor here.
        base.Register(actor);
        if (autoStart)
            ((IActorLifeCycleOwner)actor).StartActor();
    }

    /// <summary>
    /// Requires the component that Register has checked for.
    /// </summary>
    protected override IWorldAssociation PlaceOf(IActor actor) => new WorldAssociatedActor(actor);
}
