/*
 * Gathers the cash and customer rates of Region_0 into one dictionary of live values, keyed by
 * bottleneck type. The constructor takes them from the vault, service area and marketing models
 * and passes six of the eight through Shown, whose subscriptions end with this model's Disposer.
 * WeakerVaultHalf compares two entries at the moment of the call, so a caller has to ask again
 * after a change.
 */
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Game.CoreLoop.Statistics;

public interface IStatisticsPanelValueModel
{
    /// <summary>Cash a second, but for <see cref="CustomerSpawnRate"/>, which is customers a minute.</summary>
    IReadOnlyDictionary<StatisticsBottleneckType, IReadOnlyReactiveProperty<double>> BottleneckValues { get; }
}

public sealed class StatisticsPanelValueModel : AbstractDisposableFeature, IStatisticsPanelValueModel
{
    public StatisticsPanelValueModel(IRegionIdleCashCalculationModel rates)
    {
        var marketing = rates.MarketingCalculationModels[RegionId.Region_0];
        var vault = rates.VaultAreaCalculationModels[RegionId.Region_0];
        // OrderedDictionary enumerates in the order in which the entries are written here.
        // ServiceArea and TotalCustomerPayouts are the source models' own properties, so this
        // model does not dispose them. A spawn rate of 0.5 customers a second is held as 30.
        BottleneckValues = new OrderedDictionary<StatisticsBottleneckType, IReadOnlyReactiveProperty<double>>
        {
            [TransporterCashPerSecond] = Shown(vault.TransporterCashPerSecond),
            [VaultCashPerSecond] = Shown(vault.VaultCashPerSecond),
            [Vault] = Shown(vault.CashPerSecond),
            [ServiceArea] = rates.ServiceAreaCalculationModels[RegionId.Region_0].CashPerSecond,
            [TotalCustomerPayouts] = marketing.CashPerSecond,
            [DecorationCash] = Shown(marketing.CurrentRawValueDto.Select(raw => raw.BoostedFlatCashPerSecond)),
            [CustomerBasePayout] = Shown(
                marketing.CurrentRawValueDto.Select(raw => raw.ManagerBoostedCustomerValuePerSecond)
            ),
            [CustomerSpawnRate] = Shown(marketing.CurrentRawValueDto.Select(raw => raw.CustomerSpawnRate * 60)),
        };
    }

    public IReadOnlyDictionary<StatisticsBottleneckType, IReadOnlyReactiveProperty<double>> BottleneckValues { get; }

    // A vault room without a door or a cart has no rate at all, which to the player is a rate of 0.
    private IReadOnlyReactiveProperty<double> Shown(IObservable<double> rate) =>
        rate.Select(value => double.IsFinite(value) && value > 0 ? value : 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
}

/// <summary>
/// Both values have been through Shown, so a room with neither doors nor carts compares 0 with 0
/// and gets TransporterCashPerSecond.
/// </summary>
public static class StatisticsPanelValueExtensions
{
    /// <summary>Doors or carts. On a tie, the carts.</summary>
    public static StatisticsBottleneckType WeakerVaultHalf(this IStatisticsPanelValueModel values) =>
        values.BottleneckValues[VaultCashPerSecond].Value < values.BottleneckValues[TransporterCashPerSecond].Value
            ? VaultCashPerSecond
            : TransporterCashPerSecond;
}
