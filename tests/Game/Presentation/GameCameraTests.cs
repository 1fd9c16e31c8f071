/*
 * Checks the game camera through simulated gestures and through its controller: dragging,
 * flinging, wheel and pinch zoom, the bounds, focusing, following, storing a zoom and switching
 * cameras. Several tests remember the ground point under a finger, move, and project that point
 * back to the screen to see whether it stayed with the finger. The rig holds size and position,
 * and keeps both within the bounds; a smaller size is a closer view. Screen y grows upwards. Some
 * changes take effect at once and others play out over game time, so a run before an assertion can
 * be essential.
 */
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Cameras.Switching;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Shell.CloseGame;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Tests.Game.Presentation;

public sealed class GameCameraTests : IDisposable
{
    private static readonly Vector2 Middle = new(270, 420);

    private readonly GameHarness _game = GameHarness.Start();

    private IGameCameraController Controller => _game.Get<IGameCameraController>();
    private IGameCameraConfig Config => _game.Get<IGameCameraConfig>();
    private CameraRig Rig => _game.Get<CameraRig>();
    private Camera Camera => _game.Get<Camera>();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_drag_holds_the_ground_and_flings_it_at_any_time_scale(float timeScale)
    {
        _game.Loop.Time.Scale = timeScale;
        // Near enough and in the middle, so that the bounds leave the fling its whole way.
        (Rig.Size, Rig.Position) = (17, Vector3.Zero);
        var grabbed = Rig.GroundAt(Middle);

        _game.Press(Middle);
        for (var frame = 1; frame <= 10; frame++)
            _game.Hover(Middle + new Vector2(0, 12 * frame));
        AssertNear(Middle + new Vector2(0, 120), OnScreen(grabbed));

        _game.Release();
        _game.Run(3);
        // The fling adds between 40 and 280 to the 120 already dragged, whatever the time scale,
        // and has come to a full stop within 3 seconds.
        Assert.InRange(OnScreen(grabbed).Y, Middle.Y + 160, Middle.Y + 400);
        var resting = Rig.Position;
        _game.Run(0.5);
        Assert.Equal(resting, Rig.Position);
    }

    [Fact]
    public void A_wiggle_moves_nothing_and_a_drag_that_has_stopped_is_not_flung()
    {
        var grabbed = Rig.GroundAt(Middle);
        _game.Press(Middle);
        // A move of (4, 3) is 5 units long and stays under the distance that starts a drag.
        _game.Hover(Middle + new Vector2(4, 3));
        AssertNear(Middle, OnScreen(grabbed));

        _game.Hover(Middle + new Vector2(0, 80));
        // Holding still for half a second lets the drag's speed die away, so the release leaves
        // the ground at 80.
        _game.Run(0.5);
        _game.Release();
        _game.Run(1);
        AssertNear(Middle + new Vector2(0, 80), OnScreen(grabbed));
    }

    [Fact]
    public void Each_turn_of_the_wheel_sets_the_size_at_once_and_leaves_the_pivot_up_to_the_limits()
    {
        var (pointer, bounds) = (new Vector2(400, 300), (CameraBoundariesView)_game.Get<ICameraBoundaries>());
        // In the middle of the bounds, where no size that they accept moves the pivot.
        var pivot = Rig.Position = bounds.Node.Position;
        _game.TurnWheel(pointer, 2);
        Assert.Equal(Config.DefaultZoom - 2 * Config.MouseZoomSpeed, Controller.CurrentZoom, 3);
        Assert.Equal(pivot, Rig.Position);

        _game.TurnWheel(pointer, 99);
        Assert.Equal(Config.MinZoom, Controller.CurrentZoom);

        // Out, a turn that would show more than the bounds hold is refused whole, so the notches stop at the last
        // size that they accept.
        var widest = MathF.Min(Config.MaxZoom, MathF.Min(bounds.SizeX / (2 * Camera.Aspect), bounds.SizeZ / 4));
        _game.TurnWheel(pointer, -99);
        Assert.Equal(Config.MinZoom, Controller.CurrentZoom);
        for (var notch = 0; notch < 30; notch++)
            _game.TurnWheel(pointer, -1);
        Assert.InRange(Controller.CurrentZoom, widest - Config.MouseZoomSpeed, widest);
        _game.Run(1);
        Assert.InRange(Controller.CurrentZoom, widest - Config.MouseZoomSpeed, widest);
        Assert.Equal(pivot, Rig.Position);
    }

