namespace CountingHouse.Game.BusinessMode.Animation;

/// <summary>Plays the backdrop character's animations and reports their ends by name.</summary>
public interface IBusinessModeAnimationService
{
    IObservable<string> AnimationCompleted { get; }

    /// <summary>False while an animation that the business panels wait for is playing.</summary>
    IReadOnlyReactiveProperty<bool> InteractionsEnabled { get; }

    void RegisterAnimatorListener(BusinessModeAnimatorEventListenerItem listenerItem);

    /// <summary>The first view registered for a character is the one kept.</summary>
    void RegisterAnimatorProvider(int id, IBusinessModeAnimatorProviderView providerView);

    /// <summary>With no character on screen the animation counts as finished at once.</summary>
    void TriggerAnimation(string animation);

    /// <summary>Set to true, the bool is switched off again when its animation ends.</summary>
    void SetAnimationBoolAsTrigger(string animation, bool boolValue);
    void DisableInteractionsUntilAnimationCompletion(string animation);
    void ForceEnableInteractions();
}
