using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Services.RemoteShop.Availability;

public interface IPackageAvailabilityModel : IUpdateableShopComponent
{
    IEnumerable<IAvailabilityComponent> Components { get; }

    /// <summary>Every constraint holds; true without any.</summary>
    IReadOnlyReactiveProperty<bool> IsAvailable { get; }
    IReadOnlyReactiveProperty<bool> IsOwned { get; }
    IReadOnlyReactiveProperty<bool> IsContentOwned { get; }

    /// <summary>Available, and neither the offer nor its contents owned.</summary>
    IReadOnlyReactiveProperty<bool> IsPurchasable { get; }
}
