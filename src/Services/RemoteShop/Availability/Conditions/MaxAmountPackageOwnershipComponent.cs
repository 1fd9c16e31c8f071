/*
 * Counts how often a package was paid out and reports it as owned once the count reaches the limit
 * in the payload. The count is taken from the purchase history at construction and again after
 * each successful purchase of the same package. It flows through _amountOwned, which drives Owned.
 */
using CountingHouse.Services.RemoteShop.History;
using CountingHouse.Services.RemoteShop.Purchasing;

namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

/// <summary>Owned once it was paid out as often as allowed. A payload that does not read allows none.</summary>
public sealed class MaxAmountPackageOwnershipComponent
    : AbstractPackageOwnershipComponent,
        IMaxAmountPackageOwnershipComponent
{
    private readonly ReactiveProperty<int> _amountOwned = new(0);

    public MaxAmountPackageOwnershipComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        IRemoteShopPurchaseHistoryModel history,
        IRemoteShopEventBus events,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        // With a limit of 3, two consumed purchases leave the package unowned and the third makes
        // it owned. The fallback of 0 makes it owned at once, since 0 >= 0.
        MaxAmount = parsing.ParsePayload<int>(payload.RemotePayload).ValueOr(0);
        events
            .OnPurchaseSuccess.Where(purchase =>
                string.Equals(purchase.PackageId, payload.PackageId, StringComparison.Ordinal)
            )
            .Subscribe(_ => Count())
            .AddTo(Disposer);
        _amountOwned.Subscribe(amount => Owned.Value = amount >= MaxAmount).AddTo(Disposer);
        // Needed for purchases made before this component existed; the event subscription reports
        // only later ones.
        Count();

        // Recounts from the history instead of adding one, so a repeated event cannot inflate the
        // amount. The purchase must already be in the history as consumed when the event arrives
        // to be included.
        void Count() =>
            _amountOwned.Value = history.GetAllByPackageId(payload.PackageId).Count(entry => entry.IsConsumed());
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;
    public int MaxAmount { get; }
    public IReadOnlyReactiveProperty<int> AmountOwned => _amountOwned;

    public sealed class Factory(
        IShopPayloadParsingService parsing,
        IRemoteShopPurchaseHistoryModel history,
        IRemoteShopEventBus events,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        public string Type => "MaxAmountOfPurchases";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new MaxAmountPackageOwnershipComponent(payload, parsing, history, events, logger);
    }
}
