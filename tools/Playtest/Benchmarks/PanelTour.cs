/*
 * Walks through the panels that the bank's screen offers, checking that each one opens and can be
 * closed again. The buttons are gathered from the views on screen, then tapped one by one, with
 * game time run between the steps. The service's count of open panels decides whether a tap worked
 * and when the way is clear for the next. A panel that fails either check ends the tour with an
 * exception.
 */
using CountingHouse.App.Panels;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.Managers.Panels;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Shop.Panel;
using CountingHouse.Game.World.Map;

namespace CountingHouse.Playtest.Benchmarks;

/// <summary>Every panel that the bank's screen opens, one at a time: a tap, a few seconds open, the back key.</summary>
internal static class PanelTour
{
    private const double SecondsOpen = 3;

    /// <summary>Looked up again for each visit, as a reload makes them anew.</summary>
    private static IEnumerable<ReactiveButton> Entrances(GameHarness game) =>
        [
            .. game.FindAll<OpenShopPanelView>().Select(view => view.Button),
            .. game.FindAll<OpenManagerPanelView>().Select(view => view.OpenButton),
            .. game.FindAll<OpenStatisticsPanelView>().Select(view => view.OpenButton),
            .. game.FindAll<OpenReputationPanelView>().Select(view => view.Button),
            .. game.FindAll<OpenQuestProgressionPanelView>().Select(view => view.OpenButton),
            .. game.FindAll<OpenMapPanelView>().Select(view => view.Button),
            .. game.FindAll<OpenBusinessModePanelView>().Select(view => view.OpenButton),
            .. game.FindAll<OpenSettingsPanelView>().Select(view => view.OpenButton),
            .. game.FindAll<OpenAreaUpgradesView>().Select(view => view.OpenButton),
        ];

    /// <summary>Opens and closes each panel that can be reached now. Returns how many were.</summary>
    public static int Visit(GameHarness game)
    {
        var panels = game.Get<IPanelManagementService>();
        var visited = 0;
        // The list is fixed before the first tap, so a button that appears during the tour waits
        // for the next call.
        foreach (var entrance in Entrances(game).ToList())
        {
            // A button that cannot be tapped is passed over and not counted, so the result can be
            // lower than the number of entrances, even zero.
            if (!game.CanTap(entrance.Node))
                continue;
            game.Tap(entrance);
            game.Run(SecondsOpen);
            if (panels.OpenPanelsCount.Value == 0)
                throw new InvalidOperationException($"{entrance.Node.Path} opened nothing. {game.DescribeScreen()}");
            // One press may not clear everything, as with two stacked panels, so Escape is
            // repeated until the count is zero. The exception comes when a panel is still open
            // after five presses.
            for (var presses = 0; panels.OpenPanelsCount.Value > 0; presses++)
            {
                if (presses == 5)
                    throw new InvalidOperationException($"A panel stays open. {game.DescribeScreen()}");
                game.PressKey(Key.Escape);
                game.Run(1);
            }
            visited++;
        }
        return visited;
    }
}
