/*
 * Keeps one item's amount within its range and publishes it to observers. Changes go through
 * SetAmount into the persistence, whose stream feeds _amount, and HasAny and the effective values
 * derive from that. SetPersistence can exchange the storage underneath while observers keep the
 * same properties. Switching the item off leaves the stored amount alone and only turns the
 * effective values to zero and false.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Economy.Items.Ranges;

namespace CountingHouse.Game.Economy.Items;

public class GameItemModel
    : AbstractDisposableFeature,
        IGameItemModel,
        IDebugGameItemModel,
        ISwappablePersistenceModel<IGameItemPersistence>
{
    private readonly IGameItemAmountConstraintResolver _constraints;
    /// <summary>
    /// Assigning a new subscription disposes the previous one, so a persistence that was swapped
    /// out can no longer push its amounts into _amount.
    /// </summary>
    private readonly SerialDisposable _persistenceSubscription = new();
    private readonly ReactiveProperty<bool> _isEnabled = new(true);
    private readonly ReactiveProperty<double> _amount = new();
    private IGameItemPersistence _persistence;

    public GameItemModel(
        ILogger logger,
        IGameItemPersistence persistence,
        IGameItemAmountConstraintResolver constraints
    )
    {
        Logger = logger;
        _constraints = constraints;
        _persistence = persistence;
        _persistenceSubscription.AddTo(Disposer);
        // Comes before the streams below are built, so they start from the stored amount, already
        // brought into range.
        SetPersistence(persistence);

        HasAny = _amount.Select(amount => amount > 0).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // With 5 owned and the item switched off this gives 0, while Amount stays 5. It returns to
        // 5 when the item is switched on.
        EffectiveAmount = _amount
            .CombineLatest(_isEnabled, (amount, isEnabled) => isEnabled ? amount : 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        EffectiveHasAny = HasAny.CombineUsingAnd(_isEnabled).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public int Id => _persistence.Id;
    public GameItemType GameItemType => _persistence.GameItemType;
    public int SubType => _persistence.SubType;
    public double MinAmount => _constraints.GetMinAmount(GameItemType, SubType);
    public double MaxAmount => _constraints.GetMaxAmount(GameItemType, SubType);
    public bool HasMaxAmount => StoredAmount >= MaxAmount;
    public IReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;
    public IReadOnlyReactiveProperty<double> Amount => _amount;
    public IReadOnlyReactiveProperty<bool> EffectiveHasAny { get; }
    public IReadOnlyReactiveProperty<bool> HasAny { get; }

    protected ILogger Logger { get; }
    protected IReadOnlyReactiveProperty<double> EffectiveAmount { get; }
    /// <summary>
    /// Read from the persistence and not from _amount, which during SetPersistence still holds the
    /// value of the previous storage.
    /// </summary>
    protected double StoredAmount => _persistence.Amount.Value;

    public void SetPersistence(IGameItemPersistence persistence)
    {
        // Must come first, since StoredAmount, Id and the range checks below read through this
        // field.
        _persistence = persistence;
        var stored = StoredAmount;
        if (!IsInRange(stored))
        {
            Logger.Error(
                "GameItem Self-Sanitization: ID {0} | Type {1} | Amount {2} | ValidAmountRange [{3}, {4}]",
                Id,
                GameItemType,
                stored,
                MinAmount,
                MaxAmount
            );
            // SetAmount refuses NaN, so NaN is replaced by the minimum here. Other values are
            // clamped: in a range of 0 to 1, a stored 3 becomes 1 and a stored -2 becomes 0.
            SetAmount(double.IsNaN(stored) ? MinAmount : stored);
        }
        // Subscribing after the repair keeps an out-of-range value away from observers. The forced
        // notification makes Amount fire after a swap even when the new storage holds the same
        // number.
        _persistenceSubscription.Disposable = persistence.Amount.Subscribe(_amount.SetValueAndForceNotify);
    }

    public void SetIsEnabled(bool isEnabled) => _isEnabled.Value = isEnabled;

    public void AddAmount(double amount) => SetAmount(StoredAmount + amount);

    public bool TryAddAmount(double amount) => TrySetAmount(StoredAmount + amount);

    public void DeductAmount(double amount) => SetAmount(StoredAmount - amount);

    public bool TryDeductAmount(double amount) => TrySetAmount(StoredAmount - amount);

    public void Reset() => SetAmount(MinAmount);

    public void SetAmount(double amount)
    {
        // NaN passes through a clamp, and would then spoil every later sum and be saved.
        if (double.IsNaN(amount))
            Logger.Error("Refused to set GameItem to NaN: ID {0} | Type {1}", Id, GameItemType);
        else
            _persistence.Amount.Value = amount.Clamp(MinAmount, MaxAmount);
    }

    private bool TrySetAmount(double amount)
    {
        // Refuses instead of clamping: taking 8 from 5 gives -3, so TryDeductAmount returns false
        // and 5 stays, whereas DeductAmount would store 0.
        if (!IsInRange(amount))
            return false;
        SetAmount(amount);
        return true;
    }

    /// <summary>False for NaN.</summary>
    private bool IsInRange(double amount) => amount >= MinAmount && amount <= MaxAmount;

    public sealed class Factory : CustomFactory<IGameItemPersistence, GameItemModel, GameItemModel>;
}
