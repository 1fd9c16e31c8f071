/*
 * Registers what a level needs to create, collect and run actors. The behaviour installer comes
 * first, followed by the configurations, the actor factories, the collections by actor type and
 * the spawning parts. Two helpers then add the factories for components and for systems, so a new
 * component or system that is made through a factory has its binding there.
 */
using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.CashStorage.Piles;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Creation;
using CountingHouse.Game.Actors.Indicators;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Actors.Spawning;

namespace CountingHouse.Game.Actors;

public sealed class ActorsLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Install<Behaviour.BehaviourLevelInstaller>();

        // Built here and bound as a ready instance, while the staff configuration is left for the
        // container to construct.
        BindInstance(CustomerActorsConfig.OfAllKinds()).AsInterfaces();
        Bind<StaffActorsConfig>().AsInterfaces();

        Bind<ActorFactory>().AsInterfaces();
        Bind<StandaloneActorFactory>().AsInterfaces();
        Bind<ActorSystemFactory>().AsInterfaces();
        Bind<CustomerActorTemplateProvider>().AsInterfaces();

        Bind<ActorCollectionFacade>().AsInterfaces();
        // Makes one registrar binding per enumeration value, from Customer to VaultChamber, each
        // with its own type as an argument. A new ActorType thus gets a registrar without a change
        // here.
        foreach (var type in Enum.GetValues<ActorType>())
            Bind<IActorTypeRegistrar, ActorTypeCollectionModel>().WithArguments(type, true);

        // Bound under its class as well as its interfaces, so it can be asked for either way.
        Bind<BankSpawnCollectionModel>().AsInterfacesAndSelf();
        Bind<IBankActorSpawnModelFactory, BankActorSpawnModel.Factory>();
        Bind<CustomerSpawnLevelProvider>().AsInterfaces();

        BindComponents();
        BindSystems();
    }

    private void BindComponents()
    {
        // The component factories are nested in the classes they make and bound under interfaces,
        // so callers can create a component without naming its class.
        Bind<IDebugInfoComponentFactory, DebugInfoComponent.Factory>();
        Bind<IProgressActorComponentFactory, ProgressDataComponent.Factory>();
        Bind<IIdentificationActorComponentFactory, IdentificationDataComponent.Factory>();
        Bind<IWorldAssociationActorComponentFactory, WorldAssociationDataComponent.Factory>();
        Bind<IInteractionIntentActorComponentFactory, InteractionIntentActorComponent.Factory>();
        Bind<IOverheadFeedbackDataComponentFactory, OverheadFeedbackDataComponent.Factory>();
        Bind<ICustomerInformationDataComponentFactory, CustomerInformationDataComponent.Factory>();
        Bind<ICashStorageDataComponentFactory, CashStorageDataComponent.Factory>();
        Bind<IGlobalCashStorageDataComponentFactory, GlobalCashStorageDataComponent.Factory>();
        Bind<IPersistentCashStorageDataComponentFactory, PersistentCashStorageDataComponent.Factory>();
    }

    private void BindSystems()
    {
        Bind<IMovementSystemFactory, MovementSystem.Factory>();
        // This factory, like the next two and the last one, is bound by class alone, so it has to
        // be asked for by that class.
        Bind<ProgressSystem.Factory>();
        Bind<OverheadFeedbackSystem.Factory>();
        Bind<InteractionIntentSystem.Factory>();
        Bind<ICashStorageDisplayActorControllerFactory, CashStorageDisplaySystem.Factory>();
        Bind<ICashStorageVisualizationSystemFactory, CashStorageVisualizationSystem.Factory>();
        Bind<ICapacitySliderSystemFactory, CapacitySliderSystem.Factory>();
        Bind<IUpgradeableComponentVisibilityActorSystemFactory, UpgradeableComponentVisibilityActorSystem.Factory>();
        Bind<DebugIdentificationSystem.Factory>();
    }
}
