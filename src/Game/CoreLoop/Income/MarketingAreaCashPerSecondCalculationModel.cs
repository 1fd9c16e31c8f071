/*
 * Computes the cash per second that marketing brings in, as customers per second times average
 * customer value. The constructor takes its inputs from the region's marketing office, the
 * customer and flat cash providers and the manager boosts. When a watched input emits,
 * GetRawValues builds a new record with the rate and its breakdown, and CashPerSecond is projected
 * from that record, so both come from the same calculation.
 */
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Managers.Boosts;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Income;

public interface IMarketingAreaCashPerSecondCalculationModel
{
    IReadOnlyReactiveProperty<double> CashPerSecond { get; }
    IReadOnlyReactiveProperty<MarketingAreaCashPerSecondCalculationModel.RawValueDto> CurrentRawValueDto { get; }
    double GetCashPerSecond();
    MarketingAreaCashPerSecondCalculationModel.RawValueDto GetRawValues();
}

/// <summary>The cash that the calls bring through the door.</summary>
public sealed class MarketingAreaCashPerSecondCalculationModel
    : AbstractDisposableFeature,
        IMarketingAreaCashPerSecondCalculationModel
{
    private readonly IReadOnlyReactiveProperty<double> _calls;
    private readonly IReadOnlyReactiveProperty<double> _speed;
    /// <summary>
    /// Includes the flat cash, which GetRawValues subtracts again to find the rest of the
    /// customer's value.
    /// </summary>
    private readonly IReadOnlyReactiveProperty<double> _customerValue;
    private readonly IReadOnlyReactiveProperty<double> _flatCash;
    private readonly IReadOnlyReactiveProperty<double> _flatCashFactor;
    private readonly IReadOnlyReactiveProperty<double> _valueFactor;

    public MarketingAreaCashPerSecondCalculationModel(
        IPlayableRegionModel region,
        ICustomerValueProvider customers,
        IFlatCashValueProvider flatCash,
        IManagerEffectBoostValueProviderCollectionModel managers
    )
    {
        var effects = region.GetComponentsProvider(AreaId.MarketingOffice).ComponentEffects;
        _calls = effects[ComponentEffectType.MarketingCallSpeed].PermaBoostedValue;
        _speed = effects[ComponentEffectType.Speed].PermaBoostedValue;
        _customerValue = customers.AverageBoostedCustomerValue;
        _flatCash = flatCash.FlatCashValue;
        _flatCashFactor = managers.GetBoostValueProvider(ComponentEffectType.FlatCashValue).Factor;
        _valueFactor = managers.GetBoostValueProvider(ComponentEffectType.CustomerBaseValueFactor).Factor;

        // The merged values serve only as triggers. GetRawValues reads the current values from the
        // fields, so the fields must be assigned before this point.
        CurrentRawValueDto = Observable
            .Merge(_calls, _speed, _customerValue, _flatCashFactor, _valueFactor)
            .Select(_ => GetRawValues())
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // Projected from CurrentRawValueDto, so it has to be created after it.
        CashPerSecond = CurrentRawValueDto
            .Select(raw => raw.CashPerSecond)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<double> CashPerSecond { get; }
    public IReadOnlyReactiveProperty<RawValueDto> CurrentRawValueDto { get; }

    /// <summary>
    /// Returns the value last published, while GetRawValues calculates anew on each call.
    /// </summary>
    public double GetCashPerSecond() => CashPerSecond.Value;

    public RawValueDto GetRawValues()
    {
        // With 2 calls, a speed of 1.5, an average of 50 and flat cash of 10, the rate is 3
        // customers per second and CashPerSecond is 3 * 50 = 150.
        var rate = _calls.Value * _speed.Value;
        var (average, flat) = (_customerValue.Value, _flatCash.Value);
        // Divides the manager factors out again for the breakdown: with factors of 2 and 4,
        // plainFlat is 10 / 2 = 5 and plainValue is (50 - 10) / 4 = 10. CashPerSecond does not
        // depend on these divisions.
        var plainFlat = flat / _flatCashFactor.Value;
        var plainValue = (average - flat) / _valueFactor.Value;
        return new(
            CustomerSpawnRate: rate,
            BoostedFlatCash: flat,
            FlatCash: plainFlat,
            BoostedFlatCashPerSecond: rate * flat,
            FlatCashPerSecond: rate * plainFlat,
            BoostedCustomerValue: average,
            BaseCustomerValue: plainValue,
            BoostedCustomerValuePerSecond: rate * (flat + plainValue),
            ManagerBoostedCustomerValuePerSecond: rate * (average - flat),
            BaseCustomerValuePerSecond: rate * plainValue,
            AverageCustomerValue: average,
            CashPerSecond: rate * average
        );
    }

    /// <summary>
    /// The debug panel labels its entries with these property names and sorts them by metadata
    /// token, so renaming or moving one changes what it shows.
    /// </summary>
    public sealed record RawValueDto(
        double CustomerSpawnRate,
        double BoostedFlatCash,
        double FlatCash,
        double BoostedFlatCashPerSecond,
        double FlatCashPerSecond,
        double BoostedCustomerValue,
        double BaseCustomerValue,
        double BoostedCustomerValuePerSecond,
        double ManagerBoostedCustomerValuePerSecond,
        double BaseCustomerValuePerSecond,
        double AverageCustomerValue,
        double CashPerSecond
    );

    public sealed class Factory
        : CustomFactory<
            IPlayableRegionModel,
            IMarketingAreaCashPerSecondCalculationModel,
            MarketingAreaCashPerSecondCalculationModel
        >;
}
