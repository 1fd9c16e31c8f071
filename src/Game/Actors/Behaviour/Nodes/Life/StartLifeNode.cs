/*
 * Makes the actor visible, waits a frame and starts its life cycle, reporting success only after
 * StartActor has returned.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Life;

public sealed class StartLifeNode(IActor actor, IBlackboard blackboard) : AbstractBehaviourTreeNode(actor, blackboard)
{
    /// <summary>
    /// Created on the first run and reused by later ones.
    /// </summary>
    private NextFrame? _start;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        Actor.Require<IVisibilityActorComponent>().IsVisible = true;
        (_start ??= new NextFrame(Start)).Start(LifeCycle);
    }

    private void Start()
    {
        ((IActorLifeCycleOwner)Actor).StartActor();
        Succeed();
    }
}
