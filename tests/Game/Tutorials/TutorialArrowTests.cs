/*
 * Checks the tutorial arrow as the player meets it: where it stands and how it moves, what the
 * hole in its shade lets through, and how it points to places out of sight. Most tests close the
 * open panels, show the arrow through ITutorialArrowModel, step the game so that the view can
 * follow, and then read widget rectangles or cast a pointer ray. An arrow on a control hangs its
 * canvas under that control or anchor, so the canvas has to return to its home parent when the
 * arrow or the control goes. Several tests disable the user input first, so that whatever still
 * reacts does so because of the arrow.
 */
using CountingHouse.App.Panels.Helpers;
using CountingHouse.App.Scenes;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class TutorialArrowTests
{
    /// <summary>
    /// The arrow stands where its anchor stands and turns as it turns; its hole keeps upright on the control; and it
    /// keeps its distance from the ring in proportion to its size, whichever size came before.
    /// </summary>
    [Theory]
    [InlineData(ArrowFrom.Above, ArrowSize.BigSquare, ArrowSize.BigArrowWideMask)]
    [InlineData(ArrowFrom.Left, ArrowSize.BigArrowWideMask, ArrowSize.BigSquare)]
    [InlineData(ArrowFrom.Below, ArrowSize.BigArrowSmallMask, ArrowSize.BigSquare)]
    [InlineData(ArrowFrom.Right, ArrowSize.BigSquare, ArrowSize.BigArrowSmallMask)]
    public void The_arrow_on_an_anchor_comes_in_from_the_side_that_the_anchor_is_turned_to(
        ArrowFrom from,
        ArrowSize before,
        ArrowSize size
    )
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.VaultRoom);
        var control = (Widget)game.Tile(0).Node;
        control.ArrowAnchor(ArrowLocation.UpgradeItemView, out var anchor, from: from);
        var (model, config) = (game.Get<ITutorialArrowModel>(), game.Get<TutorialArrowConfig>());
        var arrow = game.Find<TutorialArrowView>().CanvasArrow;
        // The ratio is read before any arrow is shown, while the view still has its initial
        // layout. If an arrow with a diagonal of 50 stood 25 from its ring, the ratio would be
        // 0.5, and one with a diagonal of 100 would have to stand 50 away.
        var template = arrow.AnimationTarget.LocalPosition.Length() / arrow.AnimationTarget.Size.Length();
        // Another size is shown first, so a distance scaled from the previous arrow instead of
        // from the initial layout would build up an error and fail below.
        model.ShowAt(anchor, before);
        model.ShowAt(anchor, size);
        game.Step();
        game.Step();

        Assert.Same(anchor, arrow.Canvas.Parent);
        Assert.Equal(Vector3.Zero, arrow.ArrowParent.LocalPosition);
        Assert.Equal(anchor.LocalRotation, arrow.InputMask.LocalRotation);
        var hole = arrow.InputMask.ScreenRect;
        var mask = config.GetMaskSize(ArrowSpace.Canvas, size);
        Assert.True(Vector2.Distance(control.ScreenRect.Center, hole.Center) < 0.5f, $"The hole is at {hole}");
        // Width is compared with width for all four sides, so an anchor's quarter turn that
        // swapped the sides of an oblong hole would fail here.
        Assert.True(Vector2.Distance(mask * Scale(control), hole.Size) < 0.5f, $"The hole is {hole.Size}");
        var point = config.GetPointSize(ArrowSpace.Canvas, size);
        Assert.Equal(new Vector3(point.X, point.Y, 0), arrow.DotParent.LocalScale);
        var drawn = config.GetSize(ArrowSpace.Canvas, size);
        Assert.Equal(drawn, arrow.AnimationTarget.Size);
        Assert.Equal(template * drawn.Length(), arrow.AnimationTarget.LocalPosition.Length(), 0.01f);

        // Screen coordinates grow upwards here, so an arrow from above stands at positive Y from
        // its ring.
        var side = from switch
        {
            ArrowFrom.Above => Vector2.UnitY,
            ArrowFrom.Below => -Vector2.UnitY,
            ArrowFrom.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var away = arrow.AnimationTarget.ScreenRect.Center - hole.Center;
        // For two unit vectors a dot product above 0.9 means that they are less than about 26
        // degrees apart.
        Assert.True(Vector2.Dot(Vector2.Normalize(away), side) > 0.9f, $"The arrow stands {away} from its ring");

        // Screen units for one unit of the widget: a control 200 wide that covers 300 on the
        // screen gives 1.5, so a mask of 100 must make a hole of 150.
        static float Scale(Widget widget) => widget.ScreenRect.Width / widget.Size.X;
    }

    [Fact]
    public void The_canvas_sits_on_its_anchor_a_frame_after_whatever_moved_it_and_goes_home_when_the_arrow_goes()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.VaultRoom);
        var model = game.Get<ITutorialArrowModel>();
        var arrow = game.Find<TutorialArrowView>().CanvasArrow;
        var tile = (Widget)game.Tile(0).Node;

        // The canvas is moved, scaled and turned by hand after it was placed, and must be back on
        // its anchor after the steps without another ShowAt.
        model.ShowAt(tile, ArrowSize.BigSquare);
        (arrow.Canvas.LocalPosition, arrow.Canvas.LocalScale) = (new(30, 40, 0), new(2));
        arrow.Canvas.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 1);
        game.Step();
        game.Step();
        Assert.Equal(
            (Vector3.Zero, Vector3.One, Quaternion.Identity),
            (arrow.Canvas.LocalPosition, arrow.Canvas.LocalScale, arrow.Canvas.LocalRotation)
        );

        model.DisableArrows();
        // No step runs in between, so the canvas has to go home within the call itself.
        Assert.Same(arrow.HomeParent, arrow.Canvas.Parent);
        Assert.False(arrow.ArrowParent.IsActive);

        // A control that goes while the arrow is on it leaves the arrow behind, whole.
        model.ShowAt(tile, ArrowSize.BigSquare);
        tile.Destroy();
        Assert.Same(arrow.HomeParent, arrow.Canvas.Parent);
        game.Get<IUserInputModel>().Disable();
        // Showing the arrow on a second tile proves that no part of it was destroyed along with
        // the first.
        model.ShowAt(game.Tile(1).Node, ArrowSize.BigSquare);
        game.Step();
        Assert.True(arrow.InputBlocker.IsActiveInHierarchy && arrow.AnimationTarget.IsActiveInHierarchy);
    }

    /// <summary>A panel that lets the pointer through as it comes or goes must not let it through the shade too.</summary>
    [Fact]
    public void The_shade_stops_presses_while_the_controls_panel_lets_the_pointer_through_and_presses_nothing_itself()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.VaultRoom);
        var tile = (Widget)game.Tile(0).Node;
        // Clicks are recorded on the tile itself: the shade hangs below it in the tree, so a press
        // passed up from the shade would turn up here.
        var clicks = game.Tile(0).SelectButton.OnClickAsObservable().Record();
        game.Get<IUserInputModel>().Disable();
        game.Get<ITutorialArrowModel>().ShowAt(tile, ArrowSize.BigSquare);
        game.Step();
        // Switching off raycasts on the panel's group, which is added if there is none, puts the
        // panel in the state it has while it comes or goes.
        var panel = tile.FindInParents<CanvasLayer>()!.Node;
        (panel.Find<WidgetGroup>() ?? panel.AddComponent(new WidgetGroup())).BlocksRaycasts = false;
        game.Step();

        // 300 above the tile's centre is outside the hole, so the ray has to end at the shade.
        var beside = tile.ScreenRect.Center + new Vector2(0, 300);
        Assert.IsType<InvertedMaskedImage>((PointerSystem.Current.Raycast(beside) as Widget)?.Graphic);
        // The shade stands on the tile's anchor, but what it stops is not the tile's.
        game.Tap(beside);
        game.Step();
        Assert.Empty(clicks);
    }

    /// <summary>The narrow window is the tutorials' own tests'; a wide one spreads the panels' controls apart.</summary>
    [Fact]
    public void In_a_wide_window_every_arrow_of_the_three_tutorials_is_whole_on_the_screen_and_over_no_other_control()
    {
        // The block disposes the first game before the second one starts, so the two never run
        // side by side.
        using (var first = new GameHarness { StartingPoint = StartingPoint.NewPlayer }.Play())
        {
            first.Loop.Screen.Resize(1200, 1040);
            new TutorialPlayer(first) { BeforeTap = () => FairGuidance.AssertArrowInTheClear(first) }.PlayThrough();
        }
        using var game = new GameHarness { StartingPoint = StartingPoint.ManagersTutorialAhead }.Play();
        game.Loop.Screen.Resize(1200, 1040);
        var (tutorials, reputation) = (game.Get<ITutorialCollectionModel>(), game.Get<IReputationData>());
        var player = new TutorialPlayer(game) { BeforeTap = () => FairGuidance.AssertArrowInTheClear(game) };
        // The order matters: the business mode tutorial waits until the manager tutorial is
        // completed, and its level is the higher one.
        foreach (var (level, tutorial) in new[] { (6, TutorialId.ManagerAssignment), (7, TutorialId.BusinessMode) })
        {
            game.Currency(CurrencyType.Reputation).SetAmount(reputation.GetReputationValueForLevel(level));
            player.PlayUntil(() => tutorials[tutorial].IsCompleted);
        }
        // The arrows are only checked before taps, so a run with hardly any taps would pass
        // without having tested much.
        Assert.True(player.Taps > 20);
    }

    [Fact]
    public void The_marks_on_tiles_keep_to_their_own_rule_while_the_arrow_holds_the_screen()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.VaultRoom);
        // So much cash makes sure that there are upgrades to afford, which the marks depend on.
        game.SetCash(1e15);
        game.Get<IUserInputModel>().Disable();
        game.Get<ITutorialArrowModel>().ShowAt(game.Tile(0).Node, ArrowSize.BigSquare);
        game.Run(0.5);

        var drawn = CanvasSystem.Current.Drawn().Select(each => each.Graphic.Widget).ToList();
        // Range(1, 2) gives tiles 1 and 2, which leaves out tile 0 under the arrow. A mark counts
        // as drawn if its own widget or one below it is on the canvas.
        var marks = Enumerable
            .Range(1, 2)
            .Select(game.Tile)
            .SelectMany(tile => new[] { tile.CanUnlockMarker, tile.CanUpgradeMarker })
            .Where(mark => mark.IsActiveInHierarchy)
            .ToList();
        // Assert.All passes on an empty list, so the marks must be shown to exist first.
        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.Contains(drawn, widget => widget == mark || widget.IsUnder(mark)));
    }

    [Fact]
    public void The_hole_lets_through_to_its_own_control_only_and_holds_its_list_still()
    {
        using var game = GameHarness.Start().BuildBank(BankProgress.Complete);
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.ServiceArea);
        var (arrow, tile) = (game.Get<ITutorialArrowModel>(), (Widget)game.Tile(1).Node);
        game.Get<IUserInputModel>().Disable();
        // The tile is out of reach before the arrow comes, so being able to tap it later is owed
        // to the hole.
        Assert.False(game.CanTap(tile));

        arrow.ShowAt(tile, ArrowSize.BigSquare);
        game.Step();
        // The tile's place is noted before the drag and the wheel; an unlocked list would scroll
        // and move it.
        var place = tile.ScreenRect;
        game.Drag(place.Center, Vector2.Zero);
        game.TurnWheel(place.Center, -5);
        game.Run(0.5);
        Assert.Equal(place, tile.ScreenRect);
        Assert.True(game.CanTap(tile));
        Assert.False(game.CanTap(game.Tile(2).Node));

        var hole = game.Find<TutorialArrowView>().HoleOnScreen!.Value;
        Assert.Equal(place.Center, hole.Center);
        // The hole is wider than the tile: the neighbour's edge in it stays shut.
        var (neighbour, inHole) = ((Widget)game.Tile(2).Node, new Vector2(hole.Right - 2, place.Center.Y));
        // The point, 2 inside the right edge of the hole, must really lie on the neighbour, or the
        // next check would pass without testing anything. That check also accepts a ray that hits
        // nothing.
        Assert.True(neighbour.ScreenRect.Contains(inHole), $"{neighbour.ScreenRect} is not in the hole {hole}");
        Assert.False(PointerSystem.Current.Raycast(inHole)?.IsUnder(neighbour) == true);
        // The edge of the hole is half its size from the centre, so 0.6 lies outside: with a hole
        // 100 wide, 60 from the centre and 10 past the edge.
        Assert.IsType<InvertedMaskedImage>(
            (PointerSystem.Current.Raycast(hole.Center + hole.Size * 0.6f) as Widget)?.Graphic
        );

        arrow.DisableArrows();
        Assert.False(tile.FindInParents<ScrollView>()!.IsLocked);
    }

    /// <summary>
    /// The two failures differ: a space that is there but lacks the size gives
    /// InvalidOperationException, and a space without any settings gives KeyNotFoundException.
    /// </summary>
    [Theory]
    [InlineData(ArrowSpace.Canvas, ArrowSize.Wide, typeof(InvalidOperationException))]
    [InlineData(ArrowSpace.Sprite, ArrowSize.BigSquare, null)]
    [InlineData((ArrowSpace)7, ArrowSize.BigSquare, typeof(KeyNotFoundException))]
    public void The_configuration_looks_a_setting_up_in_the_group_of_its_space(
        ArrowSpace space,
        ArrowSize size,
        Type? error
    )
    {
        // The sprite square is listed twice, as 4, 5, 6 and as 7, 8, 9, and its scale as 2 and 3,
        // so the result shows which entry wins. The canvas has no scale, for the last check.
        var config = new TutorialArrowConfig(
            [
                new(ArrowSpace.Canvas, ArrowSize.BigSquare, new(1), new(2), new(3)),
                new(ArrowSpace.Sprite, ArrowSize.BigSquare, new(4), new(5), new(6)),
                new(ArrowSpace.Sprite, ArrowSize.BigSquare, new(7), new(8), new(9)),
            ],
            [new(ArrowSpace.Sprite, new(2)), new(ArrowSpace.Sprite, new(3))],
            0.4f,
            0.1f,
            Ease.Linear,
            0,
            1,
            1,
            10,
            20
        );

        if (error is not null)
        {
            Assert.Throws(error, () => config.GetMaskSize(space, size));
            return;
        }
        // The first setting of the space counts.
        Assert.Equal(
            (new Vector2(4), new Vector2(5), new Vector2(6)),
            (config.GetSize(space, size), config.GetPointSize(space, size), config.GetMaskSize(space, size))
        );
        Assert.Equal(new Vector3(2), config.GetScale(space));
        Assert.Throws<KeyNotFoundException>(() => config.GetScale(ArrowSpace.Canvas));
    }

    [Theory]
    [InlineData(ArrowSpace.Canvas)]
    [InlineData(ArrowSpace.Sprite)]
    public void The_arrow_turns_by_the_offset_of_its_space_and_the_ring_shows_where_the_turn_ends(ArrowSpace space)
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        var config = game.Get<TutorialArrowConfig>();
        var model = game.Get<ITutorialArrowModel>();
        // A canvas arrow is shown on a widget node, while a sprite arrow takes a point in the
        // world and has to name its space.
        if (space == ArrowSpace.Canvas)
            model.ShowAt(game.AreaButton(AreaId.MainHall).OpenButton.Node, ArrowSize.BigSquare);
        else
            model.ShowAt(Vector3.Zero, ArrowSpace.Sprite, ArrowSize.BigSquare);
        var view = game.Find<TutorialArrowView>();
        var arrow = space == ArrowSpace.Canvas ? view.CanvasArrow : view.SpriteArrow;
        game.Step();

        // One whole loop: the turn out and back, and the ring at its brightest once the arrow has turned.
        var loop = 2 * config.MoveSlowDuration + config.AnimationClickStopTime;
        var (most, brightest, angleAtBrightest) = (0f, 0f, 0f);
        // The loop counts a sixtieth of a second for each step, so a loop of 1.5 seconds is
        // sampled about 90 times.
        for (var t = 0f; t < loop; t += 1 / 60f)
        {
            game.Step();
            var angle = Degrees(arrow.AnimationTarget.LocalRotation);
            most = Math.Max(most, angle);
            // The strict comparison keeps the first frame at full brightness, so the angle is the
            // one the arrow had when the ring reached its peak.
            if (arrow.PressAnimationTarget.Fade > brightest)
                (brightest, angleAtBrightest) = (arrow.PressAnimationTarget.Fade, angle);
        }
        var offset = space == ArrowSpace.Canvas ? config.CanvasAnimationEndOffsetZ : config.SpriteAnimationEndOffsetZ;
        Assert.Equal(offset, most, 0.5f);
        Assert.True(
            brightest > 0.9f && angleAtBrightest > offset * 0.8f,
            $"The ring is brightest at {angleAtBrightest}°"
        );
        var other = space == ArrowSpace.Canvas ? view.SpriteArrow : view.CanvasArrow;
        Assert.False(other.ArrowParent.IsActive);

        // A turn about Z stores the sine of half the angle in Z: 20 degrees gives sin 10° = 0.174,
        // and twice its arcsine gives 20 again.
        static float Degrees(Quaternion rotation) => float.RadiansToDegrees(2 * MathF.Asin(rotation.Z));
    }

    [Fact]
    public void An_arrow_in_a_space_that_is_neither_is_refused_naming_the_space()
    {
        using var game = GameHarness.Start();
        var view = game.Find<TutorialArrowView>();

        // C# lets any number be cast to an enum, so the view itself has to refuse a value that
        // names no space.
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() =>
            view.ShowArrowAt(Vector3.Zero, (ArrowSpace)7, new(50), Vector3.One)
        );

        Assert.Equal(("arrowSpace", (object)(ArrowSpace)7), (refused.ParamName, refused.ActualValue!));
    }

    [Fact]
    public void The_hole_over_a_control_has_the_size_of_its_mask_whatever_the_size_of_the_control()
    {
        using var game = GameHarness.Start(scope =>
        {
            // The callback is also run for other scopes and for validation, where the
            // configuration must stay as it is.
            if (scope.Name != nameof(SceneIndex.Game) || scope.IsValidating)
                return;
            var config = scope.Resolve<TutorialArrowConfig>();
            scope.Unbind<TutorialArrowConfig>();
            // Replacing the binding swaps only the arrow settings; the with expression carries
            // over the other values. The mask of 24 is chosen small so that most of the tile lies
            // outside the hole.
            scope.BindInstance(
                config with
                {
                    ArrowSettings = [new(ArrowSpace.Canvas, ArrowSize.BigSquare, new(52), new(52), new(24))],
                }
            );
        });
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.VaultRoom);
        var tile = (Widget)game.Tile(0).Node;
        game.Get<IUserInputModel>().Disable();
        game.Get<ITutorialArrowModel>().ShowAt(tile, ArrowSize.BigSquare);
        game.Step();

        // A third of the width from the centre is still on the tile, whose edge is at a half, but
        // beyond the hole: on a tile 300 wide that is 100, while a mask of 24 reaches 12 at a
        // scale of 1.
        var (middle, edge) = (
            tile.ScreenRect.Center,
            tile.ScreenRect.Center + new Vector2(tile.ScreenRect.Width / 3, 0)
        );
        Assert.True(PointerSystem.Current.Raycast(middle)?.IsUnder(tile) == true);
        Assert.IsType<InvertedMaskedImage>((PointerSystem.Current.Raycast(edge) as Widget)?.Graphic);
    }

    [Fact]
    public void A_point_out_of_sight_has_the_edge_arrow_point_its_way_only_while_the_arrow_in_the_bank_is_up()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        var model = game.Get<ITutorialArrowModel>();
        var edge = game.Find<TutorialArrowView>().Node.FindAllInChildren<TutorialArrowScreenEdgeView>().Single();
        // The point must lie outside the camera's view, or the edge arrow would have no reason to
        // show.
        var far = new Vector3(40, 0, -10);

        model.ShowAt(far, ArrowSpace.Sprite, ArrowSize.BigSquare);
        game.Run(0.3);
        Assert.True(edge.IsShown);
        var seen = Camera.Main!.WorldToScreen(far);
        var tip = ((Widget)edge.Node).Children.OfType<Widget>().Single().ScreenRect.Center;
        Assert.True(game.Loop.Screen.SafeArea.Contains(tip), $"The edge arrow is off the screen at {tip}");
        // A positive dot product puts the edge arrow on the same side of the screen's centre as
        // the point, less than 90 degrees off its direction.
        Assert.True(
            Vector2.Dot(
                new Vector2(seen.X, seen.Y) - game.Loop.Screen.SafeArea.Center,
                tip - game.Loop.Screen.SafeArea.Center
            ) > 0
        );

        // The world's origin is in view, so the edge arrow has to go although the arrow in the
        // bank is still up.
        model.ShowAt(Vector3.Zero, ArrowSpace.Sprite, ArrowSize.BigSquare);
        game.Run(0.3);
        Assert.False(edge.IsShown);

        model.ShowAt(far, ArrowSpace.Sprite, ArrowSize.BigSquare);
        // The point is out of sight again, so this time only switching the arrows off can keep the
        // edge arrow hidden.
        model.DisableArrows();
        game.Run(0.3);
        Assert.False(edge.IsShown);
    }
}
