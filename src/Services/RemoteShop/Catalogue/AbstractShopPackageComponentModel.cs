using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Catalogue;

/// <summary>A part of an offer. Each record it takes ends everything the previous one set up.</summary>
public abstract class AbstractShopPackageComponentModel : IUpdateableShopComponent
{
    private readonly Signal<Unit> _updated = new();

    protected AbstractShopPackageComponentModel(IDisposer owner)
    {
        LifeCycle = new CustomLifecycle(owner);
        _updated.AddTo(owner);
    }

    protected ICustomLifecycle LifeCycle { get; }
    public IObservable<Unit> OnUpdated => _updated;

    public abstract void UpdateContent(ShopPackageDto record);

    public void Dispose() => LifeCycle.Reset();

    protected void NotifyUpdated() => _updated.OnNext(Unit.Default);
}
