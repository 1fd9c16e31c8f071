/*
 * Lays out the counters along the top of the screen: cash with the income below it, gold with the
 * ad tickets below it, then reputation and the settings button. Place gives each counter a cell
 * and hangs an optional extra under it, while Currency, Income and Tickets make what goes in.
 * Currency and Tickets also register the spots where rewards land.
 */
using CountingHouse.Game.Ads.Tickets;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.Economy.Boosts.Looks;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.World.Features;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud;

/// <summary>Rewards fly to this row, so it always shows, and a counter that is still locked keeps its place.</summary>
internal static class HudTopRow
{
    /// <summary>
    /// HudLayout starts its upper column this far down, and nothing measures the row, so keep the
    /// two in step: 12 above the row, 40 of pill and 30 of tickets come to 82, which leaves 14
    /// clear.
    /// </summary>
    public const float Height = 96;

    public static Widget Build()
    {
        var cash = Currency(CurrencyType.Cash, "cash", FloatersParticleLocation.Cash);
        var gold = Currency(CurrencyType.Premium, "gold", FloatersParticleLocation.Premium);
        // Cash runs to the longest amounts: seven characters keep the HUD's smallest size beside its plus.
        return Row(
                Place(cash, below: Income()).Flex(1.3f),
                Place(PremiumCurrencyDisplayView.Around(gold), below: Tickets()).Flex(1.1f),
                Place(OpenReputationPanelView.Build()).Flex(0.8f),
                OpenSettingsPanelView.Build()
            )
            .Spaced(14)
            .Padded(new Insets(Margin + 4, 0, Margin, 0))
            .Docked(Pin.Top, y: -12);
    }

    private static Widget Place(Widget pill, Widget? below = null)
    {
        // The cell holds the width, not the pill, so a pill that hides itself leaves its gap.
        // Build replaces this default share with its own.
        var place = new Widget("Counter").Tall(40).Flex().Holding(pill.Stretched());
        // 40 down is the cell's full height, so the extra begins right where the pill ends.
        return below is null ? place : place.Holding(below.Pinned(Pin.Top, x: 4, y: -40));
    }

    private static Widget Currency(CurrencyType type, string icon, FloatersParticleLocation location)
    {
        var picture = new Image { Sprite = Sprite.Named(icon) };
        var counter = ResourcesHudView.Build(type, picture);
        // Registered on the picture's node, so rewards head for the icon and not the middle of the
        // counter.
        picture.Node.AddComponent(new FloatersParticleRegistrationView(location));
        return counter;
    }

    private static Widget Income()
    {
        var label = new Label();
        var tab = PillTab(Text(label, TextStyle.LightValue with { Color = TextStyle.Earning.Color })).Inactive();
        // The badge is the tab's neighbour, not its child, so it can show while the tab is
        // inactive.
        return Row(tab, BoostLooks.Badge(30))
            .Spaced(2)
            .With(new LiveStatisticsValueView(LiveStatisticsType.VaultCash, label) { Ground = tab });
    }

    private static Widget Tickets()
    {
        // Only this count is handed to the unlock view; the row around it carries the landing
        // places and is not switched with it.
        var count = AdTicketInventoryView.Build();
        return Row(count)
            .Tall(30)
            .With(
                new FeatureUnlockView(FeatureId.AdCampaign) { UnlockedObjects = [count] },
                new FloatersParticleRegistrationView(FloatersParticleLocation.ShopArea),
                // Light bulbs land here while their own counter is not shown.
                new FloatersParticleRegistrationView(FloatersParticleLocation.BusinessModeLightBulbs, priority: -1)
            );
    }
}