    [Theory]
    [InlineData(16, 100, 200, 8)] // twice the distance halves the size
    [InlineData(10, 200, 100, 20)]
    [InlineData(8, 100, 200, 5.5f)] // no nearer than the least size
    public void A_pinch_scales_the_size_by_the_fingers_distance_about_their_middle(
        float size,
        float from,
        float to,
        float expected
    )
    {
        (Rig.Size, Rig.Position) = (size, Vector3.Zero);
        var under = Rig.GroundAt(Middle);
        // The new size is size * from / to: 16 * 100 / 200 = 8 and 10 * 200 / 100 = 20. The third
        // case gives 4, which is raised to 5.5.
        _game.Pinch(Apart(from), Apart(to));
        Assert.Equal(expected, Controller.CurrentZoom, 3);
        AssertNear(Middle, OnScreen(under));
        _game.Run(1);
        Assert.Equal(expected, Controller.CurrentZoom, 3);

        static (Vector2, Vector2) Apart(float distance) =>
            (Middle - new Vector2(distance / 2, 0), Middle + new Vector2(distance / 2, 0));
    }

    [Fact]
    public void Two_fingers_on_one_pixel_keep_the_size_and_the_pinch_goes_on_once_they_part()
    {
        Rig.Size = 12;
        // A distance of zero gives no ratio, so the first 50 that the fingers part by becomes the
        // new starting distance and leaves 12 alone. Parting to 100 then halves it: 12 * 50 / 100
        // = 6.
        _game.PressFingers(Middle, Middle);
        _game.MoveFingers(Middle, Middle);
        Assert.Equal(12, Rig.Size);
        _game.MoveFingers(Middle - new Vector2(25, 0), Middle + new Vector2(25, 0));
        Assert.Equal(12, Rig.Size);

        _game.MoveFingers(Middle - new Vector2(50, 0), Middle + new Vector2(50, 0));
        Assert.Equal(6, Rig.Size, 3);
        _game.LiftFingers();
    }

    [Fact]
    public void Two_fingers_pan_by_a_wiggle_and_the_one_left_pans_on_from_where_it_is()
    {
        (Rig.Size, Rig.Position) = (17, Vector3.Zero);
        var (first, second, wiggle) = (Middle - new Vector2(60, 0), Middle + new Vector2(60, 0), new Vector2(4, 3));
        var grabbed = Rig.GroundAt(Middle);
        _game.PressFingers(first, second);
        _game.MoveFingers(first + wiggle, second + wiggle);
        // Two fingers pan without the threshold of a single one: this 5 unit wiggle is followed to
        // within 0.1.
        Assert.True(Vector2.Distance(Middle + wiggle, OnScreen(grabbed)) < 0.1f);

        // The finger that stays starts afresh from first + wiggle. Reaching first + 2 * wiggle is
        // again 5 units, too little for a drag, while first + (0, 40) is far enough.
        _game.Loop.Input.Lift(Gestures.SecondFinger);
        var (before, underFinger) = (Rig.Position, Rig.GroundAt(first + wiggle));
        _game.Hover(first + wiggle);
        _game.Hover(first + 2 * wiggle);
        Assert.Equal(before, Rig.Position);
        _game.Hover(first + new Vector2(0, 40));
        AssertNear(first + new Vector2(0, 40), OnScreen(underFinger));
        _game.Release();
    }

