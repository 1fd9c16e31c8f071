/*
 * Gives the reporting code a lookup of early actions by key. The collection wraps the persistence
 * records in models once, when it is made, and a model keeps no state of its own: reads and writes
 * go through to its persistence, and from there to the savegame.
 */
namespace CountingHouse.Game.Analytics.FirstTime;

/// <summary>Whether one early action has been reported in this savegame.</summary>
public interface IFirstTimeProgressionModel
{
    FirstTimeProgressionEvent Key { get; }
    IReadOnlyReactiveProperty<bool> HasSentEvent { get; }
    void SetHasSentEvent(bool hasSentEvent);
}

public sealed class FirstTimeProgressionModel(IFirstTimeProgressionPersistence persistence) : IFirstTimeProgressionModel
{
    public FirstTimeProgressionEvent Key => persistence.Key;

    public IReadOnlyReactiveProperty<bool> HasSentEvent => persistence.HasSentEvent;

    public void SetHasSentEvent(bool hasSentEvent) => persistence.HasSentEvent.Value = hasSentEvent;
}

public interface IFirstTimeProgressionCollectionModel
{
    IFirstTimeProgressionModel this[FirstTimeProgressionEvent key] { get; }
}

/// <summary>One model for each stored action, made for the bank from the savegame's records.</summary>
public sealed class FirstTimeProgressionCollectionModel(IFirstTimeProgressionCollectionPersistence persistences)
    : IFirstTimeProgressionCollectionModel
{
    /// <summary>
    /// Keys must be unique among the stored records, as ToDictionary throws on a duplicate. Records
    /// added later don't show up here.
    /// </summary>
    private readonly Dictionary<FirstTimeProgressionEvent, IFirstTimeProgressionModel> _models =
        persistences.All.ToDictionary(
            persistence => persistence.Key,
            IFirstTimeProgressionModel (persistence) => new FirstTimeProgressionModel(persistence)
        );

    /// <summary>
    /// Throws KeyNotFoundException for an action without a record.
    /// </summary>
    public IFirstTimeProgressionModel this[FirstTimeProgressionEvent key] => _models[key];
}
