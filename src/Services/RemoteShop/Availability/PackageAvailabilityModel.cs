/*
 * Turns the components of an offer's latest record into availability, ownership, content ownership
 * and the purchasable flag derived from them. UpdateContent drops the previous subscriptions and
 * local components, adopts the new ones, then subscribes each flag to its source. Global
 * components are shared between offers, so they are only listened to here, never disposed or given
 * a parent.
 */
using CountingHouse.Services.RemoteShop.Catalogue;
using CountingHouse.Services.RemoteShop.Validation;

namespace CountingHouse.Services.RemoteShop.Availability;

/// <summary>Folds an offer's conditions into four flags.</summary>
public sealed class PackageAvailabilityModel(IRemoteShopLogger logger, IDisposer owner)
    : AbstractShopPackageComponentModel(owner),
        IPackageAvailabilityModel
{
    private readonly ReactiveProperty<bool> _isAvailable = new(false);
    private readonly ReactiveProperty<bool> _isOwned = new(false);
    private readonly ReactiveProperty<bool> _isContentOwned = new(false);
    private readonly ReactiveProperty<bool> _isPurchasable = new(false);
    private IAvailabilityComponent[]? _components;

    public IEnumerable<IAvailabilityComponent> Components => _components ?? [];
    public IReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
    public IReadOnlyReactiveProperty<bool> IsOwned => _isOwned;
    public IReadOnlyReactiveProperty<bool> IsContentOwned => _isContentOwned;
    public IReadOnlyReactiveProperty<bool> IsPurchasable => _isPurchasable;

    public override void UpdateContent(ShopPackageDto record)
    {
        // Subscriptions end first, so disposing the old components below cannot change the flags
        // through them.
        LifeCycle.Reset();
        foreach (var previous in Components.Where(IsLocal))
            previous.Dispose();
        var components = _components = record.AvailabilityDto.Components;
        foreach (var component in components.Where(IsLocal))
            component.SetParentLifecycle(LifeCycle);

        // Set by hand because an offer without constraints has no source that would set the flag;
        // with constraints, the combined result overwrites it.
        _isAvailable.Value = true;
        components
            .OfType<IConstraintComponent>()
            .Select(constraint => constraint.IsAvailable)
            .CombineUsingAnd()
            .Subscribe(available => _isAvailable.Value = available)
            .AddTo(LifeCycle);

        // False is the lasting value when the record has no ownership component, since nothing is
        // subscribed then.
        _isOwned.Value = false;
        GetOwnershipComponent<IPackageOwnershipComponent>()
            ?.IsOwned.Subscribe(owned => _isOwned.Value = owned)
            .AddTo(LifeCycle);

        _isContentOwned.Value = false;
        GetOwnershipComponent<IContentOwnershipComponent>()
            ?.IsOwned.Subscribe(owned => _isContentOwned.Value = owned)
            .AddTo(LifeCycle);

        // A change in one flag rereads all three: available true, owned false and content owned
        // true give false.
        _isAvailable
            .Merge(_isOwned)
            .Merge(_isContentOwned)
            .Subscribe(_ => _isPurchasable.Value = _isAvailable.Value && !_isOwned.Value && !_isContentOwned.Value)
            .AddTo(LifeCycle);
        NotifyUpdated();
    }

    /// <summary>
    /// Picks the first match in component order; more than one is logged as an error but does not
    /// stop the update, and none gives null.
    /// </summary>
    private T? GetOwnershipComponent<T>()
        where T : class, IAvailabilityComponent
    {
        var found = Components.OfType<T>().ToList();
        if (found.Count > 1)
            logger.Error(
                $"Only 1 component of type [{typeof(T).Name}] allowed, but found {found.Count}. Using first available."
            );
        return found.FirstOrDefault();
    }

    private static bool IsLocal(IAvailabilityComponent component) =>
        component.Lifetime == AvailabilityComponentLifetime.Local;

    public sealed class Factory : CustomFactory<IDisposer, IPackageAvailabilityModel, PackageAvailabilityModel>;
}
