using System.Diagnostics.CodeAnalysis;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Catalogue;

/// <summary>The live catalogue: every offer whose latest record is valid.</summary>
public interface IRemoteShopPackageCollectionModel
{
    IReadOnlyReactiveCollection<IShopPackageModel> Packages { get; }
    IObservable<Unit> OnUpdated { get; }

    /// <summary>Brings the offers in line with the valid records, in feed order.</summary>
    void UpdateContent(ShopPackageDto[] records);

    /// <summary>Ids match exactly, letter case included.</summary>
    bool TryGet(string packageId, [NotNullWhen(true)] out IShopPackageModel? offer);
}
