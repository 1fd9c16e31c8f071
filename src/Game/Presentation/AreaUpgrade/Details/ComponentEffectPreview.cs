using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Details;

/// <summary>A component's effect now and one level on, in the terms of the bank's income.</summary>
public sealed class ComponentEffectPreview(IRegionIdleCashCalculationModel rates)
{
    private const RegionId Region = SelectedComponentSectionController.RegionId;

    public IObservable<Unit> OnRatesChanged => rates.MarketingCalculationModels[Region].CurrentRawValueDto.AsUnit();

    public (double Current, double Next) Of(IComponentModel component)
    {
        var type = component.EffectModel.EffectType;
        var modifier = (type, component.AreaId) switch
        {
            (ComponentEffectType.CashPerSecond, AreaId.VaultRoom) => VaultModifier(),
            (ComponentEffectType.CashPerSecond, AreaId.ServiceArea) => rates
                .ServiceAreaCalculationModels[Region]
                .CurrentRawValueDto
                .Value
                .CashPerSecondModifier,
            (ComponentEffectType.MarketingCallSpeed, _) => rates
                .MarketingCalculationModels[Region]
                .CurrentRawValueDto
                .Value
                .BoostedCustomerValue,
            _ => 1,
        };
        return (
            ComponentEffectCalculation.GetBoostedValue(type, component) * modifier,
            ComponentEffectCalculation.GetBoostedNextValue(type, component) * modifier
        );
    }

    // There is no modifier until the first door is built, and that door is the first thing a player sees.
    private double VaultModifier() =>
        rates.VaultAreaCalculationModels[Region].CurrentRawValueDto.Value.VaultCashPerSecondModifier is var modifier
        && double.IsFinite(modifier)
            ? modifier
            : 1;
}
