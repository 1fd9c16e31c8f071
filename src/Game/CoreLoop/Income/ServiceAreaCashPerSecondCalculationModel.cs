/*
 * Computes the cash per second of the service area from the desks' boosted rate, lowered for the
 * time customers take to walk up. Each new desk rate produces a record with the inputs, the
 * modifier and the result, and CashPerSecond is projected from it.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Income;

public interface IServiceAreaCashPerSecondCalculationModel
{
    IReadOnlyReactiveProperty<double> CashPerSecond { get; }
    IReadOnlyReactiveProperty<ServiceAreaCashPerSecondCalculationModel.RawValuesDto> CurrentRawValueDto { get; }
    double GetCashPerSecond();
}

/// <summary>The cash that the desks can take, given that each stands idle while the next customer walks up.</summary>
public sealed class ServiceAreaCashPerSecondCalculationModel
    : AbstractDisposableFeature,
        IServiceAreaCashPerSecondCalculationModel
{
    public ServiceAreaCashPerSecondCalculationModel(IPlayableRegionModel region, IWalkingTimeConfig walks)
    {
        // Worked out once for the life of the model. A walk of 3 seconds gives 1 / 4 = 0.25, so
        // desks worth 200 per second count as 50; because of the added 1, a walk of 0 leaves the
        // rate unchanged.
        double modifier = 1 / (walks.ServiceDeskWalkingTime + 1);
        CurrentRawValueDto = region
            .GetComponentsProvider(AreaId.ServiceArea)
            .ComponentEffects[ComponentEffectType.CashPerSecond]
            .PermaBoostedValue.Select(desks => new RawValuesDto(
                desks,
                walks.ServiceDeskWalkingTime,
                modifier,
                desks * modifier
            ))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        CashPerSecond = CurrentRawValueDto
            .Select(raw => raw.CashPerSecond)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<double> CashPerSecond { get; }
    public IReadOnlyReactiveProperty<RawValuesDto> CurrentRawValueDto { get; }

    public double GetCashPerSecond() => CashPerSecond.Value;

    /// <summary>
    /// The constructor fills this by position and the values are all doubles, so a reordering here
    /// still compiles but mixes them up unless that call changes too.
    /// </summary>
    public sealed record RawValuesDto(
        double ComponentCashPerSecond,
        double WalkingTime,
        double CashPerSecondModifier,
        double CashPerSecond
    );

    public sealed class Factory
        : CustomFactory<
            IPlayableRegionModel,
            IServiceAreaCashPerSecondCalculationModel,
            ServiceAreaCashPerSecondCalculationModel
        >;
}
