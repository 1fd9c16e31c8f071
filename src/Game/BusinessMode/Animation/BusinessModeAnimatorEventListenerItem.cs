namespace CountingHouse.Game.BusinessMode.Animation;

/// <summary>Turns the end of a character's animation into a report of its name.</summary>
public sealed class BusinessModeAnimatorEventListenerItem : Component
{
    private readonly Signal<string> _animationCompleted = new();

    public IObservable<string> AnimationCompleted => _animationCompleted;

    public void Inject(IBusinessModeAnimationService controller) => controller.RegisterAnimatorListener(this);

    public void TriggerAnimationCompletion(string animationId) => _animationCompleted.OnNext(animationId);
}
