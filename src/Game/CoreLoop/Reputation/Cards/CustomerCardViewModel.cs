/*
 * Holds the state of one customer card: its customer, visibility, level-up mark and the reputation
 * level it is judged by. That level follows the player's until it is overwritten, which lets a
 * card show how it stands at another level. The setters write to reactive properties, and readers
 * react by subscribing.
 */
namespace CountingHouse.Game.CoreLoop.Reputation.Cards;

public interface ICustomerCardViewModel
{
    IReadOnlyReactiveProperty<int> CustomerId { get; }
    IReadOnlyReactiveProperty<bool> Visible { get; }
    IReadOnlyReactiveProperty<bool> LeveledUp { get; }
    IReadOnlyReactiveProperty<int> ReputationLevel { get; }
    IObservable<Unit> OnLevelUpAnimation { get; }
    IReadOnlyReactiveProperty<bool> AnimationControlled { get; }

    void SetVisible(bool visible);
    void ChangeCustomerId(int customerId);
    void SetLeveledUp(bool leveledUp);

    /// <summary>Stops following the player's level until the overwrite is reset.</summary>
    void OverwriteReputationLevel(int level);
    void ResetReputationLevelOverwrite();
    void TriggerLevelUpAnimation();
    void SetAnimationControlled(bool animationControlled);
}

public sealed class CustomerCardViewModel : AbstractDisposableFeature, ICustomerCardViewModel
{
    private readonly IReputationLevelModel _reputation;
    private readonly ReactiveProperty<int> _customerId;
    private readonly ReactiveProperty<bool> _visible = new(true);
    private readonly ReactiveProperty<bool> _leveledUp = new();
    /// <summary>
    /// Kept apart from the player's level, so an overwrite changes this card and not the reputation
    /// itself.
    /// </summary>
    private readonly ReactiveProperty<int> _level = new();
    private readonly ReactiveProperty<bool> _animationControlled = new();
    private readonly Signal<Unit> _onLevelUpAnimation = new();
    /// <summary>
    /// While true, the subscription in the constructor drops the player's new levels.
    /// </summary>
    private bool _isOverwritten;

    public CustomerCardViewModel(int customerId, IReputationLevelModel reputation)
    {
        _reputation = reputation;
        _customerId = new(customerId);
        // The flag is checked for each new level, so the subscription lives on through an
        // overwrite and needs no renewal after the reset.
        reputation.ReputationLevel.Where(_ => !_isOverwritten).Subscribe(level => _level.Value = level).AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<int> CustomerId => _customerId;
    public IReadOnlyReactiveProperty<bool> Visible => _visible;
    public IReadOnlyReactiveProperty<bool> LeveledUp => _leveledUp;
    public IReadOnlyReactiveProperty<int> ReputationLevel => _level;
    public IObservable<Unit> OnLevelUpAnimation => _onLevelUpAnimation;
    public IReadOnlyReactiveProperty<bool> AnimationControlled => _animationControlled;

    public void SetVisible(bool visible) => _visible.Value = visible;

    public void ChangeCustomerId(int customerId) => _customerId.Value = customerId;

    public void SetLeveledUp(bool leveledUp) => _leveledUp.Value = leveledUp;

    /// <summary>
    /// The tuple assigns from left to right, so the flag is already set when _level notifies its
    /// readers.
    /// </summary>
    public void OverwriteReputationLevel(int level) => (_isOverwritten, _level.Value) = (true, level);

    /// <summary>
    /// Reads the player's level afresh, because changes were dropped meanwhile: overwritten with 3
    /// while the player goes from 4 to 5, the card stays at 3 and returns to 5.
    /// </summary>
    public void ResetReputationLevelOverwrite() =>
        (_isOverwritten, _level.Value) = (false, _reputation.ReputationLevel.Value);

    /// <summary>
    /// A one-off event that leaves the card's state as it is; LeveledUp has to be set separately.
    /// </summary>
    public void TriggerLevelUpAnimation() => _onLevelUpAnimation.OnNext(Unit.Default);

    public void SetAnimationControlled(bool animationControlled) => _animationControlled.Value = animationControlled;

    public sealed class Factory : CustomFactory<int, ICustomerCardViewModel, CustomerCardViewModel>;
}
