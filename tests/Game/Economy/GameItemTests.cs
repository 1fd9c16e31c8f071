/*
 * Exercises item amounts in a running game: clamping, refusal of NaN, repair on loading,
 * persistence, ownership and icons. The tests drive item models through GameHarness and read
 * results back from the model, from recorded observables or from the savegame through Record.
 * Those about storage change the game, call Restart and then ask the harness for the amounts
 * afresh.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Tables;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Saving;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Tests.Game.Economy;

public sealed class GameItemTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Deducting the negated change must end at the same amount as adding the change, so each row
    /// serves both directions.
    /// </summary>
    [Theory]
    [InlineData(GameItemType.NoAds, 0, 5, 1, false)]
    [InlineData(GameItemType.NoAds, 0, 1, 1, true)]
    [InlineData(GameItemType.Cash, 3, -10, 0, false)]
    [InlineData(GameItemType.Cash, 3, -3, 0, true)]
    [InlineData(GameItemType.Cash, double.MaxValue, double.MaxValue, double.MaxValue, false)]
    [InlineData(GameItemType.Cash, 3, double.NegativeInfinity, 0, false)]
    public void A_change_is_clamped_and_an_attempt_refused(
        GameItemType type,
        double start,
        double change,
        double clamped,
        bool fits
    )
    {
        var item = (GameItemModel)_game.Item(type);
        // Puts the item back to the starting amount before running the operation, so the four
        // checks don't build on one another.
        double After(Action operation)
        {
            item.SetAmount(start);
            operation();
            return item.Amount.Value;
        }

        Assert.Equal(clamped, After(() => item.AddAmount(change)));
        Assert.Equal(clamped, After(() => item.DeductAmount(-change)));
        // NoAds from 0 with +5: the plain call stops at 1, while the attempt returns false and
        // leaves 0.
        Assert.Equal(fits ? clamped : start, After(() => Assert.Equal(fits, item.TryAddAmount(change))));
        Assert.Equal(fits ? clamped : start, After(() => Assert.Equal(fits, item.TryDeductAmount(-change))));
    }

    [Fact]
    public void No_operation_turns_an_amount_into_NaN()
    {
        var cash = (CurrencyModel)_game.Item(GameItemType.Cash);
        cash.SetAmount(70);
        // Recording starts once the amount is 70, and the recorder takes the current value first,
        // which is why 70 heads the list expected at the end.
        var amounts = cash.Amount.Record();
        var reports = _game.Get<IEconomyTransactionEventBus>().OnEvent.Record();
        Action[] refused =
        [
            () => cash.AddAmount(double.NaN),
            () => cash.DeductAmount(double.NaN),
            () => cash.SetAmount(double.NaN),
            () => cash.Add(double.NaN, EconomyTransactionSource.QuestReward),
            () =>
                _game
                    .Get<IGameItemProcessingLocator>()
                    .Process(new(RewardFeedbackType.Silent, new RewardItem(GameItemType.Cash, 0, double.NaN))),
        ];

        // Each of these must log its own refusal; the Try calls further down answer with false.
        foreach (var operation in refused)
        {
            operation();
            _game.ExpectError("Refused to set GameItem to NaN");
        }
        Assert.False(cash.TryAddAmount(double.NaN));
        Assert.False(cash.TryDeductAmount(double.NaN));
        Assert.False(cash.TryDeduct(double.NaN, EconomyTransactionSource.Untracked));
        Assert.Equal(70, Record(GameItemType.Cash).Amount);
        Assert.Empty(reports);

        // Were infinity ever stored, this would give NaN.
        cash.AddAmount(double.PositiveInfinity);
        // The amount is double.MaxValue by now, so subtracting infinity gives negative infinity,
        // which is clamped to 0.
        cash.DeductAmount(double.PositiveInfinity);
        Assert.Equal([70, double.MaxValue, 0], amounts);
    }

    [Theory]
    [InlineData(GameItemType.Cash, -3, 0)]
    [InlineData(GameItemType.Cash, double.NaN, 0)]
    [InlineData(GameItemType.LightBulbs, double.PositiveInfinity, double.MaxValue)]
    [InlineData(GameItemType.NoAds, 2, 1)]
    [InlineData(GameItemType.PermanentBoost, double.NaN, 0)]
    public void A_bad_stored_amount_is_repaired_on_loading(GameItemType type, double stored, double repaired)
    {
        // Writing to the savegame record goes around the model's clamping. SaveAll must follow
        // before the restart, so that the loaded data holds the bad value.
        Record(type).Amount = stored;
        _game.Get<ISavegameScheduler>().SaveAll();

        _game.Restart();

        Assert.Contains("Self-Sanitization", Assert.Single(_game.TakeErrors()).ToString());
        // The repair has to reach the record as well as the model, or the bad amount could be
        // saved again.
        Assert.Equal((repaired, repaired), (_game.AmountOf(type), Record(type).Amount));
    }

    [Fact]
    public void Earning_spending_and_clamping_survive_a_restart()
    {
        var cash = _game.Currency(CurrencyType.Cash);
        cash.Add(1000.25, EconomyTransactionSource.Untracked);
        cash.TryDeduct(300, EconomyTransactionSource.Untracked);
        _game.Item(GameItemType.NoAds).AddAmount(5);
        _game.Item(GameItemType.ManagerCard, 7).AddAmount(3); // The first card hires.
        _game.Get<ISavegameScheduler>().Resume();
        cash.TryDeduct(100, EconomyTransactionSource.Untracked);

        _game.Restart();

        // 1000.25 - 300 - 100 leaves 600.25. The last 100 is spent after Resume, so losing that
        // later change would show as 700.25.
        Assert.Equal(600.25, _game.AmountOf(GameItemType.Cash));
        Assert.Equal(1, _game.AmountOf(GameItemType.NoAds));
        // Three cards minus the one used up by hiring leaves 2, and manager 8 shows that subtypes
        // are stored apart.
        Assert.Equal(
            (2, 0),
            (_game.AmountOf(GameItemType.ManagerCard, 7), _game.AmountOf(GameItemType.ManagerCard, 8))
        );
    }

    [Fact]
    public void A_new_persistence_is_announced_and_takes_over()
    {
        var item = (GameItemModel)_game.Item(GameItemType.NoAds);
        var record = new GameItemSavegame { GameItemType = GameItemType.NoAds };
        var amounts = item.Amount.Record();

        item.AddAmount(0);
        item.SetPersistence(new GameItemPersistence(record));
        item.AddAmount(1);

        // The first 0 is the value on subscribing, the second comes from swapping the persistence
        // and the 1 from the addition. Adding 0 must emit nothing, or the list would be longer.
        Assert.Equal([0, 0, 1], amounts);
        // The addition goes to the new record, and the savegame's own record stays at 0.
        Assert.Equal((1, 0), (record.Amount, Record(GameItemType.NoAds).Amount));
    }

    [Fact]
    public void A_switched_off_item_is_still_owned_and_a_consumable_never_is()
    {
        var (noAds, shop) = (_game.Item(GameItemType.NoAds), _game.Get<IClientGameItemAmountProvider>());
        var instantCash = _game.Item(GameItemType.InstantCash);
        var effective = noAds.EffectiveHasAny.Record();

        noAds.AddAmount(1);
        noAds.SetIsEnabled(false);
        instantCash.AddAmount(1);

        // Gaining one turns it true and switching off turns it false again, though the amount is
        // still 1.
        Assert.Equal([false, true, false], effective);
        // The shop goes by the amount held and not by the switch. A consumable reads as not owned
        // even with one in stock, and an unknown id gives false instead of throwing.
        Assert.True(shop.GetIsOwnedForId(noAds.Id).Value);
        Assert.False(shop.GetIsOwnedForId(instantCash.Id).Value);
        Assert.False(shop.GetIsOwnedForId(-1).Value);
    }

    [Fact]
    public void Every_item_has_a_drawn_icon()
    {
        var config = _game.Get<IGameItemConfig>();

        var icons = _game
            .Get<IGameItemData>()
            .All()
            .Select(item => config.GetItemIcon(item.GameItemType, item.SubType, 1).Name)
            .Distinct()
            .ToList();

        // Passing the icon name as the message makes a failure tell which drawing is missing.
        Assert.All(
            icons,
            icon =>
                Assert.True(
                    File.Exists(Path.Combine(AppContext.BaseDirectory, "content", "icons", icon + ".svg")),
                    icon
                )
        );
        Assert.Contains("chest-director", icons);
    }

    [Fact]
    public void Each_gold_pack_of_the_shop_has_its_own_picture_and_a_bigger_pack_never_a_smaller_one()
    {
        var (config, offers) = (_game.Get<IGameItemConfig>(), _game.Get<IRemoteShopPackageCollectionModel>());
        string[] packs =
        [
            "premium_pack_small",
            "premium_pack_medium",
            "premium_pack_large",
            "premium_pack_huge",
            "premium_pack_vault",
        ];

        // An id missing from the offers becomes an empty list, so Assert.Single fails on it just
        // as it does on an offer with several items. Sorting by amount puts the smallest pack's
        // icon first.
        var icons = packs
            .Select(id => Assert.Single(offers.TryGet(id, out var offer) ? offer.Content.PackageItems : []))
            .OrderBy(item => item.Amount)
            .Select(item => config.GetItemIcon(GameItemType.PremiumCurrency, item.Subtype, item.Amount).Name)
            .ToList();

        Assert.Equal(packs.Length, icons.Distinct().Count());
        Assert.Equal("gold", icons[0]);
    }

    /// <summary>
    /// The icon is that of the highest threshold not above the amount: 99 gets 10 and 1000 gets
    /// 100. Below the lowest threshold, as with 0, the first icon is used.
    /// </summary>
    [Theory]
    [InlineData(0, "1")]
    [InlineData(10, "10")]
    [InlineData(99, "10")]
    [InlineData(1000, "100")]
    public void The_icon_grows_with_the_amount(double amount, string icon)
    {
        var piles = new SubTypeItemMapping(
            0,
            default,
            [.. new[] { 1, 10, 100 }.Select(least => new ItemIconMapping(least, Sprite.Named(least.ToString())))]
        );

        Assert.Equal(icon, piles.GetIcon(amount).Name);
    }

    /// <summary>
    /// Single throws where a kind has no record or several. The savegame is looked up at every
    /// call, so this can also be used after a restart.
    /// </summary>
    private GameItemSavegame Record(GameItemType type) =>
        _game
            .Get<Savegame>()
            .Data.GameItemCollectionSavegame.GameItemSavegames.Single(item => item.GameItemType == type);
}
