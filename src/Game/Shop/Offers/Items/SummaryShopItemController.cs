/*
 * Describes an item in one line, its amount followed by the name of its kind, next to its icon.
 * The constructor sets both once and subscribes to nothing, which is why its factory takes no
 * disposer. The amount and the name come from two separate switches on the item's type, so a new
 * type has to be added to both.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Items;

public interface ISummaryShopItemControllerFactory
    : IFactory<SummaryShopItemView, IShopPackageItem, SummaryShopItemController>;

public sealed class SummaryShopItemController
{
    public SummaryShopItemController(
        SummaryShopItemView view,
        IShopPackageItem item,
        IGameItemConfig items,
        ILogger logger
    )
    {
        var type = (GameItemType)item.GameItemType;
        view.Icon.Is(items.GetItemIcon(type, item.Subtype, item.Amount));
        // Instant cash with an amount of 60 reads as the duration of 60 minutes, a space and the
        // label for instant cash.
        view.Description.Is($"{Amount(type, item.Amount)} {Kind(type)}");

        string Amount(GameItemType type, double amount)
        {
            switch (type)
            {
                case GameItemType.Cash
                or GameItemType.PremiumCurrency
                or GameItemType.Reputation
                or GameItemType.PermanentBoost
                or GameItemType.LightBulbs:
                    return Numbers.Minified(amount);
                // Keys, briefcases and manager cards carry the multiplying sign in the text here,
                // whereas ShopItemController writes their bare number.
                case GameItemType.NoAds
                or GameItemType.AdTickets
                or GameItemType.RegularManagerChestKey
                or GameItemType.PremiumManagerChestKey
                or GameItemType.ManagerChest
                or GameItemType.ManagerCard:
                    return LocalizationService.XValueMinified(amount);
                // Shows the length of the income rather than its worth, so the line needs no
                // update when the player's earnings change.
                case GameItemType.InstantCash or GameItemType.InstantLightBulbs:
                    return LocalizationService.DurationAdaptiveShort(TimeSpan.FromMinutes(amount), 2);
                default:
                    logger.Error("Item description is not handled for type {0}", type);
                    return "";
            }
        }

        // Reputation, briefcases and manager cards have no label and give an empty string without
        // an error; only a type missing from the list is logged.
        string Kind(GameItemType type)
        {
            // Light bulbs and instant light bulbs share one label; what tells them apart in the
            // line is the amount, a number for the first and a duration for the second.
            var key = type switch
            {
                GameItemType.Cash => LocaKeys.CashLabel,
                GameItemType.PremiumCurrency => LocaKeys.GoldIngots,
                GameItemType.NoAds => LocaKeys.NoAds,
                GameItemType.InstantCash => LocaKeys.InstantCash,
                GameItemType.InstantLightBulbs or GameItemType.LightBulbs => LocaKeys.InstantLightBulbs,
                GameItemType.AdTickets => LocaKeys.NoAdsTickets,
                GameItemType.PermanentBoost => LocaKeys.Permanent2xOffer,
                GameItemType.RegularManagerChestKey => LocaKeys.SeniorBriefcase,
                GameItemType.PremiumManagerChestKey => LocaKeys.DirectorBriefcase,
                GameItemType.Reputation or GameItemType.ManagerChest or GameItemType.ManagerCard => null,
                _ => Unhandled(),
            };
            return key is null ? "" : LocalizationService.GetTerm(key);
        }

        // A switch arm has to be an expression, so this function does the logging and gives null,
        // which then ends as an empty name like that of the unlabelled kinds.
        string? Unhandled()
        {
            logger.Error("Item description is not handled for type {0}", type);
            return null;
        }
    }

    public sealed class Factory
        : CustomFactory<SummaryShopItemView, IShopPackageItem, SummaryShopItemController, SummaryShopItemController>,
            ISummaryShopItemControllerFactory;
}
