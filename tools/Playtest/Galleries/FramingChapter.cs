using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>Where each bank stands as the camera arrives from the last one, and after each area's sheet has closed.</summary>
public sealed class FramingChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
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
}
