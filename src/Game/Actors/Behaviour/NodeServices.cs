using CountingHouse.App.Builds;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Behaviour.Trees.Building;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Distribution;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.CoreLoop.Stages;

namespace CountingHouse.Game.Actors.Behaviour;

/// <summary>What nodes need of the bank. It is resolved once, so that a customer's tree costs no look-ups.</summary>
public sealed record NodeServices(
    IBehaviourTreeBuilderFactory Builders,
    IBuildInfoProvider Build,
    IClock Clock,
    ICountdownTimerFactory Timers,
    IActorRegistrar Registrar,
    IActorResolver Actors,
    IWorldLocationResolver Locations,
    IInteractionResolver Points,
    IInteractionQueueResolver Queues,
    IInteractableDistributionModelCollection Distributions,
    IPlayableStageModel Stage,
    ICustomerValueProvider CustomerValues,
    ILiveStatisticsModel Statistics
);
