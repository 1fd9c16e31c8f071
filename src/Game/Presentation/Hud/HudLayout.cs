using CountingHouse.Game.CoreLoop.InstantBonuses;
using CountingHouse.Game.Presentation.Hud.Bubbles;
using CountingHouse.Game.Presentation.Hud.Fade;
using CountingHouse.Game.Quests.Hud;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud;

/// <summary>Where each feature's piece of the HUD goes. A piece hides itself while its feature is locked.</summary>
public static class HudLayout
{
    private const float MainButtonWidth = 95;

    public static HudView Build()
    {
        var view = new HudView();
        var group = new WidgetGroup();

        // Full width, under the currencies.
        var quests = Quests(QuestHudDisplayView.Build());

        // Buttons of 64 by 64, down the left edge.
        var leftRail = Rail(World.Map.OpenMapPanelView.Build(), BusinessMode.MiniGame.OpenMiniGamePanelView.Build());

        // Offers, at the right edge just above the main buttons: higher up, the bank's own buttons are.
        var bubbles = Column(
                SlidingBubbleSideBarView.Build(SlidingBubbleView.Build(InstantBonusType.InstantCash, "instant-cash")),
                Shop.Bubbles.ShopPackageBubbleDisplayView.Build()
            )
            .Spaced(12)
            .Hug();

        // From the left: shop, managers, boost, business, statistics.
        var mainButtons = MainButtons(
            Shop.Panel.OpenShopPanelView.Build(),
            Managers.Panels.OpenManagerPanelView.Build(),
            Ads.Campaign.OpenAdCampaignPanelView.Build(),
            BusinessMode.Panels.OpenBusinessModePanelView.Build(),
            CoreLoop.Statistics.Panel.OpenStatisticsPanelView.Build()
        );
        var lower = Column(Row(Spacer(), bubbles).Aligned(vertical: Align.End), mainButtons)
            .Spaced(12)
            .Docked(Pin.Bottom, Margin, y: Margin);

        var edges = Row(leftRail, Spacer()).Aligned(vertical: Align.Start).Padded(new Insets(Margin, 0, 0, 0));
        var upper = Column(quests, edges).Spaced(12).Docked(Pin.Top, y: -HudTopRow.Height);
        view.ToggleableContainers.AddRange(upper, lower);
        ScreenLayer(Layers.Hud, upper, lower, HudTopRow.Build()).Named("Hud").With(view, group, new FadeHudView(group));
        return view;
    }

    private static Widget Quests(params Widget[] pieces) => Column(pieces).Padded(Margin, 0);

    private static Widget Rail(params Widget[] pieces) => Column(pieces).Spaced(12).Hug();

    /// <summary>Five fill the row; fewer keep their size and gather in the middle.</summary>
    private static Widget MainButtons(params Widget[] buttons) =>
        Row(buttons.Select(button => button.Wide(MainButtonWidth)));
}
