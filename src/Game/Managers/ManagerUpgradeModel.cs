/*
 * Keeps one manager's rank, level and spare cards, and turns light bulbs into levels. Rank and
 * level live in the persistence object, spare cards in the item model; the constructor pulls the
 * saved values into range, then derives cap, price and affordability as properties that follow
 * them. At level 0 the manager is not owned yet: one card is spent on level 1, in AddDuplicates
 * or, when cards arrive another way, through the subscription that calls Unlock. TryLevelUp buys
 * one level at a time and reports the spending once per ten levels.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Persistence;
using CountingHouse.Game.Managers.Tables;

namespace CountingHouse.Game.Managers;

public sealed class ManagerUpgradeModel : IManagerUpgradeModel
{
    private const int LevelsPerReport = 10;

    private readonly IManagerPersistence _persistence;
    private readonly IManagerData _data;
    private readonly IManagerModel _manager;
    private readonly IEconomyTransactionPayloadFactory _payloads;
    private readonly IEconomyTransactionEventBus _transactions;
    private readonly IGameItemModel _cards;
    private readonly ICurrencyModel _lightBulbs;

    public ManagerUpgradeModel(
        IManagerPersistence persistence,
        IGameItemCollectionModel items,
        IManagerData data,
        IManagerModel manager,
        ICurrencyCollectionProvider currencies,
        IEconomyTransactionPayloadFactory payloads,
        IEconomyTransactionEventBus transactions,
        IDisposer disposer
    )
    {
        (_persistence, _data, _manager, _payloads, _transactions) = (
            persistence,
            data,
            manager,
            payloads,
            transactions
        );
        _cards = items[GameItemType.ManagerCard, persistence.Id];
        _lightBulbs = currencies[CurrencyType.LightBulbs];
        MaxRank = data.GetRarityMaxRank(manager.Rarity);

        // The savegame may be older than the tables.
        persistence.Rank.Value = Math.Clamp(Rank.Value, 1, MaxRank);
        // Rank has to be clamped first, since the level cap is read from the corrected rank.
        persistence.Level.Value = Math.Clamp(Level.Value, 0, data.GetRankMaxLevel(Rank.Value));

        DuplicateAmount = Keep(_cards.Amount.Select(amount => (int)amount));
        // Level is tested again on each amount, because AddDuplicates may have unlocked the
        // manager since, and Take(1) keeps the deduction inside Unlock from setting it off a
        // second time.
        if (Level.Value == 0)
            _cards
                .Amount.Where(amount => Level.Value == 0 && amount > 0)
                .Take(1)
                .SubscribeBlind(Unlock)
                .AddTo(disposer);

        MaxLevel = Keep(Rank.Select(data.GetRankMaxLevel));
        // At the cap there is no next level to price, so level 10 of 10 asks for the cost of 10,
        // not 11.
        LevelUpCost = Keep(
            Level.CombineLatest(MaxLevel, (level, max) => data.GetLevelUpCost(Math.Min(level + 1, max)))
        );
        CanAffordLevelUp = Keep(_lightBulbs.Amount.CombineLatest(LevelUpCost, (amount, cost) => amount >= cost));
        CanLevelUp = Keep(Level.CombineLatest(MaxLevel, (level, max) => level < max));

        IReadOnlyReactiveProperty<T> Keep<T>(IObservable<T> values) =>
            values.ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public IReadOnlyReactiveProperty<int> Level => _persistence.Level;
    public int MaxRank { get; }
    public IReadOnlyReactiveProperty<int> Rank => _persistence.Rank;
    public IReadOnlyReactiveProperty<int> DuplicateAmount { get; }
    public IReadOnlyReactiveProperty<bool> CanLevelUp { get; }
    public IReadOnlyReactiveProperty<double> LevelUpCost { get; }
    public IReadOnlyReactiveProperty<int> MaxLevel { get; }
    public IReadOnlyReactiveProperty<bool> CanAffordLevelUp { get; }

    public void RankUp()
    {
        // A rank beyond the tables would be saved, and no bank would load again.
        if (Rank.Value < MaxRank)
            _persistence.Rank.Value++;
    }

    public void AddDuplicates(int amount)
    {
        if (Level.Value == 0 && amount > 0)
        {
            // Raised before the cards are added, so the constructor's subscription sees level 1
            // and takes no second card: 3 cards at level 0 give level 1 and 2 duplicates.
            _persistence.Level.Value = 1;
            amount--;
        }
        _cards.AddAmount(amount);
    }

    public void RemoveDuplicates(int amount) => _cards.DeductAmount(amount);

    public bool TryLevelUp()
    {
        if (!CanLevelUp.Value || !CanAffordLevelUp.Value)
            return false;
        // Paid before the level rises, because raising it moves LevelUpCost on to the following
        // level.
        if (!_lightBulbs.TryDeduct(LevelUpCost.Value, EconomyTransactionSource.Untracked))
            return false;
        var level = ++_persistence.Level.Value;
        if (level % LevelsPerReport == 0)
            ReportLevelUps(level);
        return true;
    }

    private void Unlock()
    {
        _cards.TryDeductAmount(1);
        _persistence.Level.Value = 1;
    }

    private void ReportLevelUps(int level)
    {
        // Level 1 came with the card.
        var from = Math.Max(level - LevelsPerReport, 1);
        // Costs go by the level reached: at level 10 this sums levels 2 to 10, nine level-ups, and
        // at 20 it sums 11 to 20, ten of them.
        var spent = Enumerable.Range(from + 1, level - from).Sum(_data.GetLevelUpCost);
        _transactions.Publish(_payloads.CreateManagerLevelUpPayload(spent, level - from, _manager));
    }

    public sealed class Factory
        : CustomFactory<IManagerPersistence, IManagerModel, IManagerUpgradeModel, ManagerUpgradeModel>;
}
