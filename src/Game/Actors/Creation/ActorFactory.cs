/*
 * Builds actors in a fixed order: data components are attached to a bare actor, the scene actor is
 * joined to it, and the system factory then adds the systems that the components allow. Every kind
 * except customers is registered as the last step. Customers get a new scene actor from a random
 * template, while the other kinds receive one from the caller.
 */
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.Actors.Creation;

public interface IActorFactory
{
    /// <summary>The caller registers a customer; all others are registered, and so started, here.</summary>
    IActor CreateCustomer(int level);
    IActor CreateCashCart(ISceneActor sceneActor);
    IActor CreateMarketingOfficeActor(ISceneActor sceneActor);
    IActor CreateServiceDeskActor(ISceneActor sceneActor);
    IActor CreateVaultChamberActor(ISceneActor sceneActor);
}

/// <summary>Decides what each kind of actor is made of.</summary>
public sealed class ActorFactory(
    Actor.Factory actors,
    SceneActor.Factory sceneActors,
    ICustomerActorTemplateProvider templates,
    IActorSystemFactory systems,
    IMovementSystemFactory movement,
    IActorRegistrar registrar,
    IDebugInfoComponentFactory debugInfo,
    IIdentificationActorComponentFactory identification,
    IProgressActorComponentFactory progress,
    IInteractionIntentActorComponentFactory intent,
    IOverheadFeedbackDataComponentFactory overheadFeedback,
    IWorldAssociationActorComponentFactory worldAssociation,
    ICustomerInformationDataComponentFactory customerInformation,
    ICashStorageDataComponentFactory cashStorage,
    IPersistentCashStorageDataComponentFactory persistentCashStorage,
    IGlobalCashStorageDataComponentFactory globalCashStorage,
    IStagePersistence stage,
    ILogger logger
) : IActorFactory
{
    public IActor CreateCustomer(int level)
    {
        // Picked before anything is built, so a level without templates throws without leaving a
        // half-made actor.
        var template = templates.GetRandom(level);
        var actor = ActorWith(
            debugInfo.Create(),
            identification.Create(ActorType.Customer),
            progress.Create(),
            intent.Create(),
            overheadFeedback.Create(),
            worldAssociation.Create(RegionId.Region_0, null, null),
            customerInformation.Create()
        );
        // ActorSystemFactory makes no movement system, so customers and carts get theirs here,
        // while only the data components are attached.
        movement.Create(actor);
        Assemble(actor, sceneActors.Create(template));
        return actor;
    }

    public IActor CreateCashCart(ISceneActor sceneActor)
    {
        // A cart gets the plain cash storage, not the persistent one that a desk gets from
        // DeskCash.
        var actor = ActorWith(overheadFeedback.Create(), progress.Create(), intent.Create(), cashStorage.Create());
        movement.Create(actor);
        return Employ(actor, sceneActor);
    }

    public IActor CreateMarketingOfficeActor(ISceneActor sceneActor) =>
        Employ(ActorWith(progress.Create()), sceneActor);

    public IActor CreateServiceDeskActor(ISceneActor sceneActor) =>
        Employ(ActorWith(progress.Create(), DeskCash(sceneActor)), sceneActor);

    public IActor CreateVaultChamberActor(ISceneActor sceneActor) =>
        Employ(ActorWith(progress.Create(), globalCashStorage.Create()), sceneActor);

    /// <summary>
    /// Attaches the components in the order given. The actor has no scene components or systems yet
    /// when it is returned.
    /// </summary>
    private Actor ActorWith(params ReadOnlySpan<IActorComponent> components)
    {
        var actor = actors.Create();
        foreach (var component in components)
            actor.Attach(component);
        return actor;
    }

    private void Assemble(Actor actor, ISceneActor sceneActor)
    {
        // Has to come before the systems are made: they are chosen by the components the actor
        // has, and those of the scene actor reach it through this call.
        sceneActor.SetOwner(actor);
        systems.Create(actor);
    }

    private Actor Employ(Actor actor, ISceneActor sceneActor)
    {
        Assemble(actor, sceneActor);
        // Registering starts the actor, so it comes last, when the components and systems are in
        // place.
        registrar.Register(actor);
        return actor;
    }

    private ICashStorageDataComponent DeskCash(ISceneActor desk)
    {
        // Asks the scene actor directly, because this runs as an argument of ActorWith, before the
        // actor itself exists.
        if (desk.GetSceneComponents().OfType<IWorldAssociationActorComponent>().FirstOrDefault() is not { } place)
        {
            logger.Error(
                "Couldn't find IWorldAssociationActorComponent on Service Desk! Resulting actor will not be able to store Cash!"
            );
            // Falls back to storage with no link to the stage's saved data, so the desk is still
            // built.
            return cashStorage.Create();
        }
        var saved = stage.CashStorageDataComponentCollectionPersistence;
        // Takes up the cash saved for this place, and creates a saved entry only if there is none.
        return persistentCashStorage.Create(saved.TryGet(place, out var cash) ? cash : saved.CreatePersistence(place));
    }
}
