/*
 * Takes an actor out of the game: ExecuteInternal makes it invisible, then End runs Destroy and
 * reports success. Destroy unregisters the actor, frees its interactions and queue ticket, resets
 * it and lastly destroys its body.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Registry;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Life;

/// <summary>Hides the actor and, a frame later, gives back all that it holds and destroys its scene object.</summary>
public sealed class EndLifeNode(IActor actor, IBlackboard blackboard, IActorRegistrar registrar)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    private NextFrame? _end;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        Actor.Require<IVisibilityActorComponent>().IsVisible = false;
        (_end ??= new NextFrame(End)).Start(LifeCycle);
    }

    private void End()
    {
        Destroy();
        Succeed();
    }

    private void Destroy()
    {
        Agent.SafeClearDestination();
        registrar.Remove(Actor);
        Release(Blackboard.CustomerInteraction);
        Release(Blackboard.CurrentInteraction);
        Blackboard.QueueTicket.Consume()?.Leave();
        // Fetched before ResetActor, so that destroying the body needs no component lookup on an
        // actor already reset.
        var body = Actor.Require<ITransformActorComponent>().Transform;
        ((IActorLifeCycleOwner)Actor).ResetActor();
        body.Destroy();
    }
}
