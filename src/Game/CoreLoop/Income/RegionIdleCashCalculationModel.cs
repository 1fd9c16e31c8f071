/*
 * Combines the marketing, service and vault rates of each region into one idle cash rate. The
 * factories build one model per area and region when this object is constructed, and
 * GetIdleCashPerSecond joins a region's three rates so that a change in one passes through Slowest
 * again. The area models are public as well, which lets the debug panel read their raw records.
 */
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Income;

public interface IRegionIdleCashCalculationModel
{
    IReadOnlyDictionary<RegionId, IMarketingAreaCashPerSecondCalculationModel> MarketingCalculationModels { get; }
    IReadOnlyDictionary<RegionId, IServiceAreaCashPerSecondCalculationModel> ServiceAreaCalculationModels { get; }
    IReadOnlyDictionary<RegionId, IVaultAreaCashPerSecondCalculationModel> VaultAreaCalculationModels { get; }

    /// <summary>The slowest of marketing, service and vault. Always finite, and never negative.</summary>
    IObservable<double> GetIdleCashPerSecond(RegionId region);
}

public sealed class RegionIdleCashCalculationModel(
    IPlayableStageModel stage,
    MarketingAreaCashPerSecondCalculationModel.Factory marketing,
    ServiceAreaCashPerSecondCalculationModel.Factory service,
    VaultAreaCashPerSecondCalculationModel.Factory vault
) : IRegionIdleCashCalculationModel
{
    public IReadOnlyDictionary<
        RegionId,
        IMarketingAreaCashPerSecondCalculationModel
    > MarketingCalculationModels { get; } = stage.Regions.ToDictionary(region => region.Id, marketing.Create);
    public IReadOnlyDictionary<
        RegionId,
        IServiceAreaCashPerSecondCalculationModel
    > ServiceAreaCalculationModels { get; } = stage.Regions.ToDictionary(region => region.Id, service.Create);
    public IReadOnlyDictionary<RegionId, IVaultAreaCashPerSecondCalculationModel> VaultAreaCalculationModels { get; } =
        stage.Regions.ToDictionary(region => region.Id, vault.Create);

    /// <summary>
    /// An unknown region throws at the call itself, before anything is subscribed.
    /// </summary>
    public IObservable<double> GetIdleCashPerSecond(RegionId region) =>
        MarketingCalculationModels[region]
            .CashPerSecond.CombineLatest(
                ServiceAreaCalculationModels[region].CashPerSecond,
                VaultAreaCalculationModels[region].CashPerSecond,
                Slowest
            );

    /// <summary>
    /// Rates of 150, 80 and 120 give 80, since cash gets through no faster than the slowest area
    /// lets it.
    /// </summary>
    private static double Slowest(double marketing, double service, double vault)
    {
        var rate = Math.Min(Math.Min(marketing, service), vault);
        // Math.Min passes NaN on, so a single NaN area makes the whole rate 0. Infinite and
        // negative results become 0 too, which keeps them out of the stored rate.
        return double.IsFinite(rate) && rate > 0 ? rate : 0;
    }
}
