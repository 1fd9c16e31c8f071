using System.Diagnostics.CodeAnalysis;

namespace CountingHouse.Services.RemoteShop.History;

/// <summary>Every purchase ever recorded, in the order recorded. Entries are never removed.</summary>
public interface IRemoteShopPurchaseHistoryModel
{
    IReadOnlyList<IShopTransactionModel> All { get; }

    bool TryGet(string purchaseId, [NotNullWhen(true)] out IShopTransactionModel? transaction);

    /// <summary>A snapshot.</summary>
    IShopTransactionModel[] GetAllByPackageId(string packageId);

    /// <summary>False, with nothing changed, when the purchase id is already recorded.</summary>
    bool TryAdd(IShopTransactionCreationRequest request, [NotNullWhen(true)] out IShopTransactionModel? transaction);
}
