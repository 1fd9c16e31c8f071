/*
 * Sets economy options by name through the DebugGame helpers and checks the outcome mostly in the
 * game's own models. The cases run from currencies and reputation through game items to idle cash,
 * manager details and a repeated savegame migration. Each test has its own game, so amounts do not
 * carry over between them. Tests that restart or reload the game must fetch their containers again
 * afterwards, because the earlier instances belong to the level that has gone.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.CoreLoop.IdleCash.PopUp;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.LevelUp;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Panels.Details;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

public sealed class EconomyCheatContainerTests : IDisposable
{
    private readonly GameHarness _game = DebugGame.Start();

    public void Dispose() => _game.Dispose();

    private IReputationData Reputation => _game.Get<IReputationData>();

    /// <summary>
    /// The points that reach the top level, which is the ceiling for points set through the
    /// options.
    /// </summary>
    private double MaxReputation => Reputation.GetReputationValueForLevel(Reputation.GetMaxReputationLevel());

    [Fact]
    public void Give_sets_each_currency_to_plenty_and_does_not_add()
    {
        // GiveCash runs twice on purpose: if it added, cash would end at twice Plenty.
        foreach (var give in new[] { "GiveCash", "GiveCash", "GivePremiumCurrency", "GiveLightBulbs" })
            _game.RunOption(give);

        Assert.All(
            new[] { CurrencyType.Cash, CurrencyType.Premium, CurrencyType.LightBulbs },
            type => Assert.Equal(CurrencyCheatContainer.Plenty, _game.Amount(type))
        );
    }

    /// <summary>
    /// -5 is raised to 0, 12.7 loses its fraction and becomes 12 where rounding would give 13, and
    /// 1e12 is cut to the top level's points. NaN marks that last case because attribute arguments
    /// must be constants, while the maximum comes from the running game.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(12.7, 12)]
    [InlineData(1e12, double.NaN)] // the maximum
    public void Reputation_points_are_whole_and_within_the_levels(double typed, double expected)
    {
        foreach (
            var (option, container) in new[]
            {
                ("ReputationPoints", "ReputationCheatContainer"),
                ("ReputationPointsCurrently", "ReputationMigrationTesterCheatContainer"),
            }
        )
        {
            _game.SetOption(option, typed, container);
            // IsNaN is needed because NaN compares unequal even to itself with ==.
            Assert.Equal(double.IsNaN(expected) ? MaxReputation : expected, _game.Amount(CurrencyType.Reputation));
        }
    }

    [Fact]
    public void A_reputation_level_sets_the_points_that_reach_it()
    {
        // Levels are held to the range that exists: 0 lands on the points of level 1, and 999
        // further down on those of the top level.
        _game.SetOption("ReputationLevel", 0);
        Assert.Equal(Reputation.GetReputationValueForLevel(1), _game.Amount(CurrencyType.Reputation));

        _game.SetOption("ReputationLevel", 3);
        Assert.Equal(3, _game.Get<IReputationLevelModel>().ReputationLevel.Value);

        _game.SetOption("ReputationLevel", 999);
        Assert.Equal(MaxReputation, _game.Amount(CurrencyType.Reputation));

        _game.RunOption("GiveReputationPoints");
        Assert.Equal(9999, _game.Amount(CurrencyType.Reputation));
        _game.RunOption("OpenReputationLevelUpPanel");
        _game.WaitFor<ReputationLevelUpPanelView>();
    }

    [Fact]
    public void Game_items_are_given_as_rewards_deducted_within_their_range_and_removed()
    {
        var tickets = _game.Item(GameItemType.AdTickets);
        var before = tickets.Amount.Value;
        _game.SetOption("GameItemType", "AdTickets");
        // Naming the container ties the option to the item container, whatever other containers
        // call theirs.
        _game.SetOption("Amount", 4, nameof(GameItemCheatContainer));
        _game.RunOption("GiveAmount");
        // The gift goes through the rewards and gets half a second to arrive, while a deduction
        // below is read at once.
        _game.Run(0.5);
        Assert.Equal(before + 4, tickets.Amount.Value);
        Assert.Contains($"Type   \tAdTickets", _game.Container<GameItemCheatContainer>().Inventory());

        _game.SetOption("Amount", 1, nameof(GameItemCheatContainer));
        _game.RunOption("DeductAmount");
        Assert.Equal(before + 3, tickets.Amount.Value);
        // Of the 4 given, 1 is already gone, which leaves before + 3. Deducting a million then
        // stops at the item's minimum instead of going below it.
        _game.SetOption("Amount", 1e6, nameof(GameItemCheatContainer));
        _game.RunOption("DeductAmount");
        Assert.Equal(tickets.MinAmount, tickets.Amount.Value);

        _game.SetOption("GameItemType", "Cash");
        // Fills the cash first, so that the zero after ClearAmount is a real change.
        _game.RunOption("GiveCash");
        _game.RunOption("ClearAmount");
        Assert.Equal(0, _game.Amount(CurrencyType.Cash));
    }

    [Fact]
    public void An_item_that_does_not_exist_is_reported_and_nothing_changes()
    {
        // ToList fixes the amounts now. A lazy Select would be evaluated only in the final
        // comparison and would compare the later amounts with themselves.
        var before = _game.Get<IGameItemCollectionModel>().All.Select(item => item.Amount.Value).ToList();
        _game.SetOption("GameItemType", "ManagerCard");
        _game.SetOption("SubType", 9999);

        _game.RunOption("DeductAmount");
        _game.ExpectError("ManagerCard");
        _game.RunOption("ClearAmount");
        _game.ExpectError("ManagerCard");

        Assert.Equal(before, _game.Get<IGameItemCollectionModel>().All.Select(item => item.Amount.Value));
    }

    [Fact]
    public void Give_idle_cash_fakes_the_minutes_as_time_away()
    {
        // Recording has to start before the option runs, or the faked absence would be missed. The
        // 7200 seconds looked for below are 120 minutes.
        var absences = _game.Get<IStageModel>().Session.OfflineSeconds.Record();

        _game.RunOption("GiveIdleCash");

        Assert.Contains(7200L, absences);
    }

    [Fact]
    public void The_close_button_switch_outlives_a_restart_and_reaches_the_new_pop_up()
    {
        _game.SetOption("ForceShowCloseButton", true);
        // The stored setting is checked first, then the new container that reads it, then the
        // pop-up, so a failure shows how far the value came.
        _game.Restart();

        Assert.True(_game.Get<IDebugStoredSettings>().ForceShowIdleCashCloseButton);
        Assert.True(_game.Container<IdleCashCheatContainer>().ForceShowCloseButton);
        _game.RunOption("OpenIdlePanel");
        var popUp = _game.WaitFor<IdleCashPopUpView>();
        _game.Run(0.5);
        Assert.True(_game.CanTap(popUp.CloseButton.Node));
    }

    [Fact]
    public void A_manager_s_detail_panel_opens_by_id()
    {
        // The card is added first, so the manager with ID 2 is owned when the panel opens.
        _game.Item(GameItemType.ManagerCard, 2).AddAmount(1);
        _game.SetOption("ManagerId", 2);

        _game.RunOption("OpenManagerDetailPanel");

        _game.WaitFor<ManagerDetailPanelView>();
        Assert.Equal(2, _game.Get<IManagerSelectionModel>().Selected.Value!.Id);
    }

    [Fact]
    public void Re_migrating_reloads_the_game_and_keeps_the_points_it_noted()
    {
        // The bank needs upgrades for the migration to count, or the recount would have nothing to
        // work from.
        _game.BuildBank(BankProgress.Opened);
        _game.Item(GameItemType.ManagerCard, 2).AddAmount(3);
        _game.SetOption("ReputationPoints", 40);
        var before = _game.Container<ReputationMigrationTesterCheatContainer>();
        _game.RunOption("ReMigrateSavegame");
        _game.WaitForBank();
        _game.Run(1);

        // The migration counts reputation again from the bank's upgrades, and the new level's tester still knows
        // what it was before.
        var tester = _game.Container<ReputationMigrationTesterCheatContainer>();
        Assert.NotSame(before, tester);
        // The 40 survives the reload in the new tester, while the live reputation has been
        // replaced by the recount.
        Assert.Equal(40, tester.ReputationPointsBeforeMigration);
        Assert.NotEqual(40, _game.Amount(CurrencyType.Reputation));
    }
}
