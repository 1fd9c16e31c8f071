/*
 * Holds the saved unlock flags as a flat list, each identified by feature and sub type.
 */
namespace CountingHouse.Game.World.Features;

public sealed class FeatureUnlockCollectionSavegame
{
    public List<FeatureUnlockSavegame> FeatureUnlockSavegames = [];
}

public sealed class FeatureUnlockSavegame
{
    public FeatureId Feature;
    public int SubType;
    public bool IsUnlocked;
}
