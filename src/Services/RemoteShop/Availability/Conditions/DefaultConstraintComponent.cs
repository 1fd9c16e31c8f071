/*
 * Makes an offer available or not by a flag in its payload. The flag is read once in the
 * constructor and nothing is subscribed, so the value stays fixed for the component's life.
 */
namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

public sealed record DefaultAvailabilityPayload(bool IsAvailable);

/// <summary>Switches an offer on or off from the feed.</summary>
public sealed class DefaultConstraintComponent : AbstractConstraintComponent
{
    /// <summary>
    /// A payload that does not parse short-circuits to false, so a broken condition hides the offer
    /// instead of showing it.
    /// </summary>
    public DefaultConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        IRemoteShopLogger logger
    )
        : base(logger) =>
        Available.Value =
            parsing.ParsePayload<DefaultAvailabilityPayload>(payload.RemotePayload).TryGetValue(out var parsed)
            && parsed.IsAvailable;

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;

    public sealed class Factory(IShopPayloadParsingService parsing, IRemoteShopLogger logger)
        : IAvailabilityComponentFactory
    {
        /// <summary>
        /// The name a feed record uses for this condition; the cache ignores its letter case.
        /// </summary>
        public string Type => "Default";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new DefaultConstraintComponent(payload, parsing, logger);
    }
}