    [Fact]
    public void No_fling_zoom_or_focus_shows_ground_beyond_the_bounds()
    {
        var bounds = (CameraBoundariesView)_game.Get<ICameraBoundaries>();
        var furthest = Vector3.Zero;
        Vector2[] corners = [Vector2.Zero, _game.Loop.Screen.Size];
        // After each frame the ground under two opposite corners of the screen is taken into the
        // bounds' own axes, and the largest distance from their centre is kept per axis. A breach
        // that lasts one frame is therefore caught.
        _game.FrameEnded += () =>
        {
            foreach (var corner in corners)
                furthest = Vector3.Max(
                    furthest,
                    Vector3.Abs(bounds.Node.InverseTransformPoint(Camera.ScreenToRay(corner).HitGround()!.Value))
                );
        };

        for (var i = 0; i < 4; i++)
            _game.Drag(Middle, Middle + new Vector2(200, 250), seconds: 0.1);
        _game.TurnWheel(Middle, -99);
        _game.Run(1);
        Controller.FocusOn(new Vector3(500, 0, 0), 1, CameraZoomLevel.Min);
        _game.Run(1);

        // Equality checks two things: the view reached the edge on both axes, so the bounds were
        // really tested, and it did not go past it.
        Assert.Equal(bounds.SizeX / 2, furthest.X, 0.01f);
        Assert.Equal(bounds.SizeZ / 2, furthest.Z, 0.01f);
    }

    [Fact]
    public void Each_bank_starts_at_the_default_zoom_with_the_pivot_where_the_last_one_left_it()
    {
        // Within the room that each bank's bounds leave the usual zoom.
        var left = new Vector3(2, 0, 3);
        Rig.Position = left;
        Controller.DoZoom(CameraZoomLevel.Focus);
        _game.Run(1);

        foreach (var stage in (StageId[])[StageId.Stage_1, StageId.Stage_0])
        {
            _game.EnterBank(stage);
            Assert.Equal(Config.DefaultZoom, Controller.CurrentZoom);
            Assert.Equal(0, Vector3.Distance(left, Rig.Position), 3);
        }
    }

    [Fact]
    public void A_refused_size_leaves_the_camera_its_room_to_pan()
    {
        var rig = new CameraRig(_game.Get<GameCameraView>(), CameraBoundariesView.Create(100, 48), Config)
        {
            Size = 10,
        };
        // Size 13 needs 4 * 13 = 52 of depth and the bounds have 48, so it is refused and 10
        // stays. That takes 40 of the 48 and leaves 4 to either side, which is where the far
        // position is clamped.
        rig.Size = 13;
        rig.Position = new Vector3(100, 0, 100);

        Assert.Equal(10, rig.Size);
        Assert.Equal(4, rig.Position.Length(), 0.01f);
    }

    [Fact]
    public void Panels_the_tutorial_and_the_business_mode_each_take_the_camera_from_the_player()
    {
        var (input, panels) = (_game.Get<IUserInputModel>(), _game.Get<IPanelManagementService>());
        (Action Block, Action Free)[] cases =
        [
            (panels.OpenPanel<CloseGamePanelView>, panels.CloseAllPanels),
            (input.Disable, input.Enable),
            (() => input.ToggleWorldInput(false), () => input.ToggleWorldInput(true)),
        ];
        foreach (var (block, free) in cases)
        {
            block();
            Assert.Equal((false, false), (WheelMoves(), PinchMoves()));
            free();
            _game.Run(1);
            Assert.Equal((true, true), (WheelMoves(), PinchMoves()));
        }

        bool WheelMoves() => Zooms(() => _game.TurnWheel(Middle, 1));

        bool PinchMoves() =>
            Zooms(() =>
                _game.Pinch(
                    (Middle - new Vector2(50, 0), Middle + new Vector2(50, 0)),
                    (Middle - new Vector2(55, 0), Middle + new Vector2(55, 0))
                )
            );

        // Compares the size before and after a gesture, with a second to settle. A size already at
        // its limit would look like blocked input, so the gestures need to stay small.
        bool Zooms(Action gesture)
        {
            var before = Rig.Size;
            gesture();
            _game.Run(1);
            return Rig.Size != before;
        }
    }

