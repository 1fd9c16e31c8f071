/*
 * Gives one feature record a readable flag and ways to set it. It keeps no state of its own: reads
 * and writes go straight to the persistence, which passes changes on to the savegame.
 */
using CountingHouse.Game.World.Unlockables;

namespace CountingHouse.Game.World.Features;

public interface IFeatureUnlockModel : IUnlockProvider
{
    void SetIsUnlocked(bool isUnlocked);
    void Unlock();
}

public sealed class FeatureUnlockModel(IFeatureUnlockPersistence persistence) : IFeatureUnlockModel
{
    public IReadOnlyReactiveProperty<bool> IsUnlocked => persistence.IsUnlocked;

    public void SetIsUnlocked(bool isUnlocked) => persistence.IsUnlocked.Value = isUnlocked;

    public void Unlock() => SetIsUnlocked(true);

    public sealed class Factory : CustomFactory<IFeatureUnlockPersistence, IFeatureUnlockModel, FeatureUnlockModel>;
}
