/*
 * Checks how the statistics panel finds the bank's slowest stage, how severely it rates it, which
 * component it sends the player to, and how the live figures behind it are averaged. The rating
 * and colour tests build their config by hand with limits of 0.8 and 0.5. The warning and
 * destination tests set component levels in a small bank and read the models again after each
 * change. The live figures run on a rig whose clock is moved by hand.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.CoreLoop.Statistics.Severities;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;
using CountingHouse.Harness;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckSeverity;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Tests.Game.CoreLoop;

public sealed class BottleneckTests
{
    /// <summary>
    /// The slowest stage is measured against the fastest, and both limits are inclusive: 50 of 100
    /// is 0.5 and very severe, 80 of 100 is 0.8 and a bottleneck, 90 of 100 is neither. Measured
    /// against the second, 50 of 80 would be 0.625 and only a bottleneck. Three zeros give no
    /// usable ratio, and the customer payouts are then expected to be the bottleneck.
    /// </summary>
    [Theory]
    [InlineData(100, 80, 40, Vault, VerySevere)]
    [InlineData(100, 80, 50, Vault, VerySevere)]
    [InlineData(100, 60, 90, ServiceArea, Bottleneck)]
    [InlineData(80, 100, 90, TotalCustomerPayouts, Bottleneck)]
    [InlineData(100, 95, 90, Vault, None)]
    [InlineData(0, 0, 0, TotalCustomerPayouts, Bottleneck)]
    public void Only_the_slowest_stage_is_rated(
        double marketing,
        double service,
        double vault,
        StatisticsBottleneckType slowest,
        StatisticsBottleneckSeverity severity
    )
    {
        var stages = new Dictionary<StatisticsBottleneckType, double>
        {
            [Vault] = vault,
            [ServiceArea] = service,
            [TotalCustomerPayouts] = marketing,
        };
        var config = new StatisticsPanelConfig(0.8, 0.5, [.. stages.Keys], [], []);
        // Each stage gets a fixed value, so the ratings depend on nothing but the numbers of the
        // case.
        var values = new Values(
            stages.ToDictionary(
                stage => stage.Key,
                IReadOnlyReactiveProperty<double> (stage) => new ReactiveProperty<double>(stage.Value)
            )
        );

        Assert.All(
            stages.Keys,
            stage =>
                Assert.Equal(
                    stage == slowest ? severity : ForcedNone,
                    new MainBottleneckPercentageSeverityDeterminationStrategy(stage, config, values).GetSeverity()
                )
        );
    }

    [Fact]
    public void Colours_are_looked_up_once_per_severity_and_a_sub_item_falls_back_on_the_main_list()
    {
        SeverityColorConfig Entry(StatisticsBottleneckSeverity severity, int shade) =>
            new(severity, new Gradient(Color.Hex(shade), Color.Hex(shade)), Color.Hex(shade), Color.Hex(shade));
        var main = new List<SeverityColorConfig> { Entry(None, 0x111111), Entry(Bottleneck, 0x222222) };
        var sub = new List<SeverityColorConfig> { Entry(Bottleneck, 0x333333) };
        var config = new StatisticsPanelConfig(0.8, 0.5, [Vault], main, sub);
        var (none, subBottleneck, subNone) = (
            config.GetColors(None),
            config.GetSubBottleneckColors(Bottleneck),
            config.GetSubBottleneckColors(None)
        );

        (main[0], sub[0]) = (Entry(None, 0x999999), Entry(Bottleneck, 0x999999));
        // The lists now hold other entries, yet each lookup returns the object it gave before.
        // Changing a list after the first lookup therefore has no effect on that severity.
        Assert.Same(none, config.GetColors(None));
        Assert.Same(subBottleneck, config.GetSubBottleneckColors(Bottleneck));
        Assert.Same(subNone, config.GetSubBottleneckColors(None));
        // The sub list has no entry for None, so the colour comes from the main list's entry as it
        // was at the first lookup.
        Assert.Equal(Color.Hex(0x111111), subNone.TextColor);
        // A severity without an entry fails only when it is asked for; building the config with an
        // incomplete list is accepted.
        Assert.Throws<InvalidOperationException>(() => config.GetColors(VerySevere));
    }

    [Fact]
    public void The_warning_follows_the_weaker_half_of_the_vault_while_it_can_be_improved()
    {
        using var bank = new SmallBank();
        var main = bank.Get<IStatisticsPanelMainBottleneckDefinitionModel>().CurrentAreaBottleneck;
        bank.SetLevels(AreaId.MarketingOffice, 1);
        bank.SetLevels(AreaId.MainHall, 7);
        bank.SetLevels(AreaId.ServiceArea, 5);

        // Marketing 87.5, service 80, door 9, cart 1.1.
        bank.SetLevels(AreaId.VaultRoom, 1, 1);
        // The vault is only as fast as its weaker half, the cart: 1.1 of 87.5 is about 0.01, far
        // below 0.5. The door is not blamed, although its 9 is low as well.
        Assert.Equal((Vault, VerySevere), main.Value);
        Assert.Equal((None, VerySevere), Halves());

        // Door 72 and cart 140.8: the vault trails too little to be a bottleneck, but its door is still named.
        bank.SetLevels(AreaId.VaultRoom, 4, 8);
        // The door is now the weaker half: 72 of 87.5 is about 0.82, just above the 0.8 limit.
        Assert.Equal((Vault, None), main.Value);
        Assert.Equal((Bottleneck, None), Halves());

        bank.SetLevels(AreaId.VaultRoom, 4, 9, 0, 0, 0, 4);
        Assert.Equal((None, None), Halves());

        (StatisticsBottleneckSeverity, StatisticsBottleneckSeverity) Halves()
        {
            var severities = bank.Get<IStatisticsPanelSeverityModel>();
            return (
                severities.GetBottleneckSeverity(VaultCashPerSecond).Value,
                severities.GetBottleneckSeverity(TransporterCashPerSecond).Value
            );
        }
    }

    [Fact]
    public void A_bottleneck_leads_to_the_component_that_helps_most()
    {
        using var bank = new SmallBank();
        var destination = bank.Get<IStatisticsBottleneckDestinationResolver>().GetDestinationForBottleneckType;
        // These two areas have had no levels set yet, and then there is no destination; callers
        // have to expect null.
        Assert.Null(destination(ServiceArea));
        Assert.Null(destination(Vault));
        Assert.Same(bank[AreaId.MainHall, 0], destination(TotalCustomerPayouts));

        bank.SetLevels(AreaId.ServiceArea, 3, 5);
        // Levels 3 and 5 lead to the first desk, but 5 and 5 lead to the second, so a tie does not
        // simply go to the first.
        Assert.Same(bank[AreaId.ServiceArea, 0], destination(ServiceArea));
        bank.SetLevels(AreaId.ServiceArea, 5, 5);
        Assert.Same(bank[AreaId.ServiceArea, 1], destination(ServiceArea));

        bank.SetLevels(AreaId.VaultRoom, 1, 8);
        Assert.Same(bank[AreaId.VaultRoom, 0], destination(Vault));

        // A quicker call adds a quarter to the income: 7.5 a customer against the seats' 5, then 12.5 against 20.
        bank.SetLevels(AreaId.MarketingOffice, 1);
        Assert.Same(bank[AreaId.MarketingOffice, 0], destination(TotalCustomerPayouts));
        bank.SetLevels(AreaId.MainHall, 3);
        Assert.Same(bank[AreaId.MainHall, 0], destination(TotalCustomerPayouts));
    }

    [Fact]
    public void A_bottleneck_leads_past_a_maxed_component_of_a_lower_level()
    {
        // Copies the usual areas and replaces only the service area, where the first desk can
        // reach level 9 and the second stops at 3.
        using var bank = new SmallBank(
            areas: new Dictionary<AreaId, IReadOnlyList<ComponentEntry>>(SmallBank.Areas)
            {
                [AreaId.ServiceArea] = [new(0, ComponentKind.ServiceDesk, 9), new(1, ComponentKind.ServiceDesk, 3)],
            }
        );
        bank.SetLevels(AreaId.ServiceArea, 5, 3);

        // The second desk has the lower level but is already at its limit of 3, so sending the
        // player there would offer nothing to upgrade.
        Assert.Same(
            bank[AreaId.ServiceArea, 0],
            bank.Get<IStatisticsBottleneckDestinationResolver>().GetDestinationForBottleneckType(ServiceArea)
        );
    }

    [Fact]
    public void Live_figures_cover_the_last_minute()
    {
        using var rig = new EngineRig();
        var statistics = new LiveStatisticsModel();
        var (cash, queue) = (
            statistics[LiveStatisticsType.VaultCash],
            statistics[LiveStatisticsType.TransporterQueueToVault]
        );

        statistics.TrackValue(LiveStatisticsType.VaultCash, 120);
        statistics.TrackTimestamp(LiveStatisticsType.TransporterQueueToVault, TimeSpan.FromSeconds(30));
        rig.Clock.Advance(TimeSpan.FromSeconds(60));
        statistics.TrackTimestamp(LiveStatisticsType.TransporterQueueToVault, TimeSpan.FromSeconds(40));
        // An entry exactly 60 seconds old still counts. Cash is a rate, 120 / 60 = 2 a second,
        // while the queue time is a mean, (30 + 40) / 2 = 35.
        Assert.Equal((2, 35), (cash.Value, queue.Value));

        rig.Clock.Advance(TimeSpan.FromSeconds(1));
        statistics.TrackValue(LiveStatisticsType.VaultCash, 60);
        // At 61 seconds the 120 has dropped out and only the new 60 is left, 60 / 60 = 1. Had it
        // stayed, the result would be 3.
        Assert.Equal(1, cash.Value);
    }

    /// <summary>
    /// The same three values add up to 180: cash divides that by the 60 seconds of the window and
    /// gives 3, times divide it by the three entries and give 60.
    /// </summary>
    [Theory]
    [InlineData(LiveStatisticsType.VaultCash, 3)]
    [InlineData(LiveStatisticsType.MarketingCash, 3)]
    [InlineData(LiveStatisticsType.TransporterLoopTime, 60)]
    [InlineData(LiveStatisticsType.CustomerQueueToServiceDeskTime, 60)]
    public void A_minute_of_cash_is_shared_out_over_the_minute_and_times_are_averaged(
        LiveStatisticsType type,
        double average
    ) => Assert.Equal(average, LiveStatisticsModel.GetTimeAverage([30, 90, 60], type));

    [Fact]
    public void Only_the_seven_statistics_have_an_average() =>
        Assert.Throws<ArgumentOutOfRangeException>(() =>
            LiveStatisticsModel.GetTimeAverage([1], (LiveStatisticsType)7)
        );

    /// <summary>
    /// Feeds fixed stage values to the severity strategy in place of those computed from a bank.
    /// </summary>
    private sealed record Values(
        IReadOnlyDictionary<StatisticsBottleneckType, IReadOnlyReactiveProperty<double>> BottleneckValues
    ) : IStatisticsPanelValueModel;
}
