using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Behaviour.Nodes;

/// <summary>One step in an actor's story. Steps speak to each other only through the blackboard.</summary>
public abstract class AbstractBehaviourTreeNode(IActor actor, IBlackboard blackboard) : AbstractActionNode
{
    public override string NodeId => $"{Name}_{Identification.Id}";

    protected IActor Actor => actor;
    protected IBlackboard Blackboard => blackboard;
    protected IIdentificationActorComponent Identification => actor.Require<IIdentificationActorComponent>();
    protected RegionId Region => actor.Require<IWorldAssociationActorComponent>().Region;
    protected INavMeshAgentActorComponent Agent => actor.Require<INavMeshAgentActorComponent>();
    protected IAnimationActorComponent Animation => actor.Require<IAnimationActorComponent>();

    // A failure is a turn of the story, not a fault: nothing is shown. The step below would mark it on the actor.
    protected override void DebugTryShowError(NodeStatus status) { }

    protected void DebugTryShowErrorInternal(NodeStatus status)
    {
        if (status == NodeStatus.Failure && actor.Get<IDebugInfoComponent>() is { } info)
            info.Error = Name + " FAILED";
    }

    protected IInteractionModel HeldPoint =>
        blackboard.CurrentInteraction.View() ?? throw new InvalidOperationException($"{NodeId} holds no point.");

    /// <summary>Makes the point the next walk's goal. The one held so far is given up only once the new one is ours.</summary>
    protected bool TryTake(IInteractionModel point)
    {
        if (!point.TryOccupy(Identification.InteractionToken))
            return false;
        if (blackboard.CurrentInteraction.View() != point)
            Release(blackboard.CurrentInteraction);
        blackboard.CurrentInteraction.Store(point);
        blackboard.NextNavTarget.Store(new(point.DefaultPosition));
        return true;
    }

    protected void Release(BlackboardItem<IInteractionModel> held) =>
        held.Consume()?.TryRelease(Identification.InteractionToken);

    /// <summary>Replaces any walk that is under way.</summary>
    protected void Walk(NavTarget target, Action onArrival, Action<NavigationException> onError)
    {
        Animation.ResetTrigger(AnimationConstants.Idling);
        Animation.SetTrigger(AnimationConstants.Walking);
        Agent.SafeClearDestination();
        Agent.TravelTo(target, onArrival, onError);
    }
}
