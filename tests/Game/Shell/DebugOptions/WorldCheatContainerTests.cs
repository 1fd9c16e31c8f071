/*
 * Checks the debug cheats from outside: the tests set options by name, run a cheat by name and
 * then read the game's models to see what moved. A cheat takes its target and limits from options,
 * so these are set before the cheat runs. xUnit creates the class anew for each test and disposes
 * it afterwards, so no test sees the locks, levels or balances another one left. Where a test sets
 * no cost limit of its own, it expects the cheats to stop at 50000.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Shell.DebugOptions;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Shell.DebugOptions;

public sealed class WorldCheatContainerTests : IDisposable
{
    private readonly GameHarness _game = DebugGame.Start();

    public void Dispose() => _game.Dispose();

    private IPlayableRegionModel Region => _game.Get<IPlayableStageModel>()[RegionId.Region_0];

    /// <summary>
    /// The number passed here is the key into Components. The cheats get the component's own Id
    /// instead, so a test reads that Id from the model and does not assume the two are equal.
    /// </summary>
    private IComponentModel Component(AreaId area, int id) => Region.GetComponentsProvider(area).Components[id];

    /// <summary>
    /// The cast throws if the model lacks the debug interface, which ends the test there.
    /// </summary>
    private IDebugUpgradableModel Upgrade(AreaId area, int id) =>
        (IDebugUpgradableModel)Component(area, id).UpgradeModel;

    [Fact]
    public void Areas_and_regions_lock_and_unlock_and_a_component_levels_without_pay()
    {
        _game.SetOption("Area", "VaultRoom");
        // LockArea names no area itself, so the Area option has to be set first. Locking comes
        // before unlocking because the unlock assertion would prove nothing on areas that were
        // already open.
        _game.RunOption("LockArea");
        Assert.False(Region[AreaId.VaultRoom].Unlockable.IsUnlocked.Value);
        _game.RunOption("UnlockAllAreas");
        Assert.All(Region.Areas, area => Assert.True(area.Unlockable.IsUnlocked.Value));
        _game.RunOption("LockRegion");
        Assert.False(Region.Unlockable.IsUnlocked.Value);
        _game.RunOption("UnlockAllRegions");
        Assert.True(Region.Unlockable.IsUnlocked.Value);

        // Noted before the three component cheats and compared after the last, so a net charge or
        // refund over upgrade, maximum and reset shows up.
        var cash = _game.Amount(CurrencyType.Cash);
        _game.SetOption("Area", "ServiceArea");
        _game.SetOption("ComponentId", Component(AreaId.ServiceArea, 0).Id);
        _game.RunOption("UpgradeComponent");
        Assert.Equal(1, Component(AreaId.ServiceArea, 0).UpgradeModel.Rank.Value);
        _game.RunOption("MaxComponent");
        Assert.True(Upgrade(AreaId.ServiceArea, 0).IsMaxed.Value);
        _game.RunOption("ResetComponent");
        Assert.Equal(0, Component(AreaId.ServiceArea, 0).UpgradeModel.Rank.Value);
        Assert.Equal(cash, _game.Amount(CurrencyType.Cash));
    }

    [Fact]
    public void A_component_the_area_lacks_fails_by_name_and_changes_nothing()
    {
        // ToList fixes the levels now. A lazy query would be evaluated only in the final assertion
        // and would compare the levels after the failure with themselves.
        var levels = _game.BankComponents.Select(component => component.UpgradeModel.Level.Value).ToList();
        _game.SetOption("Area", "ServiceArea");
        _game.SetOption("ComponentId", 999);

        var failure = Assert.ThrowsAny<Exception>(() => _game.RunOption("UpgradeComponent"));

        Assert.Contains("No Component found for ID: 999", failure.Message);
        Assert.Equal(levels, _game.BankComponents.Select(component => component.UpgradeModel.Level.Value));
    }

    [Fact]
    public void Upgrading_all_at_once_keeps_the_balances_and_stops_at_the_cost_limit()
    {
        _game.BuildBank(BankProgress.Opened);
        // The gift comes before the balances are noted, otherwise it would count as a change.
        _game.RunOption("GiveCash");
        // Reputation is earned by upgrading, not paid.
        var balances = Enum.GetValues<CurrencyType>()
            .Where(type => type != CurrencyType.Reputation)
            .ToDictionary(type => type, _game.Amount);
        var levels = _game.BankComponents.Sum(component => component.UpgradeModel.Level.Value);

        _game.RunOption("UpgradeAllComponents");

        // Without this, a cheat that did nothing would pass the balance check below.
        Assert.True(_game.BankComponents.Sum(component => component.UpgradeModel.Level.Value) > levels);
        Assert.All(balances, balance => Assert.Equal(balance.Value, _game.Amount(balance.Key)));
        // Components still at level 0 are left out. The others must be maxed or face a next step
        // of 50000 or more.
        Assert.All(
            _game.BankComponents.Select(component => component.UpgradeModel).Where(upgrade => upgrade.Level.Value > 0),
            upgrade => Assert.True(upgrade.Cost.Value >= 50000 || upgrade.IsMaxed.Value)
        );
    }

    [Fact]
    public void Spread_over_frames_an_area_takes_one_step_a_frame_and_a_bank_switch_ends_it()
    {
        _game.BuildBank(BankProgress.Opened);
        var models = _game
            .BankComponents.Where(component => component.AreaId == AreaId.ServiceArea)
            .Select(component => (IDebugUpgradableModel)component.UpgradeModel)
            .Where(model => model.Currency == CurrencyType.Cash)
            .ToList();
        // Levels still to gain below the limit. A model at level 3 that may reach 10 adds 7, while
        // one already past its target adds 0 and not a negative number that would hide another's
        // steps.
        var steps = models.Sum(model => Math.Max(0, model.GetMaxLevelForCost(50000) - model.Level.Value));
        int Levels() => models.Sum(model => model.Level.Value);
        var start = Levels();
        // With a single step, one level a frame could not be told from all at once.
        Assert.True(steps > 1);
        _game.SetOption("UpgradeAsync", true);
        _game.SetOption("AreaId", "ServiceArea");

        _game.RunOption("UpgradeAllComponentsInAreaOfRegionForGivenCurrencyType");
        for (var frame = 1; frame <= steps; frame++)
        {
            _game.Step();
            // The sum over the models grows by exactly one, so the whole area shares one step a
            // frame.
            Assert.Equal(start + frame, Levels());
        }
        _game.Step(5);

        Assert.Equal(start + steps, Levels());
        Assert.All(models, model => Assert.True(model.Cost.Value >= 50000 || model.IsMaxed.Value));

        // Begun again in a bank that is then left: the rest is dropped without a fault.
        models.ForEach(model => model.Reset());
        _game.RunOption("UpgradeAllComponentsInAreaOfRegionForGivenCurrencyType");
        // One frame lets the work get under way before the bank is left.
        _game.Step();
        _game.EnterBank(StageId.Stage_1);
        // Nothing is asserted afterwards: an exception while the game runs on is what would fail
        // the test.
        _game.Run(1);
    }

    [Fact]
    public void The_selected_component_is_upgraded_alone()
    {
        _game.BuildBank(BankProgress.Opened);
        var selection = _game.Get<CountingHouse.Game.Presentation.AreaUpgrade.Selection.ISelectedAreaComponentsModel>();
        selection.SelectComponent(selection.Components.Value.All[1].Id);
        var chosen = selection.Component.Value ?? throw new InvalidOperationException("Nothing is selected.");
        // Snapshot of the levels of all but the chosen component, compared at the end to show that
        // the cheat touched no neighbour.
        var others = _game.BankComponents.Where(c => c != chosen).Select(c => c.UpgradeModel.Level.Value).ToList();
        var level = chosen.UpgradeModel.Level.Value;

        // A step that costs the limit or more is not taken.
        _game.SetOption("MaxCost", chosen.UpgradeModel.Cost.Value);
        _game.RunOption("UpgradeSelectedComponent");
        Assert.Equal(level, chosen.UpgradeModel.Level.Value);

        // The first run took no step, so the limit is raised to let the same cheat climb.
        _game.SetOption("MaxCost", 50000);
        _game.RunOption("UpgradeSelectedComponent");

        Assert.True(chosen.UpgradeModel.Cost.Value >= 50000 || chosen.UpgradeModel.IsMaxed.Value);
        Assert.Equal(others, _game.BankComponents.Where(c => c != chosen).Select(c => c.UpgradeModel.Level.Value));
    }
}
