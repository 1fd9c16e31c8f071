using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Managers.Boosts;

/// <summary>What the assigned managers add to the core loop's effects.</summary>
public interface IManagerEffectBoostValueProviderCollectionModel
{
    /// <summary>Flat cash is boosted over the whole bank, whatever the area.</summary>
    IBoostFactorProvider GetBoostValueProvider(AreaId areaId, ComponentEffectType effectType);
    IBoostFactorProvider GetBoostValueProvider(ComponentEffectType effectType);
}
