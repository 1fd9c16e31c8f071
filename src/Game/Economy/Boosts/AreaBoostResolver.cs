/*
 * Answers which boosts an area adds to the global ones: none for Income, and for any other effect
 * one neutral provider together with an error in the log. Callers thus get an array in either
 * case.
 */
using CountingHouse.Game.Economy.Boosts.Sources;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Economy.Boosts;

public interface IAreaBoostResolver
{
    IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect);
    IBoostFactorProvider GetDefault();
}

public sealed class AreaBoostResolver(ILogger logger, DefaultPermanentBoostFactorModel.Factory neutrals)
    : IAreaBoostResolver
{
    private readonly IBoostFactorProvider _default = neutrals.Create();

    public IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect) =>
        effect == BoostEffectType.Income ? [] : UnhandledBoost.Answer(logger, effect, _default);

    public IBoostFactorProvider GetDefault() => _default;
}
