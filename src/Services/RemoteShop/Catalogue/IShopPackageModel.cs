using CountingHouse.Services.RemoteShop.Availability;

namespace CountingHouse.Services.RemoteShop.Catalogue;

/// <summary>One offer of the catalogue, built from the latest valid record of its id.</summary>
public interface IShopPackageModel : IUpdateableShopComponent
{
    string PackageId { get; }
    string PackageName { get; }
    int PackageVersion { get; }
    IPackageAvailabilityModel Availability { get; }
    IPackageContentModel Content { get; }
    IPackagePurchaseModel Purchasing { get; }
    IPackagePlacementModel Placement { get; }
    IPackageAppearanceModel Appearance { get; }

    /// <summary>True when bought; false, never a rejection, when it is not purchasable or the purchase failed.</summary>
    IPromise<bool> Purchase();
}
