/*
 * Represents one offer as an id, a name, a version and five parts, each built by its factory under
 * the offer's own lifecycle. UpdateContent passes a record to the parts in turn and announces the
 * change after the last one. Purchase checks the availability part, hands the offer to the
 * mediator and turns a failure into a logged false.
 */
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Purchasing;
using CountingHouse.Services.RemoteShop.Utilities;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Catalogue;

public sealed class ShopPackageModel : IShopPackageModel
{
    private readonly IRemoteShopLogger _logger;
    private readonly IShopPurchaseMediator _mediator;
    private readonly ICustomLifecycle _lifecycle;
    private readonly Signal<Unit> _updated = new();
    private readonly IUpdateableShopComponent[] _parts;

    public ShopPackageModel(
        IDisposer owner,
        IRemoteShopLogger logger,
        IShopPurchaseMediator mediator,
        IFactory<IDisposer, IPackageAvailabilityModel> availability,
        IFactory<IDisposer, IPackageContentModel> content,
        IFactory<IDisposer, IPackagePurchaseModel> purchasing,
        IFactory<IDisposer, IPackagePlacementModel> placement,
        IFactory<IDisposer, IPackageAppearanceModel> appearance
    )
    {
        _logger = logger;
        _mediator = mediator;
        // The parts take this as their owner, so Dispose ends them by resetting it, while the
        // update signal belongs to the outer owner.
        _lifecycle = new CustomLifecycle(owner);
        _updated.AddTo(owner);
        Availability = availability.Create(_lifecycle);
        Content = content.Create(_lifecycle);
        Purchasing = purchasing.Create(_lifecycle);
        Placement = placement.Create(_lifecycle);
        Appearance = appearance.Create(_lifecycle);
        _parts = [Availability, Content, Purchasing, Placement, Appearance];
    }

    public string PackageId { get; private set; } = "";
    public string PackageName { get; private set; } = "";
    public int PackageVersion { get; private set; }
    public IPackageAvailabilityModel Availability { get; }
    public IPackageContentModel Content { get; }
    public IPackagePurchaseModel Purchasing { get; }
    public IPackagePlacementModel Placement { get; }
    public IPackageAppearanceModel Appearance { get; }
    public IObservable<Unit> OnUpdated => _updated;

    public void UpdateContent(ShopPackageDto record)
    {
        // The id, name and version are set before the parts, whose own notifications fire during
        // the loop and may lead a listener back to this offer.
        PackageId = record.PackageId;
        PackageName = record.PackageName;
        PackageVersion = record.PackageVersion;
        foreach (var part in _parts)
            part.UpdateContent(record);
        // Fires when all five parts hold the same record; a listener to one part's OnUpdated can
        // still find later parts on the previous one.
        _updated.OnNext(Unit.Default);
    }

    public IPromise<bool> Purchase()
    {
        // Checked at the moment of the call, because the flag can change after a caller last read
        // it.
        if (!Availability.IsPurchasable.Value)
        {
            _logger.Error($"Package is not purchasable! {this.IdsToString()}");
            return Promise.Resolve(false);
        }
        return Promise.Create<bool>(result =>
            _mediator
                .Purchase(this)
                .Then(
                    () => result.Resolve(true),
                    failure =>
                    {
                        // The failure is logged here because the caller only receives false.
                        _logger.Error(failure);
                        result.Resolve(false);
                    }
                )
        );
    }

    public void Dispose() => _lifecycle.Reset();

    public sealed class Factory : CustomFactory<IDisposer, IShopPackageModel, ShopPackageModel>;
}
