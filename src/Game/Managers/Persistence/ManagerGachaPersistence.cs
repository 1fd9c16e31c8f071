/*
 * Wraps the saved record of one gacha type in reactive properties. Each starts from the record's
 * value and writes changes back to it, so the game works with the properties while the record
 * stays ready for saving.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.Managers.Gacha;

namespace CountingHouse.Game.Managers.Persistence;

public interface IManagerGachaPersistence
{
    ManagerGachaType Type { get; }
    IReactiveProperty<int> RollCount { get; }
    IReactiveProperty<int> RollsSinceLastUnique { get; }
}

public sealed class ManagerGachaPersistence : AbstractPersistence, IManagerGachaPersistence
{
    public ManagerGachaPersistence(ManagerGachaSavegame record)
    {
        // Copied once and without a setter, since the gacha records are looked up by it.
        Type = record.Type;
        // The callback holds on to the record, so it must be the very object that the savegame
        // lists.
        RollCount = CreateSyncedProperty(record.RollCount, rolls => record.RollCount = rolls);
        RollsSinceLastUnique = CreateSyncedProperty(
            record.RollsSinceLastUnique,
            rolls => record.RollsSinceLastUnique = rolls
        );
    }

    public ManagerGachaType Type { get; }
    public IReactiveProperty<int> RollCount { get; }
    public IReactiveProperty<int> RollsSinceLastUnique { get; }

    public sealed class Factory
        : CustomFactory<ManagerGachaSavegame, IManagerGachaPersistence, ManagerGachaPersistence>;
}
