/*
 * Describes why the store could not start, either from the module's own reason or from a check
 * made before it was asked.
 */
using CountingHouse.Services.Store.Module;

namespace CountingHouse.Services.Store;

public enum IapStoreInitError
{
    InvalidState = 0,
    PurchasingUnavailable = 100,
    NoProductsAvailable = 101,
    AppNotKnown = 102,
}

/// <summary>
/// A detail is appended only if there is one: InvalidState with "Invalid State: Ready" ends in
/// "Reason: InvalidState | Detail: Invalid State: Ready".
/// </summary>
public sealed class IapStoreInitException(IapStoreInitError error, string? detail = null)
    : Exception(
        $"IapStore Initialization Failed! Reason: {error} "
            + (string.IsNullOrEmpty(detail) ? "" : $"| Detail: {detail}")
    )
{
    public IapStoreInitError Error { get; } = error;

    /// <summary>
    /// A reason without a counterpart throws, so a new module reason needs its own case here.
    /// </summary>
    public static IapStoreInitError ToError(InitializationFailureReason reason) =>
        reason switch
        {
            InitializationFailureReason.PurchasingUnavailable => IapStoreInitError.PurchasingUnavailable,
            InitializationFailureReason.NoProductsAvailable => IapStoreInitError.NoProductsAvailable,
            InitializationFailureReason.AppNotKnown => IapStoreInitError.AppNotKnown,
            _ => throw new ArgumentOutOfRangeException(nameof(reason), reason, null),
        };
}
