/*
 * Describes a boost by its source, which masks filter on, its type, which decides the group it is
 * combined in, and its current factor.
 */
namespace CountingHouse.Game.Economy.Boosts;

public enum BoostSourceType
{
    Default = 0,
    AdCampaign = 1,
    Prestige = 2,
    ShopOffer = 3,
    Manager = 4,
}

public enum BoostFactorType
{
    Permanent = 0,
    Temporary = 1,
}

public interface IBoostFactorProvider
{
    BoostSourceType BoostSourceType { get; }
    BoostFactorType BoostFactorType { get; }

    /// <summary>1 is no boost.</summary>
    IReadOnlyReactiveProperty<double> Factor { get; }
}
