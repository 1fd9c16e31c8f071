/*
 * Supplies one constraint for each way of paying: in-game currency, free, or watching an ad. The
 * first two are available from construction on, while the ad one follows the network state. Their
 * names come from constants on ImplicitAvailabilityConditionsResolver, and as global components
 * they are made once and then served from the cache.
 */
using CountingHouse.App.Device;

namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

public sealed class PurchaseTypeInGameCurrencyConstraintComponent : AbstractConstraintComponent
{
    /// <summary>
    /// Nothing is subscribed, so the value stays true. Whether the player can afford the price is
    /// not judged here.
    /// </summary>
    public PurchaseTypeInGameCurrencyConstraintComponent(IRemoteShopLogger logger)
        : base(logger) => Available.Value = true;

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Global;

    public sealed class Factory(IRemoteShopLogger logger) : IAvailabilityComponentFactory
    {
        /// <summary>
        /// Shares the resolver's constant so that the two names cannot drift apart;
        /// AvailabilityDtoFactory throws for a condition name without a factory.
        /// </summary>
        public string Type => ImplicitAvailabilityConditionsResolver.InGameCurrency;

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new PurchaseTypeInGameCurrencyConstraintComponent(logger);
    }
}

/// <summary>
/// Puts no limit of its own on a free offer; other conditions on the same offer can still make it
/// unavailable.
/// </summary>
public sealed class PurchaseTypeFreeConstraintComponent : AbstractConstraintComponent
{
    public PurchaseTypeFreeConstraintComponent(IRemoteShopLogger logger)
        : base(logger) => Available.Value = true;

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Global;

    public sealed class Factory(IRemoteShopLogger logger) : IAvailabilityComponentFactory
    {
        public string Type => ImplicitAvailabilityConditionsResolver.Free;

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new PurchaseTypeFreeConstraintComponent(logger);
    }
}

/// <summary>A video needs the network.</summary>
public sealed class PurchaseTypeAdWatchConstraintComponent : AbstractConstraintComponent
{
    /// <summary>
    /// The subscription goes to Disposer, which outlives single offers here, because Dispose leaves
    /// a global component running.
    /// </summary>
    public PurchaseTypeAdWatchConstraintComponent(INetworkConnectionProvider network, IRemoteShopLogger logger)
        : base(logger) => network.IsConnected.Subscribe(connected => Available.Value = connected).AddTo(Disposer);

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Global;

    public sealed class Factory(INetworkConnectionProvider network, IRemoteShopLogger logger)
        : IAvailabilityComponentFactory
    {
        public string Type => ImplicitAvailabilityConditionsResolver.AdWatch;

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new PurchaseTypeAdWatchConstraintComponent(network, logger);
    }
}
