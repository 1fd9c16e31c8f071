using CountingHouse.Game.Ads.Tickets;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.World.Features;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud;

/// <summary>Rewards fly to this row, so it always shows, and a counter that is still locked keeps its place.</summary>
internal static class HudTopRow
{
    public const float Height = 96;

    public static Widget Build() =>
        Row(
                Counter(ResourcesHudView.Build(CurrencyType.Cash, "cash", forceHideShopButton: true), Income())
                    .Flex(1.1f),
                Counter(
                    PremiumCurrencyDisplayView.Around(
                        ResourcesHudView.Build(CurrencyType.Premium, "gold", forceHideShopButton: true)
                    ),
                    Tickets()
                ),
                Counter(ReputationHudView.Build()),
                Shell.Settings.OpenSettingsPanelView.Build()
            )
            .Spaced(14)
            .Padded(new Insets(Margin + 4, 0, Margin, 0))
            .Tall(48)
            .Docked(Pin.Top, y: -12);

    private static Widget Counter(Widget pill, Widget? below = null)
    {
        var place = new Widget("Counter").Tall(40).Flex().Holding(pill.Stretched());
        return below is null ? place : place.Holding(below.Pinned(Pin.Top, x: 8, y: -45));
    }

    private static Widget Income()
    {
        var label = new Label();
        return Text(label, TextStyle.SmallButton)
            .Tall(26)
            .With(new LiveStatisticsValueView(LiveStatisticsType.VaultCash, label));
    }

    private static Widget Tickets()
    {
        var count = AdTicketInventoryView.Build().Tall(26);
        return Row(count).With(new FeatureUnlockView(FeatureId.AdCampaign) { UnlockedObjects = [count] });
    }
}
