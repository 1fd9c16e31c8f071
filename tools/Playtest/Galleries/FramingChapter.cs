using CountingHouse.Desktop.Drawing;
using CountingHouse.Engine;
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>
/// Where each bank stands as the camera arrives from the last one, and after each area's sheet has closed; and the same
/// at the close zoom that the first tutorial leaves behind, in a phone's window and a wide one.
/// </summary>
public sealed class FramingChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using (var game = GameHarness.Start())
        {
            foreach (var (index, stage) in new[] { StageId.Stage_0, StageId.Stage_1, StageId.Stage_2 }.Index())
            {
                var name = $"framing-bank-{index + 1}";
                game.EnterBank(stage).BuildBank(BankProgress.Opened).RunUncovered(3);
                gallery.Shoot($"{name}-start");
                foreach (var room in BankPlan.Of(stage).Rooms)
                {
                    game.OpenArea(room.Area);
                    game.CloseArea();
                    game.RunUncovered(1);
                    gallery.Shoot($"{name}-after-{room.Area}");
                }
            }
        }

        foreach (var (width, height) in new[] { (540, 960), (1200, 1040) })
            RunAfterTutorial(gallery, width, height);
    }

    private static void RunAfterTutorial(Gallery gallery, int width, int height)
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.NewPlayer };
        var shown = DrawTarget.Letterboxed(width, height);
        game.Loop.Screen.Resize(shown.Width, shown.Height);
        game.Play();
        new TutorialPlayer(game).PlayThrough();
        game.Run(1);
        game.PressKey(Key.Escape);
        game.Run(2);
        Shoot("tutorial");
        foreach (var room in BankPlan.Of(StageId.Stage_0).Rooms)
        {
            game.OpenArea(room.Area);
            game.Run(1);
            game.CloseArea();
            game.Run(1);
            Shoot(room.Area.ToString());
        }

        // Each area button that a player sees only in part, where the HUD or the window's edge cuts it.
        void Shoot(string after)
        {
            var name = $"framing-{width}x{height}-after-{after}";
            gallery.Shoot(name);
            var cut = BankPlan
                .Of(StageId.Stage_0)
                .Rooms.Select(room => room.Area)
                .Where(area => game.SightOf(area) == ButtonSight.Cut);
            Console.WriteLine(
                $"{name}: zoom {game.Get<CameraRig>().Size:0.0}, buttons cut: {string.Join(", ", cut.DefaultIfEmpty())}"
            );
        }
    }
}
