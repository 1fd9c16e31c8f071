/*
 * Carries an actor's current interaction and its visibility over to the bubble above it.
 * `StartInternal` subscribes this object itself to both values, so one class holds two sets of
 * observer methods, told apart by their explicit interfaces. The sprite comes from the config,
 * which falls back to its first setting for an unknown interaction.
 */
using System.Runtime.ExceptionServices;
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.Actors.Navigation;

namespace CountingHouse.Game.Actors.Indicators;

/// <summary>Every customer has one: it listens itself, without a handler made for each value it follows.</summary>
public sealed class InteractionIntentSystem(IActor actor, IActorInteractionSpriteConfig sprites)
    : AbstractActorSystem(actor),
        IObserver<Interaction>,
        IObserver<bool>
{
    private IInteractionIntentSceneComponent _view = null!;

    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IInteractionIntentSceneComponent),
        typeof(IInteractionIntentActorComponent),
    ];

    protected override void StartInternal()
    {
        // Set before subscribing, because a source may deliver its current value during the
        // subscription and `OnNext` uses the view.
        _view = Actor.Require<IInteractionIntentSceneComponent>();
        var intent = Actor.Require<IInteractionIntentActorComponent>();
        intent.Current.Subscribe((IObserver<Interaction>)this).AddTo(LifeCycle);
        intent.IsVisible.Subscribe((IObserver<bool>)this).AddTo(LifeCycle);
    }

    void IObserver<Interaction>.OnNext(Interaction current) => _view.InteractionIconSprite = sprites.GetSprite(current);

    void IObserver<bool>.OnNext(bool isVisible) => _view.IsVisible = isVisible;

    /// <summary>
    /// Rethrows with the stack trace of the first throw kept, so a failing source does not go
    /// unnoticed.
    /// </summary>
    void IObserver<Interaction>.OnError(Exception error) => ExceptionDispatchInfo.Throw(error);

    void IObserver<bool>.OnError(Exception error) => ExceptionDispatchInfo.Throw(error);

    /// <summary>
    /// The end of the source leaves the last sprite in place.
    /// </summary>
    void IObserver<Interaction>.OnCompleted() { }

    void IObserver<bool>.OnCompleted() { }

    public sealed class Factory : CustomFactory<IActor, InteractionIntentSystem, InteractionIntentSystem>;
}
