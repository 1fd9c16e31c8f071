/*
 * Checks the manager models without their panels: hiring, levels, ranks, posts, the bonuses these
 * give, and what is saved and reported. Each test starts its own game with an analytics log
 * attached. Most act on that game's managers, while the rounding and promotion tests build a
 * single model over hand-written rows, so that the result doesn't depend on the game's content.
 * After a restart or a change of bank the managers are looked up again.
 */
using CountingHouse.Game.Analytics.Assignments;
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Managers.Boosts;
using CountingHouse.Game.Managers.Promotion;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.World;
using CountingHouse.Harness;
using CountingHouse.Services.Telemetry.Economy;
using static CountingHouse.Game.Managers.Assignment.ManagerAssignmentArea;

namespace CountingHouse.Tests.Game.Managers;

public sealed class ManagerTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public ManagerTests() => _game = GameHarness.Start(_log.Attach);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_card_hires_and_lengthens_the_idle_time()
    {
        var idle = _game.Get<IIdleTimeProvider>().MaxIdleSeconds;
        var before = idle.Value;

        _game.Hire(1, cards: 3);
        _game.Hire(1);
        _game.Manager(2).Upgrade.AddDuplicates(2);

        // Three cards and then one more hire manager 1 and leave three duplicates. Duplicates
        // added to a manager not yet owned hire as well: the first of the two is used up and one
        // remains. Manager 3 is untouched.
        Assert.Equal(
            [(1, 3), (1, 1), (0, 0)],
            Enumerable
                .Range(1, 3)
                .Select(id => _game.Manager(id).Upgrade)
                .Select(upgrade => (upgrade.Level.Value, upgrade.DuplicateAmount.Value))
        );
        // Two managers were hired, so the time grows twice; the further cards add nothing.
        Assert.Equal(before + 2 * _game.Get<IIdleCashTimeConfig>().ManagerIdleSeconds, idle.Value);
    }

    [Fact]
    public void Cards_levels_and_ranks_survive_a_restart()
    {
        var upgrade = _game.Hire(1, cards: 3).Upgrade;
        // The bulbs cover exactly one level-up.
        _game.Currency(CurrencyType.LightBulbs).SetAmount(upgrade.LevelUpCost.Value);
        upgrade.TryLevelUp();
        // The direct promotion takes no cards, so both duplicates must still be there after the
        // restart.
        upgrade.RankUp();

        _game.Restart();

        upgrade = _game.Manager(1).Upgrade;
        Assert.Equal((2, 2, 2), (upgrade.Level.Value, upgrade.Rank.Value, upgrade.DuplicateAmount.Value));
    }

    /// <summary>
    /// 7 × 1.5 = 10.5 goes down to 10 and 9 × 1.5 = 13.5 goes up to 14, so each half ends on the
    /// even neighbour.
    /// </summary>
    [Theory]
    [InlineData(7, 10)]
    [InlineData(9, 14)]
    public void The_speciality_bonus_rounds_halves_to_even(int efficiency, int boosted)
    {
        var data = new ManagerImporter(
            new([new(1, ManagerRarity.Rare, ManagerSpeciality.Operations)]),
            new([]),
            new([new(ManagerRarity.Rare, 1, efficiency, 1)]),
            new([new(1, 1, 1, 1)]),
            new([]),
            new([]),
            new([])
        );

        // The game's manager 1 is not hired and stands at level 0, which the importer answers with
        // the row for level 1. The modifier is fixed here, so a change in the content file can't
        // shift the expected numbers.
        var model = new ManagerBusinessModeModel(
            _game.Manager(1),
            data,
            ContentFile.Load<BusinessModeConfig>("config/business-mode.json") with
            {
                BonusSpecialityModifier = 1.5f,
            },
            _game.Get<IDisposer>()
        );

        Assert.Equal(boosted, model.BoostedEfficiency.Value);
    }

    [Fact]
    public void Levels_are_paid_for_and_reported_by_tens()
    {
        var upgrade = _game.Hire(1).Upgrade;
        var bulbs = _game.Currency(CurrencyType.LightBulbs);
        bulbs.SetAmount(upgrade.LevelUpCost.Value - 1);
        Assert.False(upgrade.TryLevelUp());

        bulbs.SetAmount(100_000);
        // The second rank lifts the limit from 10 to 20, so the loop below crosses a ten on its
        // way.
        upgrade.RankUp();
        while (upgrade.TryLevelUp()) { }

        var reports = _log.Of<EconomyTransactionPayload>().FindAll(report => report.Source == "ManagerLevelUp");
        // Level-ups are gathered until a full ten is reached: from 1 to 10 are nine levels, and
        // from 10 to 20 are ten.
        Assert.Equal(
            [(9, "10"), (10, "20")],
            reports.Select(report => (report.Received[0].Amount, report.Received[0].Context!["ManagerLevel"]))
        );
        // The gathered reports together must account for each bulb spent.
        Assert.Equal(100_000 - bulbs.Amount.Value, reports.Sum(report => report.Spent[0].Amount));
    }

    [Fact]
    public void An_assignment_raises_the_rate_survives_a_restart_and_ends_with_the_bank()
    {
        _game.EnterBank(StageId.Stage_1);
        // Measured before the manager takes the post, as the base for the expected rate.
        var unmanaged = ServiceRate();
        var manager = _game.Hire(2);
        var managed = unmanaged * manager.Productivity.Value;
        Assert.True(managed > unmanaged);

        manager.Assignment.ChangeAssignment(ServiceDesks, 0);
        Assert.Equal(managed, ServiceRate(), 1e-6);
        var report = Assert.Single(_log.Of<ManagerAssignmentEventPayload>());
        // The report names the bank by its own id, which is Bank_2 for Stage_1.
        Assert.Equal(("Bank_2", "ServiceDesks", "Accountancy"), (report.BankId, report.AreaId, report.SlotSpecialty));

        _game.Restart();
        // The rate is measured in the restarted game, which shows that the post still has its
        // effect and is not just remembered.
        Assert.Equal(managed, ServiceRate(), 1e-6);
        Assert.True(_game.Manager(2).Assignment.IsAssigned.Value);

        _game.EnterBank(StageId.Stage_2);
        // Entering another bank empties the posts, but the manager stays hired.
        Assert.Null(_game.Slot(ServiceDesks).AssignedManager.Value);
        Assert.Equal((true, false), (_game.Manager(2).Unlocked.Value, _game.Manager(2).Assignment.IsAssigned.Value));
    }

    [Fact]
    public void Bonuses_add_up_within_their_area_and_a_move_there_changes_nothing()
    {
        _game.EnterBank(StageId.Stage_2);
        var boosts = _game.Get<IManagerEffectBoostValueProviderCollectionModel>();
        var vaults = boosts.GetBoostValueProvider(AreaId.VaultRoom, ComponentEffectType.CashPerSecond).Factor;
        var (rare, epic) = (_game.Hire(1), _game.Hire(11));
        rare.Assignment.ChangeAssignment(Vaults, 2);
        epic.Assignment.ChangeAssignment(Vaults, 1);
        // Recording starts when both managers are in place, so the values gathered are those of
        // the move alone.
        var values = vaults.Record();

        rare.Assignment.ChangeAssignment(Vaults, 0);

        // Just the excess over 1 adds up: 1.5 and 2 would make 2.5, not 3. The single recorded
        // value also means that the factor didn't dip while the manager changed slots.
        Assert.Equal(rare.Productivity.Value + epic.Productivity.Value - 1, Assert.Single(values), 1e-9);
        Assert.Null(_game.Slot(Vaults, 2).AssignedManager.Value);
        // A factor of 1 is neutral, so the vault managers leave the service area as it was.
        Assert.Equal(
            1,
            boosts.GetBoostValueProvider(AreaId.ServiceArea, ComponentEffectType.CashPerSecond).Factor.Value
        );
        Assert.Equal((true, false), (_game.Slot(Vaults).IsUnlocked.Value, _game.Slot(Vaults, 2).IsUnlocked.Value));

        // The main hall acts on another effect of the service area, its flat cash value. With one
        // manager there, the factor is that manager's productivity.
        epic.Assignment.ChangeAssignment(MainHall, 0);
        Assert.Equal(
            epic.Productivity.Value,
            boosts.GetBoostValueProvider(AreaId.ServiceArea, ComponentEffectType.FlatCashValue).Factor.Value
        );
    }

    // Managers 1 and 3 are rare operators, and 2 is a rare accountant. A requirement is a kind and an amount.
    [Theory]
    [InlineData("own:3", 3, 0, 0, true)]
    [InlineData("own:3", 2, 9, 9, false)]
    [InlineData("any:2 own:2", 3, 1, 1, false)]
    [InlineData("any:2 own:2", 2, 3, 0, true)]
    [InlineData("any:1 peer:1", 1, 0, 0, false)]
    [InlineData("any:1 peer:1", 1, 1, 0, true)]
    [InlineData("any:2 any:4", 0, 5, 2, true)]
    [InlineData("peer:2 any:5", 5, 0, 3, true)]
    [InlineData("peer:2", 1, 9, 1, false)]
    public void A_promotion_counts_each_card_once(
        string requirements,
        int first,
        int second,
        int third,
        bool canPromote
    )
    {
        // The card that hires comes on top, so the given numbers are what the managers have to
        // spare.
        new[] { first, second, third }.ForEach((spare, index) => _game.Hire(index + 1, spare + 1));
        // "own" names manager 1, while "any" and "peer" use -1 for no fixed manager. "peer" asks
        // for the speciality Operations, and "any" leaves it open.
        var rows =
            from requirement in requirements.Split(' ')
            let parts = requirement.Split(':')
            let speciality = parts[0] == "any" ? ManagerSpeciality.None : ManagerSpeciality.Operations
            select new ManagerPromotionRequirementsEntity.Param(
                1,
                2,
                speciality,
                ManagerRarity.Rare,
                parts[0] == "own" ? 1 : -1,
                int.Parse(parts[1])
            );
        var data = new ManagerImporter(new([]), new([]), new([]), new([]), new([]), new([.. rows]), new([]));

        // One manager has to pay a whole requirement, and the order of payment must not matter.
        // For "any:2 any:4" with 0, 5 and 2 spare, manager 2 pays the four and manager 3 the two;
        // spending manager 2 on the smaller one first would fail. For "any:2 own:2" with 3, 1 and
        // 1, manager 1 has one card left after its own share, so nobody can pay the other two.
        Assert.Equal(
            canPromote,
            new ManagerPromotionModel(_game.Get<IManagerCollectionModel>(), data).CanPromoteManager(1)
        );
    }

    private double ServiceRate()
    {
        // The rate follows the game's steps, so a change of post is not visible before some have
        // passed.
        _game.Step(4);
        return _game
            .Get<IRegionIdleCashCalculationModel>()
            .ServiceAreaCalculationModels[RegionId.Region_0]
            .CashPerSecond.Value;
    }
}
