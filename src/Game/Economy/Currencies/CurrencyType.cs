/*
 * Names the item kinds that serve as currencies. Each value must equal the number of the same kind
 * in GameItemType, because the extension methods convert by plain cast: LightBulbs is 80 in both.
 */
namespace CountingHouse.Game.Economy.Currencies;

/// <summary>Each currency has the number of its item kind.</summary>
public enum CurrencyType
{
    [StringRepresentation("Cash")]
    Cash = 0,

    [StringRepresentation("PremiumCurrency")]
    Premium = 1,

    [StringRepresentation("Reputation")]
    Reputation = 10,

    [StringRepresentation("AdTickets")]
    AdTickets = 30,

    [StringRepresentation("RegularManagerChestKey")]
    RegularManagerChestKey = 50,

    [StringRepresentation("PremiumManagerChestKey")]
    PremiumManagerChestKey = 51,

    [StringRepresentation("LightBulbs")]
    LightBulbs = 80,
}
