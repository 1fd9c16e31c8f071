/*
 * Waits on a countdown in scaled time and then succeeds.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Behaviour.Trees;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Waiting;

/// <param name="seconds">If negative, the blackboard's.</param>
public sealed class WaitNode(IActor actor, IBlackboard blackboard, double seconds, ICountdownTimerFactory timers)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected override void ExecuteInternal(Action<NodeStatus> onNodeCompleted)
    {
        // Zero is a valid fixed length and skips the wait; only a negative one, such as -1,
        // consumes the blackboard's.
        var length = seconds < 0 ? Blackboard.NextWaitSeconds.Consume() : seconds;
        if (length <= 0)
        {
            onNodeCompleted(NodeStatus.Success);
            return;
        }
        var timer = timers.Create(EngineTimeType.ScaledTime, LifeCycle);
        // Subscribed before the start, so that the expiry cannot be missed.
        timer.OnExpire.Subscribe(Succeed).AddTo(LifeCycle);
        timer.StartFromNow(length);
    }
}
