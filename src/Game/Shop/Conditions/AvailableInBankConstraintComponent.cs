/*
 * Makes an offer available only while the world's current stage is the bank named in its payload.
 * The constructor parses the payload, takes the first answer from the current stage and then
 * follows level switches until disposal. The nested factory creates the component and hands it the
 * shared services.
 */
using CountingHouse.Game.World;
using CountingHouse.Game.World.Events;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;

namespace CountingHouse.Game.Shop.Conditions;

/// <summary>On sale in one bank only.</summary>
public sealed class AvailableInBankConstraintComponent : AbstractConstraintComponent
{
    public AvailableInBankConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        IGameWorldModel world,
        IGameWorldEventBus events,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        // A payload that does not parse leaves Available at its starting value, with nothing
        // subscribed.
        if (
            !parsing.ParsePayload<AvailableInBankAvailabilityPayload>(payload.RemotePayload).TryGetValue(out var parsed)
        )
            return;
        // The event tells of switches only, so the present stage has to be read first.
        Available.Value = world.Stage == parsed.BankId;
        events.OnLevelSwitch.Subscribe(change => Available.Value = change.To == parsed.BankId).AddTo(Disposer);
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;

    public sealed record AvailableInBankAvailabilityPayload(StageId BankId);

    public sealed class Factory(
        IShopPayloadParsingService parsing,
        IGameWorldModel world,
        IGameWorldEventBus events,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        /// <summary>
        /// Tells this condition from the others, so no two factories should share it.
        /// </summary>
        public string Type => "availableInBank";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new AvailableInBankConstraintComponent(payload, parsing, world, events, logger);
    }
}
