/*
 * Photographs the map from both ends, then makes two moves to a new bank and shoots each at the
 * sale, the unlocking and the arrival. The loop needs the first part to have closed the map, and
 * each pass starts in the bank where the last one ended.
 */
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.World.Map;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class MapChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        game.Tap(game.Find<OpenMapPanelView>().Button);
        game.Run(1.5);
        gallery.Shoot("map-top");
        var map = game.Find<MapPanelView>();
        map.Scroll.VerticalNormalizedPosition = 0;
        game.Step();
        gallery.Shoot("map-bottom");
        game.Tap(map.CloseButton);
        game.Run(0.5);

        // Counts the bank being entered, so the first pass saves map-sale-1, map-unlock-2 and
        // map-arrival-2.
        for (var bank = 2; bank <= 3; bank++)
        {
            game.Get<IMapPanelModel>().OpenWithAnimation();
            game.Run(1.3);
            gallery.Shoot($"map-sale-{bank - 1}");
            game.Run(1.7);
            gallery.Shoot($"map-unlock-{bank}");
            // Waits to be out of the old bank first; otherwise the wait for a bank could be met by
            // the one being left.
            game.RunUntil(() => !game.IsInBank);
            game.WaitForBank();
            game.Run(1);
            gallery.Shoot($"map-arrival-{bank}");
            while (game.Shows<DialogView>())
            {
                game.Tap(game.Find<DialogView>().ContinueButton);
                game.Run(1);
            }
        }
    }
}
