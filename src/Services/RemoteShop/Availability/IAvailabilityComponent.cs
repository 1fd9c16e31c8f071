namespace CountingHouse.Services.RemoteShop.Availability;

public enum AvailabilityComponentType
{
    Constraint = 0,
    PackageOwnership = 1,
    ContentOwnership = 2,
}

public enum AvailabilityComponentLifetime
{
    /// <summary>Made for each record, and ended by the offer that adopts it.</summary>
    Local = 0,

    /// <summary>One for the whole game scope, shared by every offer that names it.</summary>
    Global = 1,
}

/// <summary>One condition of an offer.</summary>
public interface IAvailabilityComponent : IDisposable
{
    AvailabilityComponentType ComponentType { get; }
    AvailabilityComponentLifetime Lifetime { get; }

    void SetParentLifecycle(IDisposer parent);
}

public interface IConstraintComponent : IAvailabilityComponent
{
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
}

public interface ITimeLimitedAvailability : IConstraintComponent
{
    bool IsTimeLimited { get; }
    IObservable<double> SecondsLeft { get; }
}

public interface IPackageOwnershipComponent : IAvailabilityComponent
{
    IReadOnlyReactiveProperty<bool> IsOwned { get; }
}

public interface IMaxAmountPackageOwnershipComponent : IPackageOwnershipComponent
{
    IReadOnlyReactiveProperty<int> AmountOwned { get; }
}

public interface IContentOwnershipComponent : IAvailabilityComponent
{
    IReadOnlyReactiveProperty<bool> IsOwned { get; }
}
