/*
 * Starts a whole game for each case, enters a bank and checks that the area buttons can be seen
 * and tapped from where the camera stands. Three of the tests move the camera, the window or the
 * sheets and then hand over to AssertButtonsClear, which reads the game as it stands at that
 * moment, so the game has to be run or stepped before the call. The tutorial test works apart from
 * it: it focuses the camera on one room at a time and measures where the room's first component
 * lands on the screen.
 */
using CountingHouse.Desktop.Drawing;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Banks;

public sealed class BankFramingTests
{
    [Theory, MemberData(nameof(BankPlanTests.Banks), MemberType = typeof(BankPlanTests))]
    public void A_bank_opens_with_every_area_button_clear_of_the_hud_wherever_the_last_was_left(StageId stage)
    {
        using var game = GameHarness.Start();
        // The camera is moved before the bank is entered, so the check covers an entry with the
        // camera left elsewhere. Stage_0 keeps the position the game starts with.
        if (stage != StageId.Stage_0)
            game.Get<CameraRig>().Position = new(-9, 0, -3);
        game.EnterBank(stage).BuildBank(BankProgress.Opened).RunUncovered(1);

        AssertButtonsClear(game, stage, "at the start");
    }

    [Theory, MemberData(nameof(BankPlanTests.Banks), MemberType = typeof(BankPlanTests))]
    public void At_the_usual_zoom_every_area_button_stays_clear_of_the_hud_wherever_the_camera_stands(StageId stage)
    {
        using var game = GameHarness.Start();
        game.EnterBank(stage).BuildBank(BankProgress.Opened).RunUncovered(1);
        var (rig, bounds) = (game.Get<CameraRig>(), (CameraBoundariesView)game.Get<ICameraBoundaries>());
        rig.Size = game.Get<IGameCameraConfig>().DefaultZoom;

        // Far points are held at the bounds, so this walks the whole room that the camera has.
        float[] steps = [-1, -0.5f, 0, 0.5f, 1];
        foreach (var (across, up) in steps.SelectMany(across => steps.Select(up => (across, up))))
        {
            // The steps are taken in the bounds' own coordinates, five by five, so 25 camera
            // positions are checked: across = -1 asks for x = -100.
            rig.Position = bounds.Node.TransformPoint(new Vector3(across * 100, 0, up * 100));
            game.Step();
            // The position is read back after the step, so a failure names the place where the
            // camera came to stand and not the far point that was asked for.
            AssertButtonsClear(game, stage, $"at {bounds.Node.InverseTransformPoint(rig.Position)}");
        }
    }

    /// <summary>
    /// Pairs each bank with both windows: three banks by two sizes give six cases. The cast is
    /// needed because a collection expression has no type of its own to query.
    /// </summary>
    public static TheoryData<StageId, int, int> BanksInWindows =>
        new(
            from stage in BankPlanTests.Banks.Select(row => row.Data)
            from window in (ValueTuple<int, int>[])[(540, 960), (1200, 1040)]
            select (stage, window.Item1, window.Item2)
        );

    [Theory, MemberData(nameof(BanksInWindows))]
    public void After_each_area_sheet_closes_every_area_button_stays_clear_of_the_hud_in_the_window(
        StageId stage,
        int windowWidth,
        int windowHeight
    )
    {
        using var game = GameHarness.Start();
        // The screen takes the letterboxed size, not the raw window size, and takes it before the
        // bank is entered.
        var shown = DrawTarget.Letterboxed(windowWidth, windowHeight);
        game.Loop.Screen.Resize(shown.Width, shown.Height);
        game.EnterBank(stage).BuildBank(BankProgress.HalfBuilt).RunUncovered(1);

        // As a player goes round: each sheet opened by its own button, where the last one left the camera.
        foreach (var room in BankPlan.Of(stage).Rooms)
        {
            var button = game.AreaButton(room.Area).OpenButton;
            // Checked before the tap, so that a covered button fails here under its area's name
            // and not later as a sheet that never opened.
            Assert.True(game.CanTap(button.Node), $"{room.Area} cannot be opened");
            game.Tap(button);
            game.Run(1);
            game.CloseArea();
            AssertButtonsClear(game, stage, $"after the sheet of {room.Area} closed");
        }
    }

    private static void AssertButtonsClear(GameHarness game, StageId stage, string where)
    {
        foreach (var room in BankPlan.Of(stage).Rooms)
        {
            var sight = game.SightOf(room.Area);
            var rect = ((Widget)game.AreaButton(room.Area).OpenButton.Node).ScreenRect;
            Assert.True(
                sight == ButtonSight.Whole,
                $"{room.Area} is {sight} at {rect.Center}, with the camera {where}"
            );
        }
    }

    [Fact]
    public void The_tutorial_sees_each_area_button_together_with_the_first_component()
    {
        using var game = GameHarness.Start();
        var plan = BankPlan.Of(StageId.Stage_0);
        var region = game.Get<IPlayableRegionSelectionModel>().Selected.Value;

        foreach (var room in plan.Rooms)
        {
            Assert.True(game.Get<IWorldLocationResolver>().TryGet(region, LocationOf(room.Area), out var point));
            game.Get<IGameCameraController>().FocusOn(point.Position, 1, CameraZoomLevel.Focus);
            game.Run(1);
            // Spots are given in plan coordinates while the scene has the plan's centre at its
            // origin, so the centre is subtracted before projecting.
            var first = Camera.Main!.WorldToScreen(room.Components[0].Spot.Position - plan.Centre.Position);

            Assert.True(game.CanTap(game.AreaButton(room.Area).OpenButton.Node), $"{room.Area} cannot be opened");
            // Dividing by the safe area turns pixels into a fraction: on one 540 wide, x has to
            // lie between 54 and 486.
            Assert.InRange(first.X / game.Loop.Screen.SafeArea.Width, 0.1f, 0.9f);
            Assert.InRange(first.Y / game.Loop.Screen.SafeArea.Height, 0.1f, 0.9f);
        }
    }

    /// <summary>
    /// The last arm takes whatever the others do not name, so a new area needs an arm of its own or
    /// it is looked up as the vault.
    /// </summary>
    private static WorldLocation LocationOf(AreaId area) =>
        area switch
        {
            AreaId.MainHall => WorldLocation.MainHall,
            AreaId.ServiceArea => WorldLocation.ServiceArea,
            AreaId.MarketingOffice => WorldLocation.MarketingOffice,
            _ => WorldLocation.Vault,
        };
}
