/*
 * Gives each cart its own amount in memory, starting at 0, and leaves adding and taking cash to
 * the abstract base class.
 */
namespace CountingHouse.Game.Actors.CashStorage;

public interface ICashStorageDataComponentFactory : IFactory<ICashStorageDataComponent>;

/// <summary>A cart's load, which is not saved.</summary>
public sealed class CashStorageDataComponent() : AbstractCashStorageDataComponent(new ReactiveProperty<double>(0))
{
    public sealed class Factory
        : CustomFactory<ICashStorageDataComponent, CashStorageDataComponent>,
            ICashStorageDataComponentFactory;
}
