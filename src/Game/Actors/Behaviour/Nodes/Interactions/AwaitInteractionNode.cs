/*
 * Polls for a point of one interaction and succeeds once it has taken it; it has no failure path.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Interactions;

/// <summary>Looks for a free point now and then, until it has one.</summary>
public sealed class AwaitInteractionNode(
    IActor actor,
    IBlackboard blackboard,
    Interaction interaction,
    IInteractionResolver points
) : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        Timers.Every(ActorConstants.JobQueuePollingInterval).Subscribe(Try).AddTo(LifeCycle);
        // Tries at once instead of waiting an interval. The timer is added first, so that success
        // here also ends it.
        Try();

        void Try()
        {
            if (points.TryFindFree(interaction, out var point) && TryTake(point))
                onNodeCompleted(NodeStatus.Success);
        }
    }
}
