/*
 * Builds and runs one game, then resizes its screen for each entry and repeats the same three
 * shots. The sheet and the statistics are left open at the end of a pass, so the next one closes
 * them after resizing and before its first picture.
 */
using CountingHouse.Game.CoreLoop.Statistics.Panel;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The fullest screens in a small window and in a large one.</summary>
public sealed class ScreenSizesChapter : IGalleryChapter
{
    public static readonly (string Name, int Width, int Height)[] Sizes = [("small", 360, 640), ("large", 1080, 1920)];

    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start().BuildBank(BankProgress.HalfBuilt);
        var panels = game.Get<IPanelManagementService>();
        game.Run(60);
        foreach (var (size, width, height) in Sizes)
        {
            game.Loop.Screen.Resize(width, height);
            panels.CloseAllPanels();
            Shoot("hud");
            game.OpenArea(AreaId.ServiceArea);
            Shoot("sheet");
            panels.OpenPanel<StatisticsPanelView>();
            Shoot("statistics");

            // Declared inside the loop so that the file name takes the size of the current pass.
            void Shoot(string name)
            {
                game.Run(1.5);
                gallery.Shoot($"size-{size}-{name}");
            }
        }
    }
}
