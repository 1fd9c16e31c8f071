using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Behaviour.Nodes;

/// <summary>A step that lasts as long as the actor's progress bar.</summary>
public abstract class AbstractProgressNode(IActor actor, IBlackboard blackboard)
    : AbstractBehaviourTreeNode(actor, blackboard)
{
    // Of the current run: a node may run many times in a tree, and its handlers with it.
    private Action? _onEnd;
    private Action<double>? _lengthChanged;
    private Action<bool>? _activeChanged;
    private double _length;
    private bool _hasLength;
    private bool _wasActive;
    private bool _hasPrevious;

    protected IProgressActorComponent Progress => Actor.Require<IProgressActorComponent>();

    /// <param name="seconds">Gives the length at once, and again whenever an upgrade or a boost changes it.</param>
    protected void RunProgress(IObservable<double> seconds, Action onEnd)
    {
        (_onEnd, _length, _hasLength, _hasPrevious) = (onEnd, 0, false, false);
        seconds.Subscribe(_lengthChanged ??= LengthChanged).AddTo(LifeCycle);
        Progress.IsActive.Subscribe(_activeChanged ??= ActiveChanged).AddTo(LifeCycle);
        Progress.Start(_length);
    }

    /// <summary>The first length starts the run; each different one after it changes the run's length.</summary>
    private void LengthChanged(double seconds)
    {
        if (_hasLength && seconds.Equals(_length))
            return;
        var isChange = _hasLength;
        (_length, _hasLength) = (seconds, true);
        if (isChange)
            Progress.ChangeDuration(seconds);
    }

    /// <summary>The first value is the state at subscription; only a switch from on to off after it is the end.</summary>
    private void ActiveChanged(bool isActive)
    {
        var hasEnded = _hasPrevious && _wasActive && !isActive;
        (_wasActive, _hasPrevious) = (isActive, true);
        if (hasEnded)
            _onEnd?.Invoke();
    }
}
