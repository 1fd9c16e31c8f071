/*
 * Wraps each saved feature record in a persistence object, once at construction and in savegame
 * order; later additions to the list are not picked up.
 */
namespace CountingHouse.Game.World.Features;

public interface IFeatureUnlockCollectionPersistence
{
    IReadOnlyList<IFeatureUnlockPersistence> All { get; }
}

public sealed class FeatureUnlockCollectionPersistence(
    FeatureUnlockCollectionSavegame savegame,
    FeatureUnlockPersistence.Factory factory
) : IFeatureUnlockCollectionPersistence
{
    public IReadOnlyList<IFeatureUnlockPersistence> All { get; } =
    [.. savegame.FeatureUnlockSavegames.Select(factory.Create)];
}
