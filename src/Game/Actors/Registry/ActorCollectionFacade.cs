/*
 * Routes an actor to the collection of its type, which it reads from the actor's identification
 * component. Register and Remove share RegistrarOf, which logs an error and gives null when the
 * component or the registrar is missing, so the call is then skipped.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Registry;

public interface IActorRegistrar
{
    void Register(IActor actor);
    void Remove(IActor actor);
}

public interface IActorResolver
{
    IActorTypeResolver GetResolver(ActorType type);
}

public sealed class ActorCollectionFacade(IReadOnlyList<IActorTypeRegistrar> registrars, ILogger logger)
    : IActorRegistrar,
        IActorResolver
{
    /// <summary>
    /// Two registrars of the same type make ToDictionary throw on construction.
    /// </summary>
    private readonly Dictionary<ActorType, IActorTypeRegistrar> _byType = registrars.ToDictionary(each => each.Type);

    public void Register(IActor actor) => RegistrarOf(actor, "register")?.Register(actor);

    public void Remove(IActor actor) => RegistrarOf(actor, "remove")?.Remove(actor);

    /// <summary>
    /// Throws for a type without a registrar, where Register and Remove only log.
    /// </summary>
    public IActorTypeResolver GetResolver(ActorType type) => _byType[type];

    private IActorTypeRegistrar? RegistrarOf(IActor actor, string verb)
    {
        if (!actor.TryGet<IIdentificationActorComponent>(out var identification))
        {
            logger.Error($"Cannot {verb} actor without IIdentificationActorComponent");
            return null;
        }
        if (!_byType.TryGetValue(identification.ActorType, out var registrar))
            logger.Error($"No registrar found for Actor [{identification.ActorType}]");
        return registrar;
    }
}
