/*
 * Maps each boost effect to the providers that act on it regardless of area. The answers hold the
 * same provider objects on each call, so consumers follow their factors and need not ask again. An
 * effect without a case is logged and answered with a neutral provider.
 */
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.Economy.Boosts.Sources;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Prestige;

namespace CountingHouse.Game.Economy.Boosts;

public interface IGlobalBoostResolver
{
    IBoostFactorProvider[] Get(BoostEffectType effect);
    IBoostFactorProvider GetDefault();
}

public sealed class GlobalBoostResolver(
    ILogger logger,
    IAdCampaignModel adCampaign,
    IPrestigeModel prestige,
    IGameItemCollectionModel items,
    DefaultPermanentBoostFactorModel.Factory neutrals
) : IGlobalBoostResolver
{
    /// <summary>
    /// First throws if the collection holds no permanent boost, so the items must be in place
    /// before this resolver is created.
    /// </summary>
    private readonly IPermanentBoostModel _permanentBoost = items.OfType<IPermanentBoostModel>().First();
    private readonly IBoostFactorProvider _default = neutrals.Create();
    /// <summary>
    /// Having its own neutral provider makes this effect a handled one: the factor is 1, but no
    /// error is logged.
    /// </summary>
    private readonly IBoostFactorProvider _lightBulbsIncome = neutrals.Create();

    public IBoostFactorProvider[] Get(BoostEffectType effect) =>
        effect switch
        {
            BoostEffectType.Income => [adCampaign, _permanentBoost],
            BoostEffectType.CustomerValue => [prestige],
            BoostEffectType.LightBulbsIncome => [_lightBulbsIncome],
            _ => UnhandledBoost.Answer(logger, effect, _default),
        };

    public IBoostFactorProvider GetDefault() => _default;
}
