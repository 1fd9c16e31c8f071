/*
 * Leaves restoring to the base class, which finds the restorer under this Name.
 */
namespace CountingHouse.Services.Store.Adapters;

public sealed class AppleAppStore : AbstractStoreAdapter
{
    public override string Name => "AppleAppStore";
    public override bool CanRestorePurchases => true;
}
