/*
 * Offers the multiplier of the current stage as a permanent boost factor.
 */
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Economy.Prestige;

/// <summary>Customers of later banks pay more.</summary>
public interface IPrestigeModel : IBoostFactorProvider;

public sealed class PrestigeModel(IPrestigeData banks, IGameWorldModel world) : IPrestigeModel
{
    public BoostSourceType BoostSourceType => BoostSourceType.Prestige;
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    /// <summary>
    /// The stage is read once, at construction, and the factor stays fixed afterwards. Widening
    /// from float shows in the digits: 1.1 becomes about 1.10000002.
    /// </summary>
    public IReadOnlyReactiveProperty<double> Factor { get; } =
        new ReactiveProperty<double>(banks.GetStageMultiplier(world.Stage));
}
