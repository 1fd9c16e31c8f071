/*
 * Shows each feedback message over an actor for three seconds and then hides it. One countdown,
 * bound to the life cycle, serves all messages, and its expiry clears the visibility.
 */
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Actors.Components;

namespace CountingHouse.Game.Actors.Indicators;

public sealed class OverheadFeedbackSystem(IActor actor, ICountdownTimerFactory timers) : AbstractActorSystem(actor)
{
    public static readonly IReadOnlyList<Type> Required =
    [
        typeof(IOverheadFeedbackActorComponent),
        typeof(IOverheadFeedbackSceneComponent),
    ];

    private const double SecondsShown = 3;

    protected override void StartInternal()
    {
        var view = Actor.Require<IOverheadFeedbackSceneComponent>();
        var timer = timers.Create(EngineTimeType.ScaledTime, LifeCycle);
        // Hidden first, so that nothing shows before the first feedback arrives.
        view.IsVisible = false;
        timer.OnExpire.Subscribe(_ => view.IsVisible = false).AddTo(LifeCycle);
        Actor.Require<IOverheadFeedbackActorComponent>().OnFeedback.Subscribe(Show).AddTo(LifeCycle);

        void Show(OverheadFeedbackDto feedback)
        {
            view.Message = feedback.Message;
            view.IsVisible = true;
            // Counted from the latest message: one that comes 2 seconds after another replaces its
            // text and has the full 3 seconds to itself.
            timer.StartFromNow(SecondsShown);
        }
    }

    public sealed class Factory : CustomFactory<IActor, OverheadFeedbackSystem, OverheadFeedbackSystem>;
}
