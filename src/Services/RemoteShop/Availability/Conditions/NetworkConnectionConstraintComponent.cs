/*
 * Makes offers available only while the device reports a network connection. The component is
 * global, so the cache hands one instance, with one subscription, to the offers that name this
 * condition.
 */
using CountingHouse.App.Device;

namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

public sealed class NetworkConnectionConstraintComponent : AbstractConstraintComponent
{
    public const string AvailabilityType = "network-connection";

    public NetworkConnectionConstraintComponent(INetworkConnectionProvider network, IRemoteShopLogger logger)
        : base(logger) => network.IsConnected.Subscribe(connected => Available.Value = connected).AddTo(Disposer);

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Global;

    public sealed class Factory(INetworkConnectionProvider network, IRemoteShopLogger logger)
        : IAvailabilityComponentFactory
    {
        public string Type => AvailabilityType;

        /// <summary>
        /// The payload is ignored because the instance is shared; a setting from one offer would
        /// otherwise apply to the others.
        /// </summary>
        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new NetworkConnectionConstraintComponent(network, logger);
    }
}
