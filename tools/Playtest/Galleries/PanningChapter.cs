using CountingHouse.Desktop.Drawing;
using CountingHouse.Game.World;
using CountingHouse.Playtest.Benchmarks;

namespace CountingHouse.Playtest.Galleries;

/// <summary>A picture pieced together while the camera pans, and the same frame drawn whole. They should not differ.</summary>
public sealed class PanningChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start().EnterBank(StageId.Stage_2).BuildBank(BankProgress.HalfBuilt);
        game.RunUncovered(20);
        game.FrameRate = 20;
        game.FrameEnded += () =>
            FrameRenderer.Current.Draw(new DrawTarget(0, 0, 0, game.Loop.Screen.Width, game.Loop.Screen.Height));
        game.Pan(seconds: 1.7);
        gallery.Shoot("panning-pieced");

        // Another size throws the kept picture away.
        FrameRenderer.Current.Draw(new DrawTarget(0, 0, 0, 9, 16));
        gallery.Shoot("panning-whole");
    }
}
