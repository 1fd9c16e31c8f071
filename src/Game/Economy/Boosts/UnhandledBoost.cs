/*
 * Gives the resolvers a common fallback that logs the effect and keeps the caller running without
 * a boost.
 */
namespace CountingHouse.Game.Economy.Boosts;

internal static class UnhandledBoost
{
    public static IBoostFactorProvider[] Answer(ILogger logger, BoostEffectType effect, IBoostFactorProvider neutral)
    {
        logger.Error("Requested unhandled {0} {1}. Returning DUMMY instead.", nameof(BoostEffectType), effect);
        return [neutral];
    }
}
