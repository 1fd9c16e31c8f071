/*
 * Reports content as owned by combining the ownership streams of the offer's items with a logical
 * and. With two items of which one is held the result is false, and it follows later changes until
 * the component is disposed.
 */
namespace CountingHouse.Services.RemoteShop.Availability.Conditions;

/// <summary>Owned while the player holds every item of the offer; never for a consumable one.</summary>
public sealed class DefaultContentOwnershipComponent : AbstractContentOwnershipComponent
{
    public DefaultContentOwnershipComponent(
        IAvailabilityComponentPayload payload,
        IClientGameItemAmountProvider items,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        // Without items there is nothing to hold, so the method leaves Owned at its initial false
        // and subscribes to nothing.
        if (payload.GameItemIds.Length == 0)
            return;
        payload
            .GameItemIds.Select(items.GetIsOwnedForId)
            .CombineUsingAnd()
            .Subscribe(owned => Owned.Value = owned)
            .AddTo(Disposer);
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;

    public sealed class Factory(IClientGameItemAmountProvider items, IRemoteShopLogger logger)
        : IAvailabilityComponentFactory
    {
        public string Type => "ContentOwned";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new DefaultContentOwnershipComponent(payload, items, logger);
    }
}
