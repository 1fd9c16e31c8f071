/*
 * Makes customers for one region and sets them going. Each is created, given its level and region,
 * registered, started, and only then has its behaviour started. Initialize spreads the first
 * customers over time, and disposing the model stops those still to come.
 */
using CountingHouse.Game.Actors.Behaviour;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Creation;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Spawning;

public sealed class BankActorSpawnModel(
    RegionId region,
    IActorFactory actors,
    IBehaviourFactory behaviours,
    IActorRegistrar registrar,
    IPlayableStageModel stage,
    ICustomerSpawnLevelProvider levels
) : AbstractDisposableFeature, IBankActorSpawnModel
{
    private static readonly TimeSpan InitialSpawnInterval = TimeSpan.FromSeconds(0.2);

    public void SpawnCustomer() => SpawnCustomer(levels.GetRandomCustomerLevel());

    public void SpawnCustomer(int customerLevel)
    {
        var customer = actors.CreateCustomer(customerLevel);
        customer.Require<ICustomerInformationActorComponent>().SetCustomerLevel(customerLevel);
        // Before registering, which files the customer under its region.
        customer.Require<IWorldAssociationActorComponent>().SetRegion(region);
        // Made once level and region are set, so that building the behaviour can already read
        // them.
        var behaviour = behaviours.Create(customer);
        registrar.Register(customer);
        ((IActorLifeCycleOwner)customer).StartActor();
        behaviour.Start();
    }

    public void Initialize()
    {
        // Counted once, here. Desks unlocked while the first customers are still arriving add
        // none.
        var desks = stage[region]
            .GetComponentsProvider(AreaId.MarketingOffice)
            .Components.All.Count(each => each.ComponentType == ComponentType.MarketingDesk && each.IsUnlocked.Value);
        // With three unlocked desks, three ticks 0.2 seconds apart bring one customer each, and
        // then the timer ends. With none unlocked, Take(0) brings nobody.
        Timers.Every(InitialSpawnInterval).Take(desks).Subscribe(_ => SpawnCustomer()).AddTo(Disposer);
    }

    public sealed class Factory
        : CustomFactory<RegionId, IBankActorSpawnModel, BankActorSpawnModel>,
            IBankActorSpawnModelFactory;
}
