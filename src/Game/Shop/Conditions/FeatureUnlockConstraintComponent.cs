/*
 * Ties an offer's availability to whether one feature is unlocked. The constructor reads the
 * feature and an optional flag from the payload, then follows the feature's unlock state until
 * disposal, so the offer comes or goes as soon as that state changes.
 */
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;

namespace CountingHouse.Game.Shop.Conditions;

/// <summary>On sale once a feature is unlocked, or, with the flag off, until it is.</summary>
public sealed class FeatureUnlockConstraintComponent : AbstractConstraintComponent
{
    public FeatureUnlockConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        IFeatureUnlockCollectionModel features,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        // When parsing fails no feature is followed, and Available keeps its starting value.
        if (!parsing.ParsePayload<FeatureUnlockAvailabilityPayload>(payload.RemotePayload).TryGetValue(out var parsed))
            return;
        // A missing flag counts as true, which puts the offer on sale after the unlocking.
        var wanted = parsed.AvailableWhenUnlocked ?? true;
        // Equality covers both directions: with the flag on, unlocked gives true; with it off,
        // unlocked gives false and locked gives true.
        features[parsed.Id].IsUnlocked.Subscribe(unlocked => Available.Value = unlocked == wanted).AddTo(Disposer);
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;

    public sealed record FeatureUnlockAvailabilityPayload(FeatureId Id, bool? AvailableWhenUnlocked);

    public sealed class Factory(
        IShopPayloadParsingService parsing,
        IFeatureUnlockCollectionModel features,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        public string Type => "featureUnlock";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new FeatureUnlockConstraintComponent(payload, parsing, features, logger);
    }
}
