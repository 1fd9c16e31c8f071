/*
 * Provides the base for the conditions that decide whether an offer is available or owned.
 * Subclasses subscribe in their constructors through Disposer and push results into the protected
 * reactive property, while readers see it only as read-only. The lifetime decides who ends a
 * component: a local one is reset by Dispose, a global one is shared and ends with the first
 * parent it was given.
 */
namespace CountingHouse.Services.RemoteShop.Availability;

/// <summary>Every subscription and timer of a component goes to <see cref="Disposer"/>, which its parent ends.</summary>
public abstract class AbstractAvailabilityComponent(IRemoteShopLogger logger) : IAvailabilityComponent
{
    private readonly ICustomLifecycle _lifecycle = new CustomLifecycle();
    private IDisposer? _parent;

    protected IDisposer Disposer => _lifecycle;
    protected IRemoteShopLogger Logger => logger;

    public abstract AvailabilityComponentType ComponentType { get; }
    public abstract AvailabilityComponentLifetime Lifetime { get; }

    /// <summary>
    /// Locks only once a parent is set, so a global component accepts its first parent and refuses
    /// later ones, while a local one can be moved to another parent.
    /// </summary>
    private bool IsParentDisposerLocked => Lifetime == AvailabilityComponentLifetime.Global && _parent is not null;

    public virtual void SetParentLifecycle(IDisposer parent)
    {
        if (IsParentDisposerLocked)
        {
            logger.Error(
                $"Ignored attempt to set parent disposer more than once on {nameof(IAvailabilityComponent)} with {Lifetime} Lifetime"
            );
            return;
        }
        _parent = parent;
        _lifecycle.SetParentDisposer(parent);
    }

    /// <summary>
    /// Does nothing for a global component, because other offers may still be using it; one offer's
    /// disposal must not stop its subscriptions.
    /// </summary>
    public virtual void Dispose()
    {
        if (Lifetime == AvailabilityComponentLifetime.Local)
            _lifecycle.Reset();
    }
}

public abstract class AbstractConstraintComponent(IRemoteShopLogger logger)
    : AbstractAvailabilityComponent(logger),
        IConstraintComponent
{
    /// <summary>
    /// Starts false, so an offer stays unavailable until the subclass has established otherwise,
    /// for instance when its payload does not parse.
    /// </summary>
    protected readonly ReactiveProperty<bool> Available = new(false);

    public sealed override AvailabilityComponentType ComponentType => AvailabilityComponentType.Constraint;
    public IReadOnlyReactiveProperty<bool> IsAvailable => Available;
}

public abstract class AbstractPackageOwnershipComponent(IRemoteShopLogger logger)
    : AbstractAvailabilityComponent(logger),
        IPackageOwnershipComponent
{
    /// <summary>
    /// Starts false, so a package counts as not owned until the subclass has worked it out.
    /// </summary>
    protected readonly ReactiveProperty<bool> Owned = new(false);

    public sealed override AvailabilityComponentType ComponentType => AvailabilityComponentType.PackageOwnership;
    public IReadOnlyReactiveProperty<bool> IsOwned => Owned;
}

public abstract class AbstractContentOwnershipComponent(IRemoteShopLogger logger)
    : AbstractAvailabilityComponent(logger),
        IContentOwnershipComponent
{
    /// <summary>
    /// Remains false if the subclass never subscribes, as happens for an offer without items.
    /// </summary>
    protected readonly ReactiveProperty<bool> Owned = new(false);

    public sealed override AvailabilityComponentType ComponentType => AvailabilityComponentType.ContentOwnership;
    public IReadOnlyReactiveProperty<bool> IsOwned => Owned;
}
