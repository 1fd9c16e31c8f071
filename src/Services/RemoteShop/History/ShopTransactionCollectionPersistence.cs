/*
 * Pairs the saved purchase records with wrappers that the history model works on. Existing records
 * are wrapped at construction, and Add extends both lists together.
 */
namespace CountingHouse.Services.RemoteShop.History;

public interface IShopTransactionCollectionPersistence
{
    IReadOnlyList<IShopTransactionPersistence> All { get; }

    /// <summary>Appends the record to the savegame section.</summary>
    IShopTransactionPersistence Add(IShopTransactionCreationRequest request);
}

public sealed class ShopTransactionCollectionPersistence(
    ShopTransactionCollectionSavegame savegame,
    IRemoteShopSavegameFactory records,
    ShopTransactionPersistence.Factory factory
) : IShopTransactionCollectionPersistence
{
    private readonly List<IShopTransactionPersistence> _all = [.. savegame.Savegames.Select(factory.Create)];

    public IReadOnlyList<IShopTransactionPersistence> All => _all;

    /// <summary>
    /// Does not check for a duplicate purchase id; RemoteShopPurchaseHistoryModel.TryAdd does that
    /// before calling.
    /// </summary>
    public IShopTransactionPersistence Add(IShopTransactionCreationRequest request)
    {
        var record = records.CreateShopTransactionSavegame(request);
        savegame.Savegames.Add(record);
        // Wraps the very instance just added to the savegame, so later writes through the wrapper
        // reach the saved record.
        var persistence = factory.Create(record);
        _all.Add(persistence);
        return persistence;
    }
}
