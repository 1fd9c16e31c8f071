using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Staffing;

/// <summary>Sets each cash cart going when it is bought.</summary>
public sealed class VaultRoomActorSpawnerModel(
    IActorResolver actors,
    IBehaviourFactory behaviours,
    IPlayableStageModel stage
) : AbstractDisposableFeature, IInitializable
{
    private const RegionId Region = RegionId.Region_0;

    public void Initialize()
    {
        var carts = actors.GetResolver(ActorType.CashCart);
        foreach (var component in stage[Region].GetComponentsProvider(AreaId.VaultRoom).Components.All)
        {
            if (
                component.ComponentType == ComponentType.VaultCart
                && carts.TryGet(Region, AreaId.VaultRoom, component.Id, out var cart)
            )
                component.IsUnlocked.IfTrue().Take(1).Subscribe(_ => Start(cart)).AddTo(Disposer);
        }
    }

    private void Start(IActor cart)
    {
        behaviours.Create(cart).Start();
        ((IActorLifeCycleOwner)cart).StartActor();
    }
}
