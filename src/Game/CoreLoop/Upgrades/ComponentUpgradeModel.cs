/*
 * Runs the upgrades of one component around its persisted level. TryUpgrade, ForceRankUp, Reset
 * and SetMaxLevel just write the level, and the subscription to it has OnLevelChanged refresh the
 * derived properties. A change in the wallet refreshes affordability alone. Reputation is paid by
 * further subscriptions, which watch the steps between successive levels and ranks.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Upgrades;

/// <summary>Only the level is stored. Rank, cost and progress follow from it, and so does the reputation earned.</summary>
public sealed class ComponentUpgradeModel : AbstractDisposableFeature, IComponentUpgradeModel, IDebugUpgradableModel
{
    private readonly int _id;
    private readonly IComponentsData _data;
    private readonly IComponentDifficultyProvider _difficulty;
    private readonly IComponentUpgradePayloadFactory _payloads;
    private readonly ICurrencyModel _wallet;
    private readonly IReactiveProperty<int> _level;
    private readonly ReactiveProperty<int> _nextLevel = new();
    private readonly ReactiveProperty<bool> _isMaxed = new();
    private readonly ReactiveProperty<double> _cost = new();
    private readonly ReactiveProperty<bool> _canAfford = new();
    private readonly ReactiveProperty<bool> _canUpgrade = new();
    private readonly ReactiveProperty<int> _rank = new();
    private readonly ReactiveProperty<int> _nextRankUpLevel = new();
    private readonly ReactiveProperty<float> _rankProgress = new();
    private readonly ReactiveProperty<float> _nextRankProgress = new();
    private readonly ReactiveProperty<bool> _isNextLevelRankUp = new();

    public ComponentUpgradeModel(
        IComponentPersistence persistence,
        IComponentsData data,
        AreaId area,
        IComponentDifficultyProvider difficulty,
        ICurrencyCollectionProvider currencies,
        IComponentUpgradePayloadFactory payloads,
        IReputationIncreaseValueProvider reputation,
        ILogger logger
    )
    {
        (_id, _level, _data, _difficulty, _payloads) = (persistence.Id, persistence.Level, data, difficulty, payloads);
        (MinLevel, MaxLevel, MaxRank) = (data.MinLevel(_id), data.MaxLevel(_id), data.MaxRank(_id));
        Currency = data.CurrencyType(_id);
        _wallet = currencies[Currency];

        // This must come before the subscriptions, because the tables have no row above MaxLevel
        // and OnLevelChanged would throw on such a level.
        if (_level.Value > MaxLevel)
        {
            logger.Error(
                "Component {0} in Area {1} was reset from Level {2} to Level {3} due to Level exceeding data",
                _id,
                area,
                _level.Value,
                MaxLevel
            );
            _level.Value = MaxLevel;
        }

        // Subscribing delivers the present level at once, which fills the derived properties.
        // EarnReputation comes after it, so the first rank it sees is the loaded one and not the
        // initial 0.
        _level.Subscribe(OnLevelChanged).AddTo(Disposer);
        _wallet.Amount.SubscribeBlind(UpdateAffordability).AddTo(Disposer);
        EarnReputation(reputation, currencies[CurrencyType.Reputation]);
    }

    public CurrencyType Currency { get; }
    public int MinLevel { get; }
    public int MaxLevel { get; }
    public int MaxRank { get; }
    public IReadOnlyReactiveProperty<int> Level => _level;
    public IReadOnlyReactiveProperty<int> NextLevel => _nextLevel;
    public IReadOnlyReactiveProperty<bool> IsMaxed => _isMaxed;
    public IReadOnlyReactiveProperty<double> Cost => _cost;
    public IReadOnlyReactiveProperty<bool> CanAfford => _canAfford;
    public IReadOnlyReactiveProperty<bool> CanUpgrade => _canUpgrade;
    public IReadOnlyReactiveProperty<int> Rank => _rank;
    public IReadOnlyReactiveProperty<int> NextRankUpLevel => _nextRankUpLevel;
    public IReadOnlyReactiveProperty<float> RankProgress => _rankProgress;
    public IReadOnlyReactiveProperty<float> NextRankProgress => _nextRankProgress;
    public IReadOnlyReactiveProperty<bool> IsNextLevelRankUp => _isNextLevelRankUp;

    /// <summary>
    /// The price is paid before the level rises, because the rise makes OnLevelChanged replace the
    /// cost and next level that TryDeductCost reads. If the wallet refuses, the level stays as it
    /// is.
    /// </summary>
    public bool TryUpgrade()
    {
        if (!_canUpgrade.Value || !TryDeductCost())
            return false;
        _level.Value++;
        return true;
    }

    /// <summary>
    /// Adds the prices from the next level to the target, both included: at level 3, a target of 5
    /// costs levels 4 and 5. A target below the next level costs 0, and one above MaxLevel throws
    /// for want of a row.
    /// </summary>
    public double GetCurrentCostTillLevel(int targetLevel)
    {
        var total = 0.0;
        for (var level = _nextLevel.Value; level <= targetLevel; level++)
            total += CostOf(level);
        return total;
    }

    /// <summary>
    /// A rank is reached at its first level, so a rank of levels 10 to 25 is priced up to level 10.
    /// </summary>
    public double GetCurrentCostTillRank(int targetRank) =>
        GetCurrentCostTillLevel(_data.RankRange(_id, targetRank).From);

    /// <summary>
    /// The field holds the last level of the present rank, so one more is the first of the next:
    /// from anywhere in a rank of 1 to 9 this goes to 10, free of charge. In the top rank the clamp
    /// stops at MaxLevel.
    /// </summary>
    public void ForceRankUp() => _level.Value = Math.Clamp(_nextRankUpLevel.Value + 1, MinLevel, MaxLevel);

    public void Reset() => _level.Value = MinLevel;

    public void SetMaxLevel() => _level.Value = MaxLevel;

    public int GetMaxLevelForCost(double amount)
    {
        for (var level = _nextLevel.Value; level <= MaxLevel; level++)
            if (CostOf(level) > amount)
                return level - 1;
        return MaxLevel;
    }

    private double CostOf(int level) => _data.Cost(_id, level) * _difficulty.UpgradeCostFactor;

    /// <summary>
    /// A premium purchase carries a payload with the price, the id and the level being bought; a
    /// cash purchase goes untracked. A component priced in any other currency throws when it is
    /// bought.
    /// </summary>
    private bool TryDeductCost() =>
        Currency switch
        {
            CurrencyType.Cash => _wallet.TryDeduct(_cost.Value, EconomyTransactionSource.Untracked, null),
            CurrencyType.Premium => _wallet.TryDeduct(
                _cost.Value,
                EconomyTransactionSource.UpgradeComponent,
                _payloads.Create(_cost.Value, _id, _nextLevel.Value)
            ),
            _ => throw new ArgumentOutOfRangeException(
                nameof(Currency),
                $"No {nameof(TryDeductCost)} setup for {Currency}"
            ),
        };

    /// <summary>
    /// The order counts: the cost needs the next level, ProgressIn reads the rank just set, and
    /// UpdateAffordability needs the new cost and maxed state.
    /// </summary>
    private void OnLevelChanged(int level)
    {
        // At the last level this stays at MaxLevel, so the cost lookup below still finds a row.
        _nextLevel.Value = Math.Clamp(level + 1, MinLevel, MaxLevel);
        _isMaxed.Value = level >= MaxLevel;
        _cost.Value = CostOf(_nextLevel.Value);
        _rank.Value = _data.Rank(_id, level);
        var range = _data.RankRange(_id, _rank.Value);
        // The last level of the rank, from which the next upgrade is the rank-up.
        _nextRankUpLevel.Value = range.To;
        _rankProgress.Value = ProgressIn(range, level);
        // Measured in the present rank even if the next level lies beyond it: in a rank of 1 to 9,
        // level 9 gives 8/9 and the next level gives 1.
        _nextRankProgress.Value = ProgressIn(range, _nextLevel.Value);
        _isNextLevelRankUp.Value = level == range.To && !_isMaxed.Value;
        UpdateAffordability();
    }

    /// <summary>
    /// Below the top, a rank of 1 to 9 has 9 steps, so level 4 gives 3/9. A top rank of 10 to 25
    /// has 15 steps and is full at level 25. A rank of a single level gives 0, which also avoids
    /// dividing by 0.
    /// </summary>
    private float ProgressIn(ReadOnlyRange<int> rank, int level)
    {
        var steps = rank.To - rank.From;
        if (steps <= 0)
            return 0;
        // Below the top rank, the last step of the bar is the rank-up itself.
        if (_rank.Value != MaxRank)
            steps++;
        return Math.Clamp((level - rank.From) / (float)steps, 0, 1);
    }

    private void UpdateAffordability()
    {
        _canAfford.Value = _wallet.CanAfford(_cost.Value);
        _canUpgrade.Value = !_isMaxed.Value && _canAfford.Value;
    }

    private void EarnReputation(IReputationIncreaseValueProvider amounts, ICurrencyModel reputation)
    {
        // Pairwise emits from the second value on, so the level loaded at the start pays nothing.
        var steps = _level.Pairwise();
        Pay(steps.Where(IsPlainUpgrade), amounts.GetReputationAmountForUpgrade);
        // Take(1) pays for one unlock in the life of this model, even if Reset brings the level
        // back to 0.
        Pay(steps.Where(step => step.Previous == 0).Take(1), amounts.GetReputationAmountForUnlock);
        // The step from rank 0 is the unlock, which the line above pays for.
        Pay(_rank.Pairwise().Where(step => step.Previous != 0), amounts.GetReputationAmountForRankUp);

        void Pay(IObservable<Pair<int>> occasions, Func<double> amount) =>
            occasions
                .Subscribe(_ => reputation.Add(amount(), EconomyTransactionSource.Untracked, null))
                .AddTo(Disposer);
    }

    /// <summary>
    /// Unlocks and rank-ups have payments of their own. In a rank of 1 to 9, the step from 9 to 10
    /// starts at the rank's last level and is left out, while 4 to 5 counts. Current must be above
    /// 0 because the level below it is looked up.
    /// </summary>
    private bool IsPlainUpgrade(Pair<int> step) =>
        step is { Previous: not 0, Current: > 0 }
        && step.Previous != _data.RankRange(_id, _data.Rank(_id, step.Current - 1)).To;

    public sealed class Factory
        : CustomFactory<IComponentPersistence, IComponentsData, AreaId, IComponentUpgradeModel, ComponentUpgradeModel>;
}
