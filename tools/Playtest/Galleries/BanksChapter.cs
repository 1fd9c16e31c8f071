/*
 * Photographs three banks, each at three stages of building and then from several camera
 * positions. Run starts a fresh game for each bank and takes it from opened to complete; the views
 * that follow show the complete bank. Look moves the camera and waits for it, with points measured
 * from the centre of the bank's plan.
 */
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class BanksChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        // Index starts at 0, so Stage_0 gives pictures named "bank-1".
        foreach (var (index, stage) in new[] { StageId.Stage_0, StageId.Stage_1, StageId.Stage_2 }.Index())
        {
            using var game = GameHarness.Start().EnterBank(stage);
            var (name, plan) = ($"bank-{index + 1}", BankPlan.Of(stage));
            game.BuildBank(BankProgress.Opened).RunUncovered(25);
            gallery.Shoot($"{name}-new");
            game.BuildBank(BankProgress.HalfBuilt).RunUncovered(30);
            gallery.Shoot($"{name}-half-built");
            game.BuildBank(BankProgress.Complete).RunUncovered(30);
            gallery.Shoot($"{name}-complete");

            // The last service desk in the plan's list; without one, Last throws.
            var desk = plan.Components.Last(component => component.Kind == ComponentKind.ServiceDesk).Spot;
            // ToPlan turns a point two units along the desk's own z axis into plan coordinates, so
            // it follows the way the desk faces. Taking off the centre gives the offset that Look
            // expects.
            Look(game, desk.ToPlan(new(0, 0, 2)) - plan.Centre.Position, CameraZoomLevel.Focus);
            gallery.Shoot($"{name}-queue");
            Look(
                game,
                plan.VaultEntrance.Position + new Vector3(4, 0, 4) - plan.Centre.Position,
                CameraZoomLevel.Focus
            );
            gallery.Shoot($"{name}-vault");
            Look(game, Vector3.Zero, CameraZoomLevel.Max);
            gallery.Shoot($"{name}-neighbourhood");
            // Points 200 units to either side along x, at the widest zoom, show the surroundings
            // towards both ends.
            Look(game, new(200, 0, 0), CameraZoomLevel.Max);
            gallery.Shoot($"{name}-far-corner");
            Look(game, new(-200, 0, 0), CameraZoomLevel.Max);
            gallery.Shoot($"{name}-near-corner");
        }
    }

    /// <summary>
    /// Vector3.Zero is the centre of the bank. The two seconds of play let the camera arrive before
    /// the caller takes the picture.
    /// </summary>
    private static void Look(GameHarness game, Vector3 point, CameraZoomLevel zoom)
    {
        game.Get<IGameCameraController>().FocusOn(point, 1, zoom);
        game.RunUncovered(2);
    }
}
