/*
 * Fills one row with an item's icon, colour, amount and, for instant income, duration. The work is
 * done in the constructor, which sets the values once; only income amounts stay live, until the
 * disposer ends. The item's type decides how the amount is written, and a missing item clears the
 * row.
 */
using CountingHouse.Game.CoreLoop.InstantCash;
using CountingHouse.Game.CoreLoop.InstantLightBulbs;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Services.RemoteShop.Catalogue;

namespace CountingHouse.Game.Shop.Offers.Items;

public interface IShopItemControllerFactory : IFactory<ShopItemView, IShopPackageItem?, IDisposer, ShopItemController>;

/// <summary>Fills one item row. Without an item, the row is left empty rather than showing another offer's.</summary>
public sealed class ShopItemController
{
    public ShopItemController(
        ShopItemView view,
        IShopPackageItem? item,
        IDisposer disposer,
        IGameItemConfig items,
        IInstantCashCalculationModel instantCash,
        IInstantLightBulbsCalculationModel instantLightBulbs,
        ILogger logger
    )
    {
        // Rows and cards are reused, so each value has to be emptied rather than left alone.
        if (item is null)
        {
            view.Icon.Is(null);
            view.Description.Is("");
            view.Duration.Is("");
            view.CountsPieces.Is(false);
            return;
        }
        var type = (GameItemType)item.GameItemType;
        view.Icon.Is(items.GetItemIcon(type, item.Subtype, item.Amount));
        view.DescriptionColor.Is(items.GetItemDescriptionColor(type, item.Subtype));
        // Cleared first, because only Income sets it; a row that showed instant cash before would
        // otherwise keep its duration under another item.
        view.Duration.Is("");
        // Switches on the view's "x" in front of the amount. The description itself is then the
        // bare number, so the sign is not written twice.
        view.CountsPieces.Is(type == GameItemType.ManagerChest);
        switch (type)
        {
            case GameItemType.Cash
            or GameItemType.PremiumCurrency
            or GameItemType.Reputation
            or GameItemType.RegularManagerChestKey
            or GameItemType.PremiumManagerChestKey
            or GameItemType.ManagerChest
            or GameItemType.ManagerCard
            or GameItemType.LightBulbs:
                view.Description.Is(Numbers.Minified(item.Amount));
                break;
            // Here the multiplying form is part of the localized text, and CountsPieces stays
            // false.
            case GameItemType.NoAds or GameItemType.AdTickets:
                view.Description.Is(LocalizationService.XValueMinified(item.Amount));
                break;
            // A boost has no amount worth showing in a row, so its icon stands alone.
            case GameItemType.PermanentBoost:
                view.Description.Is("");
                break;
            case GameItemType.InstantCash:
                // The amount is in minutes and is multiplied by 60 for the calculation: 30 becomes
                // 1800.
                Income(instantCash.GetInstantCash(item.Amount * 60));
                break;
            case GameItemType.InstantLightBulbs:
                Income(instantLightBulbs.GetInstantLightBulbs(item.Amount * 60));
                break;
            // A new item type needs a case above, and also in both switches of
            // SummaryShopItemController.
            default:
                logger.Error("Item description is not handled for type {0}", type);
                break;
        }

        // The amount of an instant item is minutes of income, so the row follows what those minutes pay now.
        void Income(IObservable<double> amount)
        {
            view.Description.From(amount.Select(Numbers.Minified).Until(disposer));
            // Uses the minutes as they are, without the factor of 60, and is set once because the
            // length does not change while the income does.
            view.Duration.Is(LocalizationService.DurationAdaptiveShort(TimeSpan.FromMinutes(item.Amount), 2));
        }
    }

    public sealed class Factory
        : CustomFactory<ShopItemView, IShopPackageItem?, IDisposer, ShopItemController, ShopItemController>,
            IShopItemControllerFactory;
}
