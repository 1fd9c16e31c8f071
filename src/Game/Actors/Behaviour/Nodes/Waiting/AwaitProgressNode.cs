/*
 * Runs the actor's progress for a number of seconds; a length of zero or less succeeds at once,
 * without touching the progress.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Waiting;

/// <param name="seconds">Unless positive, the blackboard's.</param>
public sealed class AwaitProgressNode(IActor actor, IBlackboard blackboard, double seconds)
    : AbstractProgressNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        // A positive fixed length leaves the blackboard's wait unconsumed.
        var length = seconds > 0 ? seconds : Blackboard.NextWaitSeconds.Consume();
        if (length <= 0)
        {
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        Progress.Skip();
        RunProgress(Streams.From([length]), Succeed);
    }
}
