/*
 * Gives an actor its type and its identity. The identity is an interaction token made at
 * construction, and the id is read from it.
 */
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Components;

public interface IIdentificationActorComponent : IActorComponent
{
    ActorType ActorType { get; }
    string Id { get; }
    IInteractionToken InteractionToken { get; }
}

public interface IIdentificationActorComponentFactory : IFactory<ActorType, IIdentificationActorComponent>;

public sealed class IdentificationDataComponent(ActorType actorType, InteractionToken.Factory tokens)
    : AbstractDataComponent,
        IIdentificationActorComponent
{
    public ActorType ActorType => actorType;

    public string Id => InteractionToken.Id;

    /// <summary>
    /// The initializer runs once per component, so the token stays the same for the component's
    /// whole life.
    /// </summary>
    public IInteractionToken InteractionToken { get; } = tokens.Create();

    public sealed class Factory
        : CustomFactory<ActorType, IIdentificationActorComponent, IdentificationDataComponent>,
            IIdentificationActorComponentFactory;
}
