/*
 * Announces purchases through one signal that is tied to the disposer. Subscribers get the package
 * id and payment type read at publishing, not the offer itself.
 */
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Purchasing;

public sealed class RemoteShopEventBus(IDisposer disposer) : IRemoteShopEventBus
{
    private readonly Signal<RemoteShopPurchaseSuccessEvent> _success =
        new Signal<RemoteShopPurchaseSuccessEvent>().AddTo(disposer);

    public IObservable<RemoteShopPurchaseSuccessEvent> OnPurchaseSuccess => _success;

    public void PublishPurchaseSuccess(IShopPackageModel offer) =>
        _success.OnNext(new(offer.PackageId, offer.Purchasing.PurchaseType));
}
