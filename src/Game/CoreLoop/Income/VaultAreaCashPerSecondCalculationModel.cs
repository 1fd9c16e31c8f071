/*
 * Computes the cash per second that the vault room can pass on, limited by its doors or its carts,
 * whichever is slower. A change in capacity or speed, or an unlock, makes the constructor's stream
 * count the unlocked doors and carts and call Calculate, a static method that works only from its
 * arguments and constants. The resulting record feeds the three public rates through Follow.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Income;

/// <summary>Without a door or a cart the values are not numbers.</summary>
public interface IVaultAreaCashPerSecondCalculationModel
{
    IReadOnlyReactiveProperty<VaultAreaCashPerSecondCalculationModel.RawValuesDto> CurrentRawValueDto { get; }
    IReadOnlyReactiveProperty<double> VaultCashPerSecond { get; }
    IReadOnlyReactiveProperty<double> TransporterCashPerSecond { get; }
    IReadOnlyReactiveProperty<double> CashPerSecond { get; }
}

/// <summary>The cash that carts and doors can move. The carts work in squads: one unloads while the others are away.</summary>
public sealed class VaultAreaCashPerSecondCalculationModel
    : AbstractDisposableFeature,
        IVaultAreaCashPerSecondCalculationModel
{
    /// <summary>
    /// Must stay above 1, because Calculate divides by squads - 1; at 1.5 that divisor is at least
    /// 0.5 whenever there is a door.
    /// </summary>
    private const float FewestSquads = 1.5f;

    public VaultAreaCashPerSecondCalculationModel(IPlayableRegionModel region, IWalkingTimeConfig walks)
    {
        var room = region.GetComponentsProvider(AreaId.VaultRoom);
        var capacity = room.ComponentEffects[ComponentEffectType.Capacity].PermaBoostedValue;
        var speed = room.ComponentEffects[ComponentEffectType.CashPerSecond].PermaBoostedValue;
        // Unlocks are watched too, since one changes the counts even when capacity and speed stay
        // the same.
        var unlocks = room.Components.All.Select(component => component.IsUnlocked).Merge();

        CurrentRawValueDto = capacity
            .Merge(speed)
            .MergeAsUnit(unlocks)
            .Select(_ =>
                Calculate(
                    Count(ComponentType.VaultDoor),
                    Count(ComponentType.VaultCart),
                    capacity.Value,
                    speed.Value,
                    walks
                )
            )
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // Follow reads CurrentRawValueDto, so these three must come after its assignment.
        VaultCashPerSecond = Follow(raw => raw.TheoreticalVaultCashPerSecond);
        TransporterCashPerSecond = Follow(raw => raw.TheoreticalTransporterCashPerSecond);
        CashPerSecond = Follow(raw => raw.CashPerSecond);

        // Runs again on each recalculation, so a locked component is left out until its flag turns
        // true.
        int Count(ComponentType type) =>
            room.Components.All.Count(component => component.ComponentType == type && component.IsUnlocked.Value);
    }

    public IReadOnlyReactiveProperty<RawValuesDto> CurrentRawValueDto { get; }
    public IReadOnlyReactiveProperty<double> VaultCashPerSecond { get; }
    public IReadOnlyReactiveProperty<double> TransporterCashPerSecond { get; }
    public IReadOnlyReactiveProperty<double> CashPerSecond { get; }

    private IReadOnlyReactiveProperty<double> Follow(Func<RawValuesDto, double> value) =>
        CurrentRawValueDto.Select(value).ToReadOnlyReactiveProperty().AddTo(Disposer);

    /// <summary>
    /// With zero doors or carts the floating-point divisions give infinity or NaN instead of
    /// throwing; RegionIdleCashCalculationModel turns a combined rate that is not finite into 0.
    /// </summary>
    public static RawValuesDto Calculate(int doors, int carts, double capacity, double speed, IWalkingTimeConfig walks)
    {
        const float loading = BalancingConstants.CashCartMoneyTransferTimeSeconds;
        // Doors count as busy up to one fewer than the carts, but at least one does: 2 doors with
        // 6 carts give 2, 4 doors with 3 carts give 2, and a single cart gives 1.
        double busyDoors = Math.Max(Math.Min(doors, carts - 1), 1);
        // The cast avoids integer division, which would make 5 carts at 2 doors 2 squads instead
        // of 2.5.
        double squads = MathF.Max((float)carts / doors, FewestSquads);
        // 6 carts at 2 doors make 3 squads; if loading and walking take 12 seconds together, a
        // turn is 12 / (3 - 1) = 6 seconds.
        var turn = (loading + walks.TransporterWalkingTime) / (squads - 1);
        // A walk of 1.5 seconds in a turn of 6 gives 0.25. A walk longer than the turn gives a
        // share above 1, which can make the door rate negative; RegionIdleCashCalculationModel
        // then reports 0.
        var walkingShare = walks.VaultsWalkingTime / turn;
        var (cartCapacity, doorSpeed) = (capacity / carts, speed / doors);
        var calculatedSpeed = (1 - walkingShare) * doorSpeed;
        var calculatedCapacity = (walkingShare + 1) * cartCapacity;
        // With that share of 0.25, a speed of 80 and a capacity of 576, each of 2 doors does 40,
        // lowered to 30, which gives 60. Each of 6 carts holds 96, raised to 120, which gives 120
        // / 6 * 2 = 40. The carts are the limit, so CashPerSecond is 40.
        var (doorRate, cartRate) = (calculatedSpeed * busyDoors, calculatedCapacity / turn * busyDoors);
        return new(
            ServiceDeskTransferTime: loading,
            VaultsWalkingTime: walks.VaultsWalkingTime,
            WalkTime: walks.TransporterWalkingTime,
            VaultCount: doors,
            EffectiveVaultCount: busyDoors,
            TransporterCount: carts,
            Squads: squads,
            TotalTransporterCapacity: capacity,
            TotalVaultSpeed: speed,
            AverageTransporterCapacity: cartCapacity,
            AverageVaultSpeed: doorSpeed,
            EffectiveVaultSpeed: doorSpeed * busyDoors,
            SquadTransferTime: turn,
            VaultCashPerSecondModifier: 1 - walkingShare,
            CalculatedVaultSpeed: calculatedSpeed,
            CalculatedTransporterCapacity: calculatedCapacity,
            TheoreticalVaultCashPerSecond: doorRate,
            TheoreticalTransporterCashPerSecond: cartRate,
            CashPerSecond: Math.Min(doorRate, cartRate)
        );
    }

    public sealed record RawValuesDto(
        double ServiceDeskTransferTime,
        double VaultsWalkingTime,
        double WalkTime,
        double VaultCount,
        double EffectiveVaultCount,
        double TransporterCount,
        double Squads,
        double TotalTransporterCapacity,
        double TotalVaultSpeed,
        double AverageTransporterCapacity,
        double AverageVaultSpeed,
        double EffectiveVaultSpeed,
        double SquadTransferTime,
        double VaultCashPerSecondModifier,
        double CalculatedVaultSpeed,
        double CalculatedTransporterCapacity,
        double TheoreticalVaultCashPerSecond,
        double TheoreticalTransporterCashPerSecond,
        double CashPerSecond
    );

    public sealed class Factory
        : CustomFactory<
            IPlayableRegionModel,
            IVaultAreaCashPerSecondCalculationModel,
            VaultAreaCashPerSecondCalculationModel
        >;
}
