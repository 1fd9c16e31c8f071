using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Life;

public sealed class StartLifeNode(IActor actor, IBlackboard blackboard) : AbstractBehaviourTreeNode(actor, blackboard)
{
    private Action? _start;

    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        Actor.Require<IVisibilityActorComponent>().IsVisible = true;
        Frames.Next().Subscribe(_start ??= Start).AddTo(LifeCycle);
    }

    private void Start()
    {
        ((IActorLifeCycleOwner)Actor).StartActor();
        Succeed();
    }
}
