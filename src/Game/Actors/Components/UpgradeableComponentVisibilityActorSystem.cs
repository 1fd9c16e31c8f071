/*
 * Keeps the visibility of an actor's parts in step with whether its stage component is unlocked.
 * The constructor does all the work: it finds the view on the actor and subscribes it to the
 * unlocked flag.
 */
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Components;

public interface IUpgradeableComponentVisibilityActorSystemFactory
    : IFactory<IActor, UpgradeableComponentVisibilityActorSystem>;

/// <summary>Hides the staff of a component that is still locked, from before the actor starts.</summary>
public sealed class UpgradeableComponentVisibilityActorSystem : AbstractActorSystem
{
    /// <summary>
    /// ActorSystemFactory checks this list before it makes the system, so Require below finds its
    /// component.
    /// </summary>
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IUpgradeableComponentVisibilityActorSceneComponent),
        typeof(IWorldAssociationActorComponent),
    ];

    public UpgradeableComponentVisibilityActorSystem(IActor actor, IPlayableStageModel stage)
        : base(actor)
    {
        var view = actor.Require<IUpgradeableComponentVisibilityActorSceneComponent>();
        // Bound to the life cycle, or the subscription would go on driving the view after the
        // actor is gone.
        stage.ComponentOf(actor).IsUnlocked.Subscribe(isUnlocked => view.Visible = isUnlocked).AddTo(LifeCycle);
    }

    public sealed class Factory
        : CustomFactory<IActor, UpgradeableComponentVisibilityActorSystem, UpgradeableComponentVisibilityActorSystem>,
            IUpgradeableComponentVisibilityActorSystemFactory;
}
