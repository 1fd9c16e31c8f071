/*
 * Identifies an actor that sits on a node, with a token that arrives by injection.
 */
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Components;

public sealed class IdentificationSceneComponent(ActorType actorType)
    : AbstractSceneComponent,
        IIdentificationActorComponent
{
    public ActorType ActorType => actorType;

    public string Id => InteractionToken.Id;

    /// <summary>
    /// Null until Inject has run, so reading Id before that throws.
    /// </summary>
    public IInteractionToken InteractionToken { get; set; } = null!;

    public void Inject(InteractionToken.Factory tokens) => InteractionToken = tokens.Create();
}
