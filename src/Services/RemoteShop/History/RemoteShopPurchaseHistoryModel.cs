/*
 * Keeps the purchase history in memory on top of the saved records. Construction wraps the saved
 * records in models, and TryAdd later writes a new purchase to the persistence before appending
 * its model here, so both lists keep the same order. Purchase ids are unique among additions,
 * while a package id may occur many times.
 */
using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.RemoteShop.Utilities;

namespace CountingHouse.Services.RemoteShop.History;

public sealed class RemoteShopPurchaseHistoryModel(
    IShopTransactionCollectionPersistence persistence,
    ShopTransactionModel.Factory factory,
    IRemoteShopLogger logger
) : IRemoteShopPurchaseHistoryModel
{
    private readonly List<IShopTransactionModel> _all = [.. persistence.All.Select(factory.Create)];

    /// <summary>
    /// This is the live list, not a copy: a TryAdd during a foreach over it makes the enumeration
    /// throw.
    /// </summary>
    public IReadOnlyList<IShopTransactionModel> All => _all;

    public bool TryGet(string purchaseId, [NotNullWhen(true)] out IShopTransactionModel? transaction)
    {
        // A linear scan with exact letter case; an unknown id gives null and false.
        transaction = _all.FirstOrDefault(entry =>
            string.Equals(entry.PurchaseId, purchaseId, StringComparison.Ordinal)
        );
        return transaction is not null;
    }

    public IShopTransactionModel[] GetAllByPackageId(string packageId) =>
        [.. _all.Where(entry => string.Equals(entry.PackageId, packageId, StringComparison.Ordinal))];

    public bool TryAdd(
        IShopTransactionCreationRequest request,
        [NotNullWhen(true)] out IShopTransactionModel? transaction
    )
    {
        transaction = null;
        // This check must come before persistence.Add, which appends without looking for
        // duplicates.
        if (TryGet(request.PurchaseId, out var existing))
        {
            logger.Error(
                $"Ignoring attempt to add duplicate transaction.\nNEW: {request.IdsToString()}\nExisting: {existing.IdsToString()}\n"
            );
            return false;
        }
        transaction = factory.Create(persistence.Add(request));
        _all.Add(transaction);
        return true;
    }

    public bool TryAdd(IShopTransactionCreationRequest request) => TryAdd(request, out _);
}
