/*
 * Tracks the billing store's life: None leads to Initializing, which ends in Ready or Error. Ready
 * alternates with Restoring, and Error may go back to Initializing. The extension methods are the
 * checks that guard these moves.
 */
namespace CountingHouse.Services.Store;

public enum EnginePurchasingSdkState
{
    None = 0,
    Initializing = 1,
    Ready = 2,
    Restoring = 3,
    Error = 100,
}

public static class EnginePurchasingSdkExtensions
{
    public static bool Is(this EnginePurchasingSdkState state, EnginePurchasingSdkState expected) => state == expected;

    public static bool IsNot(this EnginePurchasingSdkState state, EnginePurchasingSdkState expected) =>
        state != expected;

    /// <summary>Only a store that never started, or whose start failed, may be started.</summary>
    public static bool CanInit(this EnginePurchasingSdkState state) =>
        state is EnginePurchasingSdkState.None or EnginePurchasingSdkState.Error;
}
