namespace CountingHouse.App.Saving;

public interface ICollectionPersistence<out TPersistence>
{
    IReadOnlyList<TPersistence> All { get; }
}

/// <summary>One persistence for each entry that the list held at construction.</summary>
public class CollectionPersistence<TPersistence, TEntry>(
    CollectionSavegame<TEntry> savegame,
    IFactory<TEntry, TPersistence> factory
) : ICollectionPersistence<TPersistence>
{
    public IReadOnlyList<TPersistence> All { get; } = [.. savegame.Savegames.Select(factory.Create)];
}
