/*
 * Passes the desk's persistent amount to the base class, so adding or taking cash works on the
 * property that writes to the savegame. Components created on the same persistence share one
 * amount.
 */
namespace CountingHouse.Game.Actors.CashStorage;

public interface IPersistentCashStorageDataComponentFactory
    : IFactory<CashStorageDataComponentPersistence, ICashStorageDataComponent>;

/// <summary>The cash on a service desk, written through to the savegame.</summary>
public sealed class PersistentCashStorageDataComponent(CashStorageDataComponentPersistence persistence)
    : AbstractCashStorageDataComponent(persistence.Amount)
{
    public sealed class Factory
        : CustomFactory<
            CashStorageDataComponentPersistence,
            ICashStorageDataComponent,
            PersistentCashStorageDataComponent
        >,
            IPersistentCashStorageDataComponentFactory;
}
