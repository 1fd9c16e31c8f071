/*
 * Holds the real-money condition true only while the network is connected and the store state is
 * Ready. The constructor merges both sources into one trigger and rereads both current values each
 * time, so a change in either recomputes the whole condition. The nested factory answers to the
 * resolver's RealMoney name and ignores the payload, because the result depends on nothing in the
 * offer.
 */
using CountingHouse.App.Device;
using CountingHouse.Services.Store;

namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

/// <summary>Real money needs the network and a store that is ready.</summary>
public sealed class PurchaseTypeRealMoneyConstraintComponent : AbstractConstraintComponent
{
    public PurchaseTypeRealMoneyConstraintComponent(
        IIapStoreService store,
        INetworkConnectionProvider network,
        IRemoteShopLogger logger
    )
        : base(logger) =>
        store
            .State.AsUnit()
            .Merge(network.IsConnected.AsUnit())
            .Subscribe(_ =>
                Available.Value = network.IsConnected.Value && store.State.Value == EnginePurchasingSdkState.Ready
            )
            .AddTo(Disposer);

    /// <summary>
    /// Global, so PackageAvailabilityModel neither disposes it nor ties it to one offer's
    /// lifecycle.
    /// </summary>
    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Global;

    public sealed class Factory(IIapStoreService store, INetworkConnectionProvider network, IRemoteShopLogger logger)
        : IAvailabilityComponentFactory
    {
        public string Type => ImplicitAvailabilityConditionsResolver.RealMoney;

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new PurchaseTypeRealMoneyConstraintComponent(store, network, logger);
    }
}
