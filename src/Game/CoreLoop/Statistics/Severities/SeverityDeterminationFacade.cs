/*
 * Works out the severity of a bottleneck type by polling a list of strategies. The constructor
 * gives each type its list: one strategy silences what is maxed out, one compares the main stages,
 * and the two vault halves get a third that compares them with each other. GetSeverity asks them
 * all afresh on each call, so the result follows the current models and nothing is cached.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Game.CoreLoop.Statistics.Severities;

public interface ISeverityDeterminationFacade
{
    StatisticsBottleneckSeverity GetSeverity(StatisticsBottleneckType type);
}

public sealed class SeverityDeterminationFacade : ISeverityDeterminationFacade
{
    /// <summary>
    /// Holds a list for every member of the enum; a new type without an Add below would make
    /// GetSeverity throw.
    /// </summary>
    private readonly Dictionary<StatisticsBottleneckType, List<ISeverityDeterminationStrategy>> _strategies = [];

    public SeverityDeterminationFacade(
        IPlayableStageModel stage,
        IStatisticsPanelConfig config,
        IStatisticsPanelValueModel values
    )
    {
        // After the type come the kinds of component that can improve it. The warning is silenced
        // only once all of them are maxed, so here desks and decoration both count.
        Add(TotalCustomerPayouts, ComponentType.MarketingDesk, ComponentType.Generic);
        Add(Vault, ComponentType.VaultDoor, ComponentType.VaultCart);
        Add(ServiceArea, ComponentType.ServiceDesk);
        Add(CustomerBasePayout, ComponentType.MarketingDesk);
        Add(DecorationCash, ComponentType.Generic);
        Add(VaultCashPerSecond, ComponentType.VaultDoor);
        Add(TransporterCashPerSecond, ComponentType.VaultCart);
        Add(CustomerSpawnRate, ComponentType.MarketingDesk);

        void Add(StatisticsBottleneckType type, params ComponentType[] remedies)
        {
            // A type whose components do not exist yet counts as maxed too, since a check over no
            // components holds. The percentage is that of the main stage, so a part can only warn
            // while its whole stage is the slowest.
            _strategies[type] =
            [
                new IsMaxedOutSeverityDeterminationStrategy(
                    component => remedies.Contains(component.ComponentType),
                    stage
                ),
                new MainBottleneckPercentageSeverityDeterminationStrategy(type.MainBottleneck(), config, values),
            ];
            if (type is VaultCashPerSecond or TransporterCashPerSecond)
                _strategies[type].Add(new VaultSubBottleneckSeverityDeterminationStrategy(type, values));
        }
    }

    public StatisticsBottleneckSeverity GetSeverity(StatisticsBottleneckType type)
    {
        // Say the vault is very severe: its weaker half collects None, VerySevere and Bottleneck,
        // and the highest wins, VerySevere. The other half has a ForcedNone among its votes and
        // ends as None.
        var votes = _strategies[type].ConvertAll(strategy => strategy.GetSeverity());
        return votes.Contains(StatisticsBottleneckSeverity.ForcedNone)
            ? StatisticsBottleneckSeverity.None
            : votes.Max();
    }
}
