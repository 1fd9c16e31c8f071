using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes;

/// <summary>A step that lasts as long as the actor's progress bar.</summary>
public abstract class AbstractProgressNode(IActor actor, IBlackboard blackboard)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    protected IProgressActorComponent Progress => Actor.Require<IProgressActorComponent>();

    /// <param name="seconds">Gives the length at once, and again whenever an upgrade or a boost changes it.</param>
    protected void RunProgress(IObservable<double> seconds, Action onEnd)
    {
        var length = seconds.ToReadOnlyReactiveProperty().AddTo(LifeCycle);
        Progress.IsActive.IfSwitchedToFalse().SubscribeBlind(onEnd).AddTo(LifeCycle);
        length.SkipValueOnSubscribe().Subscribe(Progress.ChangeDuration).AddTo(LifeCycle);
        Progress.Start(length.Value);
    }
}
