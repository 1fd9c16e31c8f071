/*
 * Backs one feature's unlock flag with its savegame entry. The property starts from the saved
 * value, and the callback writes changes back.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.World.Features;

public interface IFeatureUnlockPersistence
{
    FeatureId Feature { get; }
    int SubType { get; }
    IReactiveProperty<bool> IsUnlocked { get; }
}

public sealed class FeatureUnlockPersistence : AbstractPersistence, IFeatureUnlockPersistence
{
    private readonly FeatureUnlockSavegame _savegame;

    public FeatureUnlockPersistence(FeatureUnlockSavegame savegame)
    {
        _savegame = savegame;
        IsUnlocked = CreateSyncedProperty(savegame.IsUnlocked, isUnlocked => savegame.IsUnlocked = isUnlocked);
    }

    /// <summary>
    /// Feature and sub type identify the record and have no setter here: the collection model
    /// builds its keys from them once.
    /// </summary>
    public FeatureId Feature => _savegame.Feature;
    public int SubType => _savegame.SubType;
    public IReactiveProperty<bool> IsUnlocked { get; }

    public sealed class Factory
        : CustomFactory<FeatureUnlockSavegame, IFeatureUnlockPersistence, FeatureUnlockPersistence>;
}
