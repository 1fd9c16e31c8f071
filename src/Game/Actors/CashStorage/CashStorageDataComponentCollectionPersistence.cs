/*
 * Keeps the desks' cash records and the live objects that wrap them in step. On construction each
 * saved record is wrapped and registered, so that it can be found by its place. CreatePersistence
 * does the same for a new place, but also adds the record to the savegame.
 */
using CountingHouse.Game.Actors.Registry;

namespace CountingHouse.Game.Actors.CashStorage;

public interface ICashStorageDataComponentCollectionPersistence
    : IWorldAssociatedCollection<CashStorageDataComponentPersistence>
{
    CashStorageDataComponentPersistence CreatePersistence(IWorldAssociation place);
}

public interface ICashStorageDataComponentCollectionPersistenceFactory
    : IFactory<CashStorageDataComponentCollectionSavegame, ICashStorageDataComponentCollectionPersistence>;

/// <summary>The saved cash of a bank's service desks, by place.</summary>
public sealed class CashStorageDataComponentCollectionPersistence
    : WorldAssociatedCollection<CashStorageDataComponentPersistence>,
        ICashStorageDataComponentCollectionPersistence
{
    private readonly CashStorageDataComponentCollectionSavegame _savegame;
    private readonly ICashStorageDataComponentPersistenceFactory _persistences;
    private readonly ICashStorageDataComponentSavegameFactory _records;

    public CashStorageDataComponentCollectionPersistence(
        CashStorageDataComponentCollectionSavegame savegame,
        ICashStorageDataComponentPersistenceFactory persistences,
        ICashStorageDataComponentSavegameFactory records
    )
    {
        (_savegame, _persistences, _records) = (savegame, persistences, records);
        // These records are in the savegame already, so they are just registered and not added
        // again.
        foreach (var record in savegame.Savegames)
            Register(persistences.Create(record));
    }

    /// <summary>
    /// Makes a new record on each call without looking for an existing one, so check first that the
    /// place has none.
    /// </summary>
    public CashStorageDataComponentPersistence CreatePersistence(IWorldAssociation place)
    {
        // Throws for a place without an area or id, before the savegame has been touched.
        var record = _records.Create(place);
        _savegame.Savegames.Add(record);
        // Wraps the very record that was added to the savegame, so later changes to the amount end
        // up in what is saved.
        var persistence = _persistences.Create(record);
        Register(persistence);
        return persistence;
    }

    public sealed class Factory
        : CustomFactory<
            CashStorageDataComponentCollectionSavegame,
            ICashStorageDataComponentCollectionPersistence,
            CashStorageDataComponentCollectionPersistence
        >,
            ICashStorageDataComponentCollectionPersistenceFactory;
}
