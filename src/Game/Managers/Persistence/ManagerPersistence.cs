/*
 * Wraps one manager's saved record in reactive properties that start from its values and write
 * each change back. Callers change the properties and not the record, since a value written
 * straight to the record would not reach the property or its subscribers.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Managers.Persistence;

public interface IManagerPersistence
{
    int Id { get; }
    IReactiveProperty<int> Level { get; }
    IReactiveProperty<int> Rank { get; }
    IReactiveProperty<ManagerAssignmentArea> Area { get; }
    IReactiveProperty<int> SlotId { get; }
}

public sealed class ManagerPersistence : AbstractPersistence, IManagerPersistence
{
    public ManagerPersistence(ManagerSavegame record)
    {
        // Read once and never changed, since it is the key under which the manager is found.
        Id = record.Id;
        Level = CreateSyncedProperty(record.Level, level => record.Level = level);
        Rank = CreateSyncedProperty(record.Rank, rank => record.Rank = rank);
        // Area and SlotId are two separate properties, so moving a manager takes two writes, and
        // subscribers to the first run before the second.
        Area = CreateSyncedProperty(record.Area, area => record.Area = area);
        SlotId = CreateSyncedProperty(record.SlotId, slot => record.SlotId = slot);
    }

    public int Id { get; }
    public IReactiveProperty<int> Level { get; }
    public IReactiveProperty<int> Rank { get; }
    public IReactiveProperty<ManagerAssignmentArea> Area { get; }
    public IReactiveProperty<int> SlotId { get; }

    public sealed class Factory : CustomFactory<ManagerSavegame, IManagerPersistence, ManagerPersistence>;
}
