/*
 * Lists the kinds of item, currencies included, whose numbers CurrencyType repeats. A new kind
 * needs an arm in GameItemFactory and in GameItemMaxAmountResolver unless it is also added to
 * CurrencyType, and a row in the type definitions before IsConsumable can answer for it.
 */
namespace CountingHouse.Game.Economy.Items;

/// <summary>The numbers are stored in savegames and travel in shop offers.</summary>
public enum GameItemType
{
    [StringRepresentation("Cash")]
    Cash = 0,

    [StringRepresentation("PremiumCurrency")]
    PremiumCurrency = 1,

    [StringRepresentation("NoAds")]
    NoAds = 2,

    [StringRepresentation("Reputation")]
    Reputation = 10,

    [StringRepresentation("InstantCash")]
    InstantCash = 20,

    [StringRepresentation("InstantLightBulbs")]
    InstantLightBulbs = 21,

    [StringRepresentation("AdTickets")]
    AdTickets = 30,

    [StringRepresentation("PermanentBoost")]
    PermanentBoost = 40,

    [StringRepresentation("RegularManagerChestKey")]
    RegularManagerChestKey = 50,

    [StringRepresentation("PremiumManagerChestKey")]
    PremiumManagerChestKey = 51,

    [StringRepresentation("ManagerChest")]
    ManagerChest = 60,

    [StringRepresentation("ManagerCard")]
    ManagerCard = 70,

    [StringRepresentation("LightBulbs")]
    LightBulbs = 80,
}
