/*
 * Gives an actor its behaviour: it picks the tree factory by actor type, creates a fresh
 * blackboard, has the tree built on it and wraps both in a model. An actor type without a tree
 * throws before anything is created.
 */
using CountingHouse.Game.Actors.Behaviour.Carts;
using CountingHouse.Game.Actors.Behaviour.Customers;
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour;

public interface IBehaviourFactory
{
    /// <summary>For a customer or a cash cart that has all its components. The caller starts it.</summary>
    IBehaviourTreeModel Create(IActor actor);
}

public sealed class BehaviourFactory(
    BehaviourTreeModel.Factory models,
    BehaviourBlackboard.Factory blackboards,
    CustomerBehaviourTreeFactory customers,
    CashCartBehaviourTreeFactory carts
) : IBehaviourFactory
{
    public IBehaviourTreeModel Create(IActor actor)
    {
        IBehaviourTreeFactory trees = actor.Require<IIdentificationActorComponent>().ActorType switch
        {
            ActorType.Customer => customers,
            ActorType.CashCart => carts,
            var other => throw new ArgumentOutOfRangeException(other.ToString()),
        };
        // Tree and model must get the same blackboard, or the model would hold one that its nodes
        // never write to.
        var blackboard = blackboards.Create();
        return models.Create(blackboard, trees.Create(actor, blackboard));
    }
}
