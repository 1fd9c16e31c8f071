/*
 * Lays out the shop page from top to bottom: currency holdings, section buttons, the scrolling
 * section list and a notice. The two containers start empty; ShopPanelController fills them on
 * each opening and sets the list's scroll position. Only the list flexes in height, so the other
 * rows stay in place while it scrolls.
 */
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Shop.Panel.Sections;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Panel;

/// <summary>The shop: what the player holds, a button for each section, and the sections in one list.</summary>
public sealed class ShopPanelView : PanelView
{
    public ScrollView ShopSectionContainer { get; } = new();
    public Widget SectionButtonContainer { get; } = new("SectionButtons");

    public static PanelFrame Template(ShopPanelView view) =>
        Page(
            Term(LocaKeys.Shop),
            Row(
                    Holding(CurrencyType.Premium, "gold"),
                    Holding(CurrencyType.RegularManagerChestKey, "key-regular"),
                    Holding(CurrencyType.PremiumManagerChestKey, "key-premium")
                )
                .Spaced(8),
            view.SectionButtonContainer.AsRow().Spaced(ShopSectionScrollView.Gap),
            ScrollColumn(view.ShopSectionContainer).FlexTall(),
            Caption(Term(LocaKeys.ShopLocalStoreNotice))
        ) with
        {
            Tone = Tone.Danger,
            Icon = "shop",
        };

    /// <summary>
    /// The shop button is hidden because these holdings already stand inside the shop. Flex lets
    /// the cards share the row's width.
    /// </summary>
    private static Widget Holding(CurrencyType currency, string icon) =>
        DarkCard(ResourcesHudView.Build(currency, icon, forceHideShopButton: true)).Padded(4, 2).Tall(44).Flex();
}
