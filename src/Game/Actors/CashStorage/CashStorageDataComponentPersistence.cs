/*
 * Wraps one saved record as a place in the world with a reactive amount of cash.
 */
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.CashStorage;

public interface ICashStorageDataComponentPersistenceFactory
    : IFactory<CashStorageDataComponentSavegame, CashStorageDataComponentPersistence>;

public sealed class CashStorageDataComponentPersistence(CashStorageDataComponentSavegame savegame, IDisposer disposer)
    : IWorldAssociation
{
    public RegionId Region => savegame.RegionId;

    /// <summary>
    /// Nullable because the interface asks for it; the record's own field holds a value in every
    /// case, as does its id.
    /// </summary>
    public AreaId? Area => savegame.AreaId;

    public int? Id => savegame.ComponentId;

    /// <summary>
    /// Built from the saved amount and a setter that writes back to the same record, so change the
    /// cash through this property and not on the record.
    /// </summary>
    public IReactiveProperty<double> Amount { get; } =
        DisposerExtensionsUtil.GetReactivePersistence(savegame.Amount, amount => savegame.Amount = amount, disposer);

    public sealed class Factory
        : CustomFactory<
            CashStorageDataComponentSavegame,
            CashStorageDataComponentPersistence,
            CashStorageDataComponentPersistence
        >,
            ICashStorageDataComponentPersistenceFactory;
}
