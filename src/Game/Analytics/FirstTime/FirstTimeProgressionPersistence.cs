/*
 * Puts reactive properties over the savegame's early-action records. The collection persistence
 * uses the factory to make a persistence from a savegame record, and
 * FirstTimeProgressionCollectionModel reads them through All.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Analytics.FirstTime;

public interface IFirstTimeProgressionPersistence
{
    FirstTimeProgressionEvent Key { get; }
    IReactiveProperty<bool> HasSentEvent { get; }
}

public sealed class FirstTimeProgressionPersistence : AbstractPersistence, IFirstTimeProgressionPersistence
{
    public FirstTimeProgressionPersistence(FirstTimeProgressionSavegame savegame)
    {
        Key = savegame.Key;
        // Starts from the stored value and writes changes back into the same savegame object, so
        // that object must be the one that gets saved. The key has no such link, as it doesn't
        // change.
        HasSentEvent = CreateSyncedProperty(savegame.HasSentEvent, isSent => savegame.HasSentEvent = isSent);
    }

    public FirstTimeProgressionEvent Key { get; }
    public IReactiveProperty<bool> HasSentEvent { get; }

    public sealed class Factory
        : CustomFactory<
            FirstTimeProgressionSavegame,
            IFirstTimeProgressionPersistence,
            FirstTimeProgressionPersistence
        >;
}

public interface IFirstTimeProgressionCollectionPersistence : ICollectionPersistence<IFirstTimeProgressionPersistence>
{
    IFirstTimeProgressionPersistence this[FirstTimeProgressionEvent key] { get; }
}

public sealed class FirstTimeProgressionCollectionPersistence(
    FirstTimeProgressionCollectionSavegame savegame,
    FirstTimeProgressionPersistence.Factory factory
)
    : CollectionPersistence<IFirstTimeProgressionPersistence, FirstTimeProgressionSavegame>(savegame, factory),
        IFirstTimeProgressionCollectionPersistence
{
    /// <summary>
    /// Searches the records in order and throws if none has the key.
    /// </summary>
    public IFirstTimeProgressionPersistence this[FirstTimeProgressionEvent key] => All.First(each => each.Key == key);
}
