/*
 * Hands out manager boost providers, creating each on first request and returning the same
 * instance afterwards. Area providers are cached by area and effect type, bank-wide ones by effect
 * type alone.
 */
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Boosts;

public sealed class ManagerEffectBoostValueProviderCollectionModel(
    ManagerBoostFactorProvider.Factory areaFactory,
    GlobalManagerBoostFactorProvider.Factory globalFactory
) : IManagerEffectBoostValueProviderCollectionModel
{
    private readonly Dictionary<(AreaId, ComponentEffectType), IBoostFactorProvider> _byArea = [];
    private readonly Dictionary<ComponentEffectType, IBoostFactorProvider> _global = [];

    public IBoostFactorProvider GetBoostValueProvider(AreaId areaId, ComponentEffectType effectType)
    {
        // Redirected before the area cache is touched, so asking for flat cash in two different
        // areas gives the same bank-wide provider.
        if (effectType == ComponentEffectType.FlatCashValue)
            return GetBoostValueProvider(effectType);
        if (!_byArea.TryGetValue((areaId, effectType), out var provider))
            _byArea[(areaId, effectType)] = provider = areaFactory.Create(areaId, effectType);
        return provider;
    }

    public IBoostFactorProvider GetBoostValueProvider(ComponentEffectType effectType)
    {
        // Callers share the cached provider, and with it a single set of subscriptions to the area
        // effects.
        if (!_global.TryGetValue(effectType, out var provider))
            _global[effectType] = provider = globalFactory.Create(effectType);
        return provider;
    }
}
