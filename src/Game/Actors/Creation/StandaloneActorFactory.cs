/*
 * Makes a working actor from one already placed in the scene, by passing it to the ActorFactory
 * method for the type in its identification component.
 */
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Creation;

public sealed class StandaloneActorFactory(IActorFactory actors, ILogger logger) : IStandaloneActorFactory
{
    public IActor? SetupStandalone(ISceneActor sceneActor)
    {
        if (
            sceneActor.GetSceneComponents().OfType<IIdentificationActorComponent>().FirstOrDefault()
            is not { ActorType: var type }
        )
        {
            logger.Error("Cannot create actor without IIdentificationActorComponent");
            // A missing identification is logged and gives null, which the caller has to handle.
            return null;
        }
        // Customers end in the throwing case, since they are made from a level and a template.
        return type switch
        {
            ActorType.CashCart => actors.CreateCashCart(sceneActor),
            ActorType.MarketingOfficeWorker => actors.CreateMarketingOfficeActor(sceneActor),
            ActorType.ServiceDeskWorker => actors.CreateServiceDeskActor(sceneActor),
            ActorType.VaultChamber => actors.CreateVaultChamberActor(sceneActor),
            _ => throw new InvalidOperationException($"{type} should not be created from standalone actors"),
        };
    }
}
