/*
 * Sets an offer's availability from that of another offer, found by name in the catalogue. Each
 * catalogue update looks the other offer up again and follows its IsAvailable, because the offer
 * may have come, gone or been replaced. Two lifetimes are at work: the catalogue subscription
 * lasts as long as the component, the one to the other offer only until the next update.
 */
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Conditions;

/// <summary>
/// Follows another offer by its name: by default on sale while that one is not, so that a follow-up replaces the
/// offer before it.
/// </summary>
public sealed class LinkedPackageConstraintComponent : AbstractConstraintComponent
{
    public LinkedPackageConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        IRemoteShopPackageCollectionModel catalogue,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        if (!parsing.ParsePayload<LinkedPackageAvailabilityPayload>(payload.RemotePayload).TryGetValue(out var parsed))
            return;
        // A missing flag counts as false here, whereas the currency and feature conditions take it
        // as true.
        var wanted = parsed.AvailableWhenPackageAvailable ?? false;
        var linked = new CustomLifecycle(Disposer);
        catalogue
            .OnUpdated.Subscribe(_ =>
            {
                // Lets go of the offer found last time, which could otherwise go on writing to
                // Available beside the new one.
                linked.Reset();
                // Matches the package name and not the id, with letter case counting; of several
                // offers with that name the first is followed.
                var other = catalogue.Packages.FirstOrDefault(offer =>
                    string.Equals(offer.PackageName, parsed.LinkedPackageName, StringComparison.Ordinal)
                );
                // An absent offer counts as one that is not available. By default this one is then
                // on sale; with the flag on it is not.
                if (other is null)
                    Available.Value = !wanted;
                else
                    other
                        .Availability.IsAvailable.Subscribe(available => Available.Value = available == wanted)
                        .AddTo(linked);
            })
            .AddTo(Disposer);
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;

    public sealed record LinkedPackageAvailabilityPayload(
        string? LinkedPackageName,
        bool? AvailableWhenPackageAvailable
    );

    /// <summary>
    /// The catalogue is lazy, so it is resolved when a component is created and need not exist when
    /// this factory is built.
    /// </summary>
    public sealed class Factory(
        IShopPayloadParsingService parsing,
        Lazy<IRemoteShopPackageCollectionModel> catalogue,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        public string Type => "linkedPackage";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new LinkedPackageConstraintComponent(payload, parsing, catalogue.Value, logger);
    }
}
