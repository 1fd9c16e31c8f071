/*
 * Feeds an actor's progress to the ring above it. `StartInternal` subscribes this object to two
 * sources, the active flag, which sets the visibility, and the fraction, which sets the fill. The
 * two arrive independently, so the fill may change while the ring is hidden. Both subscriptions
 * end with the life cycle.
 */
using System.Runtime.ExceptionServices;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

/// <summary>Every customer has one: it listens itself, without a handler made for each value it follows.</summary>
public sealed class ProgressSystem(IActor actor) : AbstractActorSystem(actor), IObserver<bool>, IObserver<float>
{
    private IProgressSceneComponent _view = null!;

    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IProgressSceneComponent),
        typeof(IProgressActorComponent),
    ];

    protected override void StartInternal()
    {
        // Needed before the subscriptions, as either may call `OnNext` at once.
        _view = Actor.Require<IProgressSceneComponent>();
        var progress = Actor.Require<IProgressActorComponent>();
        progress.IsActive.Subscribe((IObserver<bool>)this).AddTo(LifeCycle);
        progress.Progress.Subscribe((IObserver<float>)this).AddTo(LifeCycle);
    }

    void IObserver<bool>.OnNext(bool isActive) => _view.IsVisible = isActive;

    void IObserver<float>.OnNext(float fraction) => _view.Progress = fraction;

    /// <summary>
    /// Throws the source's own exception on, with its stack trace intact, instead of swallowing it.
    /// </summary>
    void IObserver<bool>.OnError(Exception error) => ExceptionDispatchInfo.Throw(error);

    void IObserver<float>.OnError(Exception error) => ExceptionDispatchInfo.Throw(error);

    /// <summary>
    /// Nothing to tidy up: the ring keeps its last state.
    /// </summary>
    void IObserver<bool>.OnCompleted() { }

    void IObserver<float>.OnCompleted() { }

    public sealed class Factory : CustomFactory<IActor, ProgressSystem, ProgressSystem>;
}
