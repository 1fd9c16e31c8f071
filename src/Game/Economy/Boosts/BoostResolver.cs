/*
 * Collects the providers that apply to an effect, for the whole game or for one area, and on
 * request makes their factors point in one direction. An area query joins the global providers
 * with the area's own, then applies the source mask; the overloads with a factor type send that
 * result through ToFactorType. Folding the array into one factor is left to a boostable value and
 * its strategy.
 */
using CountingHouse.Game.Economy.Boosts.Sources;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Economy.Boosts;

/// <summary>Which boosts apply to an effect. An empty mask lets every source through.</summary>
public interface IBoostResolver
{
    IBoostFactorProvider GetDefault();
    IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect, params BoostSourceType[] sourceMask);
    IBoostFactorProvider[] Get(
        AreaId area,
        BoostEffectType effect,
        BoostFactorAdapter.FactorType asType,
        params BoostSourceType[] sourceMask
    );
    IBoostFactorProvider[] Get(BoostEffectType effect, params BoostSourceType[] sourceMask);
    IBoostFactorProvider[] Get(
        BoostEffectType effect,
        BoostFactorAdapter.FactorType asType,
        params BoostSourceType[] sourceMask
    );

    /// <summary>Each call makes new adapters, which live as long as the bank.</summary>
    IBoostFactorProvider[] ToFactorType(
        IEnumerable<IBoostFactorProvider> boosts,
        BoostFactorAdapter.FactorType factorType
    );
}

public sealed class BoostResolver(
    IGlobalBoostResolver global,
    IAreaBoostResolver areas,
    BoostFactorAdapter.Factory adapters,
    DefaultPermanentBoostFactorModel.Factory neutrals
) : IBoostResolver
{
    private readonly IBoostFactorProvider _default = neutrals.Create();

    public IBoostFactorProvider GetDefault() => _default;

    /// <summary>
    /// A neutral provider from either resolver leaves the combined factor as it is: it adds 0 to a
    /// sum of bonuses and multiplies a product by 1.
    /// </summary>
    public IBoostFactorProvider[] Get(AreaId area, BoostEffectType effect, params BoostSourceType[] sourceMask) =>
        Filter([.. global.Get(effect), .. areas.Get(area, effect)], sourceMask);

    /// <summary>
    /// Filters before adapting, so that adapters are made only for boosts that pass the mask.
    /// </summary>
    public IBoostFactorProvider[] Get(
        AreaId area,
        BoostEffectType effect,
        BoostFactorAdapter.FactorType asType,
        params BoostSourceType[] sourceMask
    ) => ToFactorType(Get(area, effect, sourceMask), asType);

    public IBoostFactorProvider[] Get(BoostEffectType effect, params BoostSourceType[] sourceMask) =>
        Filter(global.Get(effect), sourceMask);

    public IBoostFactorProvider[] Get(
        BoostEffectType effect,
        BoostFactorAdapter.FactorType asType,
        params BoostSourceType[] sourceMask
    ) => ToFactorType(Get(effect, sourceMask), asType);

    /// <summary>
    /// Makes one adapter per boost, in the same order. Ask once and keep the array: repeated calls
    /// pile up adapters that go on following their sources.
    /// </summary>
    public IBoostFactorProvider[] ToFactorType(
        IEnumerable<IBoostFactorProvider> boosts,
        BoostFactorAdapter.FactorType factorType
    ) => [.. boosts.Select(boost => adapters.Create(boost, factorType))];

    /// <summary>
    /// Neutral providers have the source Default, so a mask without Default drops them and the
    /// result may be empty. AbstractBoostableValue accepts that, as its factors then stay at 1.
    /// </summary>
    private static IBoostFactorProvider[] Filter(IBoostFactorProvider[] boosts, BoostSourceType[] mask) =>
        Array.FindAll(boosts, boost => mask.Length == 0 || mask.Contains(boost.BoostSourceType));
}
