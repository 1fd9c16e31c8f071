/*
 * Keeps one marketing desk making calls, each of which ends with a new customer. The constructor
 * finds the desk's worker and waits until the desk is unlocked. From then on StartNewCall hands
 * the call to the behaviour, which reports its end to OnCallEnded, and that starts the next one.
 * The same call object goes round the loop, and spawning can be switched off without stopping it.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour.Callers;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.Actors.Spawning;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Staffing;

public interface IMarketingOfficeProcessorModel
{
    /// <summary>While it is off the calls go on, but nobody comes.</summary>
    void SetSpawningEnabled(bool isEnabled);
}

/// <summary>One marketing desk. From the moment it is built it makes call after call, and each brings a customer.</summary>
public sealed class MarketingOfficeProcessorModel : IMarketingOfficeProcessorModel
{
    private readonly IMarketingOfficeWorkerBehaviour _behaviour;
    private readonly IBankActorSpawnCollectionModel _spawners;
    /// <summary>
    /// One delegate made in the constructor serves every call.
    /// </summary>
    private readonly Action<MarketingOfficeWorkerBehaviourDto> _onCallEnded;
    private bool _spawningEnabled = true;

    public MarketingOfficeProcessorModel(
        RegionId region,
        int componentId,
        IMarketingOfficeWorkerBehaviour behaviour,
        IBankActorSpawnCollectionModel spawners,
        IActorResolver actors,
        IPlayableStageModel stage,
        ILogger logger,
        IDisposer disposer
    )
    {
        (_behaviour, _spawners, _onCallEnded) = (behaviour, spawners, OnCallEnded);
        var office = stage[region].Get<IMarketingOfficeModel>(AreaId.MarketingOffice);
        var desk = office.Components[componentId];
        // Region, area and component id together name the worker. Without one the error is logged
        // and the desk stays idle, as nothing subscribes to its unlocking.
        if (
            !actors
                .GetResolver(ActorType.MarketingOfficeWorker)
                .TryGet(region, AreaId.MarketingOffice, componentId, out var worker)
        )
        {
            logger.Error("No Actor found for Component {0} in MarketingOffice of region {1}", componentId, region);
            return;
        }
        // A desk that is already unlocked can start its first call right here, so the fields must
        // be set before this. Taking one value keeps a second unlocking from starting a second
        // loop at the same desk.
        desk.IsUnlocked.IfTrue()
            .Take(1)
            .Subscribe(_ =>
            {
                // The duration is a reactive property rather than a number, so it follows changes
                // in the effects while the same call object is reused.
                var duration = ComponentEffectCalculation.GetTotalTimeObservable(desk.EffectModel, office);
                StartNewCall(new(worker, duration.ToReadOnlyReactiveProperty().AddTo(disposer)));
            })
            .AddTo(disposer);
    }

    public void SetSpawningEnabled(bool isEnabled) => _spawningEnabled = isEnabled;

    private void StartNewCall(MarketingOfficeWorkerBehaviourDto call) => _behaviour.RunFor(call, _onCallEnded);

    private void OnCallEnded(MarketingOfficeWorkerBehaviourDto call)
    {
        // A customer who could not be made must not silence the desk for good.
        try
        {
            // Read when the call ends, so switching spawning off also affects a call already under
            // way.
            if (_spawningEnabled)
                _spawners.All[0].SpawnCustomer();
        }
        finally
        {
            // Runs after a failed spawn as well. The exception still goes on to the caller
            // afterwards.
            StartNewCall(call);
        }
    }

    public sealed class Factory
        : CustomFactory<RegionId, int, IMarketingOfficeProcessorModel, MarketingOfficeProcessorModel>;
}
