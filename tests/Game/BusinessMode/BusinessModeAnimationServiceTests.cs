/*
 * Checks how the animation service forwards triggers and bools to the animator of the character on
 * screen, announces finished animations and keeps interactions locked until an awaited one ends.
 * Each test builds a new service over Shown, whose Character property selects the animator, and
 * gathers the announced names in _completed. With no animator for the current character an
 * animation ends at once; with one, it ends when a registered listener reports it.
 */
using CountingHouse.Game.BusinessMode.Animation;
using CountingHouse.Game.BusinessMode.Backdrop;

namespace CountingHouse.Tests.Game.BusinessMode;

public sealed class BusinessModeAnimationServiceTests : IDisposable
{
    /// <summary>
    /// Shared by the service and the test's own subscription, so one Dispose ends both.
    /// </summary>
    private readonly CompositeDisposer _disposer = new();
    private readonly Shown _shown = new();
    private readonly List<string> _completed = [];
    private readonly BusinessModeAnimationService _service;

    public BusinessModeAnimationServiceTests()
    {
        _service = new(_shown, _disposer);
        // Subscribed before a test acts, so that _completed holds the names from the first one on,
        // in order.
        _service.AnimationCompleted.Subscribe(_completed.Add).AddTo(_disposer);
    }

    public void Dispose() => _disposer.Dispose();

    [Fact]
    public void Without_a_character_on_screen_an_animation_ends_at_once_and_lifts_the_lock_that_waits_for_it()
    {
        _service.DisableInteractionsUntilAnimationCompletion("Reset");
        Assert.False(_service.InteractionsEnabled.Value);

        // Progress ends at once as well, but the lock waits for Reset and only that name lifts it.
        _service.TriggerAnimation("Progress");
        Assert.False(_service.InteractionsEnabled.Value);
        _service.SetAnimationBoolAsTrigger("Reset", true);
        Assert.True(_service.InteractionsEnabled.Value);
        Assert.Equal(["Progress", "Reset"], _completed);
    }

    [Fact]
    public void A_bool_set_as_a_trigger_is_switched_off_when_its_animation_reports_its_end()
    {
        var (first, second) = (new Provider(), new Provider());
        _service.RegisterAnimatorProvider(7, first);
        // A second registration under the same id does not replace the first: the calls below
        // reach first and leave second empty.
        _service.RegisterAnimatorProvider(7, second);
        _shown.Character.Value = 7;
        var listener = new BusinessModeAnimatorEventListenerItem();
        _service.RegisterAnimatorListener(listener);

        _service.SetAnimationBoolAsTrigger("Completion", true);
        _service.SetAnimationBoolAsTrigger("Completion", true);
        _service.TriggerAnimation("Progress");
        Assert.Equal(["Completion=True", "Completion=True", "Progress"], first.Calls);
        Assert.Empty(second.Calls);
        Assert.Empty(_completed);

        // The first report switches the bool off, which is the fourth call. The second finds
        // nothing left to switch off, yet is still announced.
        listener.TriggerAnimationCompletion("Completion");
        listener.TriggerAnimationCompletion("Completion");
        // Listed once however often it was set, so it is switched off once.
        Assert.Equal("Completion=False", first.Calls[3]);
        Assert.Equal(4, first.Calls.Count);
        Assert.Equal(["Completion", "Completion"], _completed);
    }

    [Fact]
    public void Another_animations_end_leaves_the_lock_and_a_forced_unlock_leaves_the_awaited_name_harmless()
    {
        _service.RegisterAnimatorProvider(3, new Provider());
        _shown.Character.Value = 3;
        var listener = new BusinessModeAnimatorEventListenerItem();
        _service.RegisterAnimatorListener(listener);

        _service.DisableInteractionsUntilAnimationCompletion("Reset");
        listener.TriggerAnimationCompletion("Progress");
        Assert.False(_service.InteractionsEnabled.Value);

        _service.ForceEnableInteractions();
        Assert.True(_service.InteractionsEnabled.Value);
        // Reset arrives only after the forced unlock. The new lock waits for Progress, so another
        // Reset must not open it, as it would if the old name were still awaited.
        listener.TriggerAnimationCompletion("Reset");
        _service.DisableInteractionsUntilAnimationCompletion("Progress");
        listener.TriggerAnimationCompletion("Reset");
        Assert.False(_service.InteractionsEnabled.Value);
    }

    /// <summary>
    /// Records triggers by name and bools as name=value in a single list, so a test can check their
    /// order across both kinds.
    /// </summary>
    private sealed class Provider : IBusinessModeAnimatorProviderView
    {
        public List<string> Calls { get; } = [];

        public string SetTrigger
        {
            set => Calls.Add(value);
        }

        public void SetBool(string parameterId, bool boolValue) => Calls.Add($"{parameterId}={boolValue}");
    }

    private sealed class Shown : IBusinessModeAssetsModel
    {
        /// <summary>
        /// Starts at -1, an id under which no test registers an animator, so a test that leaves it
        /// alone runs without a character.
        /// </summary>
        public ReactiveProperty<int> Character { get; } = new(-1);

        public IReadOnlyReactiveProperty<BusinessModeBackgroundDisplayAssetType> CurrentAssetType { get; } =
            new ReactiveProperty<BusinessModeBackgroundDisplayAssetType>();

        public IReadOnlyReactiveProperty<int> CurrentCharacterId => Character;
        public IReadOnlyReactiveProperty<int> CurrentBackgroundId { get; } = new ReactiveProperty<int>(-1);

        public void SetAssetTypeToDisplay(BusinessModeBackgroundDisplayAssetType type) { }

        public void ShowNewManager() { }

        public void ShowPreMiniGame() { }

        public void ShowNewAuditor() { }
    }
}
