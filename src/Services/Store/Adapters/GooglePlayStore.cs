namespace CountingHouse.Services.Store.Adapters;

/// <summary>The store of the platform that the game reports itself as. It gives back unconfirmed purchases at start.</summary>
public sealed class GooglePlayStore : AbstractStoreAdapter
{
    public const string StoreName = "GooglePlay";

    public override string Name => StoreName;
    public override bool CanRestorePurchases => false;
}
