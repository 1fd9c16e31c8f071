/*
 * Three parts of an offer that hold a record's contents, shop sections and appearance for readers.
 * Each UpdateContent resets the lifecycle, replaces the held values whole and then notifies, so a
 * listener to OnUpdated already reads the new record. The arrays and the appearance tree are the
 * record's own objects, not copies.
 */
using CountingHouse.Services.RemoteShop.Validation;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Services.RemoteShop.Catalogue;

public sealed class PackageContentModel(IDisposer owner)
    : AbstractShopPackageComponentModel(owner),
        IPackageContentModel
{
    /// <summary>
    /// Empty, not null, until the first record arrives.
    /// </summary>
    public IShopPackageItem[] PackageItems { get; private set; } = [];

    public override void UpdateContent(ShopPackageDto record)
    {
        LifeCycle.Reset();
        PackageItems = record.ContentDto.PackageItems;
        NotifyUpdated();
    }

    public sealed class Factory : CustomFactory<IDisposer, IPackageContentModel, PackageContentModel>;
}

public sealed class PackagePlacementModel(IDisposer owner)
    : AbstractShopPackageComponentModel(owner),
        IPackagePlacementModel
{
    public IPackagePlacementItem[] SectionItems { get; private set; } = [];

    public override void UpdateContent(ShopPackageDto record)
    {
        LifeCycle.Reset();
        SectionItems = record.PlacementDto.Sections;
        NotifyUpdated();
    }

    public sealed class Factory : CustomFactory<IDisposer, IPackagePlacementModel, PackagePlacementModel>;
}

public sealed class PackageAppearanceModel(IDisposer owner)
    : AbstractShopPackageComponentModel(owner),
        IPackageAppearanceModel
{
    public string PackageId { get; private set; } = "";
    /// <summary>
    /// Null until the first record; later whatever the record holds, which may be null too.
    /// </summary>
    public JToken? Appearance { get; private set; }

    public override void UpdateContent(ShopPackageDto record)
    {
        LifeCycle.Reset();
        PackageId = record.PackageId;
        Appearance = record.AppearanceDto.Appearance;
        NotifyUpdated();
    }

    public sealed class Factory : CustomFactory<IDisposer, IPackageAppearanceModel, PackageAppearanceModel>;
}
