using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Catalogue;

/// <summary>An offer, or a part of one, that takes each newer record of its offer whole.</summary>
public interface IUpdateableShopComponent : IDisposable
{
    IObservable<Unit> OnUpdated { get; }

    void UpdateContent(ShopPackageDto record);
}
