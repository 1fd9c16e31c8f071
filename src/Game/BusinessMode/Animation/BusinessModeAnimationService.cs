/*
 * Starts animations on the character whose id the assets model holds now, and reports their ends
 * by name. Character views register under their id, and listeners feed the names of ended
 * animations into Complete. The two starting methods go to the current view, or straight to
 * Complete if that id has none. Complete switches a spent bool off, lifts the interaction lock if
 * it waited for that name, and then tells the subscribers.
 */
using CountingHouse.Game.BusinessMode.Backdrop;

namespace CountingHouse.Game.BusinessMode.Animation;

/// <summary>
/// Drives the character on screen. Without one, an animation counts as ended at once, so that nothing waits for a
/// character that is not there.
/// </summary>
public sealed class BusinessModeAnimationService(IBusinessModeAssetsModel assets, IDisposer disposer)
    : IBusinessModeAnimationService
{
    private readonly Dictionary<int, IBusinessModeAnimatorProviderView> _providers = [];
    private readonly List<string> _boolsToReset = [];
    private readonly Signal<string> _animationCompleted = new();
    private readonly ReactiveProperty<bool> _interactionsEnabled = new(true);
    private string _pending = "";

    public IObservable<string> AnimationCompleted => _animationCompleted;

    public IReadOnlyReactiveProperty<bool> InteractionsEnabled => _interactionsEnabled;

    /// <summary>
    /// Looked up on each use, so a newly chosen character gets the next call; an id without a view
    /// gives null.
    /// </summary>
    private IBusinessModeAnimatorProviderView? Current => _providers.GetValueOrDefault(assets.CurrentCharacterId.Value);

    public void RegisterAnimatorListener(BusinessModeAnimatorEventListenerItem listenerItem) =>
        listenerItem.AnimationCompleted.Subscribe(Complete).AddTo(disposer);

    public void RegisterAnimatorProvider(int id, IBusinessModeAnimatorProviderView providerView) =>
        _providers.TryAdd(id, providerView);

    public void TriggerAnimation(string animation)
    {
        if (Current is { } provider)
            provider.SetTrigger = animation;
        else
            Complete(animation);
    }

    public void SetAnimationBoolAsTrigger(string animation, bool boolValue)
    {
        if (Current is not { } provider)
        {
            Complete(animation);
            return;
        }
        if (boolValue && !_boolsToReset.Contains(animation))
            _boolsToReset.Add(animation);
        provider.SetBool(animation, boolValue);
    }

    /// <summary>
    /// Call this before starting the animation: without a character the end comes inside the
    /// starting call, and a lock set later would miss it. A second call replaces the awaited name.
    /// </summary>
    public void DisableInteractionsUntilAnimationCompletion(string animation)
    {
        _pending = animation;
        _interactionsEnabled.Value = false;
    }

    public void ForceEnableInteractions() => _interactionsEnabled.Value = true;

    private void Complete(string animation)
    {
        // The bool goes off before the end is announced, so a subscriber that sets it again at
        // once is not undone.
        if (_boolsToReset.Remove(animation))
            Current?.SetBool(animation, false);
        if (animation == _pending)
        {
            _interactionsEnabled.Value = true;
            _pending = "";
        }
        _animationCompleted.OnNext(animation);
    }
}