    [Fact]
    public void The_input_switches_reach_the_arrow_and_the_raycaster()
    {
        var (input, raycaster) = (_game.Get<IUserInputModel>(), _game.Find<WorldRaycaster>());
        input.Disable();
        // Two calls to Disable are undone by one Enable, so the switch is a flag and not a
        // counter.
        input.Disable();
        Assert.True(_game.Get<ITutorialArrowModel>().IsInputBlocked);
        input.Enable();
        Assert.False(_game.Get<ITutorialArrowModel>().IsInputBlocked);

        Assert.Equal(1, raycaster.EventMask);
        // With world input off the mask keeps the BusinessMode layer alone, so its objects can
        // still be hit.
        input.ToggleWorldInput(false);
        Assert.Equal(1 << (int)SceneLayer.BusinessMode, raycaster.EventMask);
    }

    [Fact]
    public void A_second_focus_ends_the_first_and_shows_its_point_above_the_middle()
    {
        var (first, second) = (new Vector3(4, 0, 0), new Vector3(-3, 2, 5));
        var arrivals = new List<Vector2>();
        _game.Loop.Time.Scale = 0;

        Controller.FocusOn(first, 1, CameraZoomLevel.Focus).Then(() => arrivals.Add(OnScreen(first)));
        _game.Step(2);
        Controller.FocusOn(second, 0.6f, 7).Then(() => arrivals.Add(OnScreen(second)));
        // The first focus settles inside the second FocusOn call, with no step between, and the
        // camera is then already at the first's end: its point is at the screen's middle.
        AssertNear(new(270, 480), Assert.Single(arrivals));

        _game.Run(1);
        Assert.Equal((2, 7), (arrivals.Count, Controller.CurrentZoom));
        AssertNear(new(270, 672), arrivals[1]);
    }

    [Fact]
    public void The_first_stored_zoom_comes_back_once()
    {
        Controller.StoreZoom(forceStore: false);
        Assert.Equal(Config.MinZoom, After(() => Controller.DoZoom(CameraZoomLevel.Min)));
        // A zoom is already stored, so without force this second call is ignored and RestoreZoom
        // brings back the default, not MinZoom. Restoring also uses up the stored value, which is
        // why the next restore leaves 9.
        Controller.StoreZoom(forceStore: false);
        Assert.Equal(Config.DefaultZoom, After(Controller.RestoreZoom));
        After(() => Controller.DoOrthographicSize(9));
        Assert.Equal(9, After(Controller.RestoreZoom));

        float After(Action zoom)
        {
            zoom();
            _game.Run(1);
            return Controller.CurrentZoom;
        }
    }

    [Fact]
    public void A_target_is_chased_and_holds_the_camera_until_it_is_gone()
    {
        var target = _game.Root.AddChild(new Node().At(6, 0, 6));
        var start = Rig.Position;
        Controller.SetTargetToFollow(target, CameraFollowType.Following, 1, focusFirst: false, CameraZoomLevel.Focus);
        _game.Step(3);
        Assert.Equal(Config.FollowingSpeed * 3 / 60, Vector3.Distance(start, Rig.Position), 0.01f);

        // The drag gives the camera a second to catch up with the target and shows that dragging
        // is ignored meanwhile.
        _game.Drag(Middle, Middle + new Vector2(100, 0), seconds: 1);
        Assert.Equal(0, Vector3.Distance(target.Position, Rig.Position), 0.01f);

        target.Destroy();
        _game.Step();
        _game.Drag(Middle, Middle + new Vector2(100, 0));
        Assert.True(Vector3.Distance(new(6, 0, 6), Rig.Position) > 1);
    }

    [Fact]
    public void Only_a_registered_camera_can_be_switched_to()
    {
        var switching = _game.Get<ICameraSwitchingModel>();
        var (enabled, disabled) = (switching.OnCameraEnabled.Record(), switching.OnCameraDisabled.Record());
        switching.Switch(CameraType.Game);
        _game.ExpectError("non existent camera (Game)");

        // Asked for so that the controller exists: the same switch failed before this line and
        // works after it.
        _game.Get<CameraSwitchingController>();
        switching.Switch(CameraType.Game);
        switching.Switch(CameraType.Game);
        Assert.Equal((2, 0), (enabled.Count, disabled.Count));
        Assert.Same(Camera, _game.Get<ICameraViewPool>().GetByType(CameraType.Game).Camera);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"{actual} is not at {expected}");

    private Vector2 OnScreen(Vector3 point) => Camera.WorldToScreen(point).AsVector2();
}
