using CountingHouse.Game.Actors.CashStorage;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Cash;

/// <summary>From a place on the floor to the component or the cash that is there.</summary>
internal static class BankLookups
{
    public static IComponentsProvider AreaOf(this IPlayableStageModel stage, IInteractionModel point) =>
        stage[point.RegionId].GetComponentsProvider(point.AreaId);

    public static ICashStorageDataComponent? StorageOf(
        this IActorResolver actors,
        ActorType type,
        RegionId region,
        AreaId area,
        int id
    ) =>
        actors.GetResolver(type).TryGet(region, area, id, out var actor)
            ? actor.Get<ICashStorageDataComponent>()
            : null;

    public static ICashStorageDataComponent? PileOn(
        this IActorResolver actors,
        RegionId region,
        IInteractionModel desk
    ) => actors.StorageOf(ActorType.ServiceDeskWorker, region, AreaId.ServiceArea, desk.ComponentId);

    /// <summary>There is a pile on the desk, and no cart is seeing to it.</summary>
    public static bool HasCashToFetch(this IActorResolver actors, RegionId region, IInteractionModel desk) =>
        desk.IsFree && actors.PileOn(region, desk)?.CashStored.Value > 0;
}
