/*
 * Tracks a quest to earn cash by adding rises of the cash balance to the slot's persisted amount.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Quests.Persistence;

namespace CountingHouse.Game.Quests.Requirements;

/// <summary>Counts every rise of the balance, whatever its source. Spending takes nothing back.</summary>
public sealed class CashRequirementModel : AbstractRequirementModel
{
    /// <summary>
    /// The persisted property itself, so progress made here is what the slot holds and a later
    /// model resumes from.
    /// </summary>
    private readonly IReactiveProperty<double> _earned;

    public CashRequirementModel(
        double required,
        IRequirementPersistence persistence,
        IDisposer disposer,
        ICurrencyCollectionProvider currencies
    )
        : base(required, disposer)
    {
        _earned = persistence.Current;
        // A balance going 100, 150, 30, 40 adds 50 and then 10. The sum may pass Required; the
        // base class clamps what it shows.
        currencies[CurrencyType.Cash]
            .Amount.IfIncreased()
            .Subscribe(cash => _earned.Value += cash.Current - cash.Previous)
            .AddTo(disposer);
    }

    public override bool CanFocus => false;
    public override bool ShouldShowProgress => false;

    public override void Focus() => throw new InvalidOperationException("Focusing on Cash is not supported!");

    protected override IObservable<double> GetCurrent() => _earned;

    public sealed class Factory
        : CustomFactory<double, IRequirementPersistence, IDisposer, IQuestRequirementModel, CashRequirementModel>;
}
