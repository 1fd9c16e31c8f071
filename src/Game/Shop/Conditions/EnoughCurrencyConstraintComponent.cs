/*
 * Compares the player's balance of one currency with an amount from the payload, and sets the
 * offer's availability by the result. The constructor subscribes to the balance, so the answer
 * changes as it rises or falls, and a flag in the payload can turn the condition round.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Services.RemoteShop;
using CountingHouse.Services.RemoteShop.Availability;

namespace CountingHouse.Game.Shop.Conditions;

/// <summary>On sale while the player holds an amount of a currency, or, with the flag off, while they do not.</summary>
public sealed class EnoughCurrencyConstraintComponent : AbstractConstraintComponent
{
    public EnoughCurrencyConstraintComponent(
        IAvailabilityComponentPayload payload,
        IShopPayloadParsingService parsing,
        ICurrencyCollectionProvider currencies,
        IRemoteShopLogger logger
    )
        : base(logger)
    {
        if (!parsing.ParsePayload<EnoughCurrencyAvailabilityPayload>(payload.RemotePayload).TryGetValue(out var parsed))
            return;
        // A missing flag counts as true: enough currency puts the offer on sale.
        var wanted = parsed.AvailableWhenEnoughCurrency ?? true;
        // An amount of 0 or less counts as held, so the answer is fixed and no balance is
        // followed. With the flag off the offer is then never on sale.
        if (parsed.Amount <= 0)
        {
            Available.Value = wanted;
            return;
        }
        // Reads as (amount >= Amount) == wanted. For an amount of 100, a balance of 100 gives true
        // and 99 gives false; with the flag off the two swap.
        currencies[parsed.Type]
            .Amount.Subscribe(amount => Available.Value = amount >= parsed.Amount == wanted)
            .AddTo(Disposer);
    }

    public override AvailabilityComponentLifetime Lifetime => AvailabilityComponentLifetime.Local;

    public sealed record EnoughCurrencyAvailabilityPayload(
        CurrencyType Type,
        double Amount,
        bool? AvailableWhenEnoughCurrency
    );

    public sealed class Factory(
        IShopPayloadParsingService parsing,
        ICurrencyCollectionProvider currencies,
        IRemoteShopLogger logger
    ) : IAvailabilityComponentFactory
    {
        public string Type => "enoughCurrency";

        public IAvailabilityComponent Create(IAvailabilityComponentPayload payload) =>
            new EnoughCurrencyConstraintComponent(payload, parsing, currencies, logger);
    }
}
