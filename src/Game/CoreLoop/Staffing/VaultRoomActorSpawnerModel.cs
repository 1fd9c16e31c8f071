/*
 * Starts the cash carts of the vault room in the first region. Initialize goes through the room's
 * components and waits for each cart to be unlocked, and Start then gives it a behaviour and sets
 * it moving. The behaviours are kept by actor, so that a cart can be looked into later.
 */
using CountingHouse.Game.Actors;
using CountingHouse.Game.Actors.Behaviour;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Staffing;

public interface ICashCartBehaviours
{
    /// <summary>The behaviour of each cart that has been set going, to look into one that is stuck.</summary>
    IReadOnlyDictionary<IActor, IBehaviourTreeModel> Started { get; }
}

/// <summary>Sets each cash cart going when it is bought.</summary>
public sealed class VaultRoomActorSpawnerModel(
    IActorResolver actors,
    IBehaviourFactory behaviours,
    IPlayableStageModel stage
) : AbstractDisposableFeature, IInitializable, ICashCartBehaviours
{
    private const RegionId Region = RegionId.Region_0;

    private readonly Dictionary<IActor, IBehaviourTreeModel> _started = [];

    public IReadOnlyDictionary<IActor, IBehaviourTreeModel> Started => _started;

    public void Initialize()
    {
        var carts = actors.GetResolver(ActorType.CashCart);
        // A component needs both the cart type and an actor in the scene; one without an actor is
        // passed over. Carts already unlocked start at once, and taking one value keeps each from
        // being started twice.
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
        var behaviour = behaviours.Create(cart);
        // Recorded before it starts, so a cart that fails while starting can still be found in
        // Started.
        _started[cart] = behaviour;
        behaviour.Start();
        ((IActorLifeCycleOwner)cart).StartActor();
    }
}
