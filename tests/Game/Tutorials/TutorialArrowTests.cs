using CountingHouse.App.Panels.Helpers;
using CountingHouse.App.Scenes;
using CountingHouse.Game.Presentation.UserInput;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Tutorials;

public sealed class TutorialArrowTests
{
    [Theory]
    [InlineData(0, 0, 0, 25, 0, -1)]
    [InlineData(0, 440, 0, 415, 0, 1)]
    [InlineData(900, 100, 230, 100, 1, 0)]
    [InlineData(0, -900, 0, -440, 0, -1)]
    public void The_arrow_stays_on_screen_and_points_at_the_hole(int x, int y, int tipX, int tipY, int toX, int toY)
    {
        var pose = ArrowPose.For(Rect.Around(new(x, y), new(50)), Rect.Around(Vector2.Zero, new(540, 960)), length: 80);
        Assert.Equal(new ArrowPose(new(tipX, tipY), new(toX, toY)), pose);
    }

    /// <param name="read">The sides of the hole with text that the step is about: Above, Below, Left, Right.</param>
    /// <param name="controls">The sides with another control, such as the neighbouring tile.</param>
    /// <param name="from">
    /// A side, or a corner (two sides) where every side hides something. Where sides hide alike, the one whose
    /// words the arrow's turn sweeps away from wins.
    /// </param>
    [Theory]
    [InlineData("", "", "", "A")]
    [InlineData("", "A", "", "L", "BLR")]
    [InlineData("A", "", "", "R", "BL")]
    [InlineData("A", "", "", "B")]
    [InlineData("AB", "", "", "L")]
    [InlineData("ABL", "R", "", "R")]
    [InlineData("A", "BLR", "", "L")]
    [InlineData("", "ABL", "R", "R")]
    [InlineData("ABLR", "", "", "L")]
    public void The_arrow_comes_from_where_it_hides_the_least_that_matters(
        string read,
        string other,
        string pictures,
        string from,
        string controls = ""
    )
    {
        var sight = new Sight(On(read), On(other), On(pictures), On(controls));

        var pose = ArrowPose.For(
            Rect.Around(Vector2.Zero, new(50)),
            Rect.Around(Vector2.Zero, new(540, 960)),
            new(60, 100),
            12,
            sight
        );

        Assert.Equal(Vector2.Normalize(from.Select(Side).Aggregate(Vector2.Add)), -pose.Direction);
        var swept = pose.Sweep(new(60, 100), 12);
        if (read.Length + other.Length < 4)
            Assert.Equal(0, Sight.Covered([.. sight.ToRead, .. sight.Text], swept));

        static List<Rect> On(string sides) => [.. sides.Select(side => Rect.Around(Side(side) * 80, new(40)))];

        static Vector2 Side(char side) =>
            side switch
            {
                'A' => Vector2.UnitY,
                'B' => -Vector2.UnitY,
                'L' => -Vector2.UnitX,
                _ => Vector2.UnitX,
            };
    }

    [Fact]
    public void Where_words_lie_above_and_below_the_arrow_keeps_its_size_and_comes_from_the_side()
    {
        // A row of buttons with words close above and below, as the shop's briefcases stand.
        Rect[] words = [Rect.Around(new(0, 50), new(140, 20)), Rect.Around(new(0, -60), new(140, 40))];
        Rect[] neighbours = [Rect.Around(new(-164, 0), new(140, 47)), Rect.Around(new(164, 0), new(140, 47))];
        Rect[] neighbourWords = [Rect.Around(new(-164, 0), new(43, 26)), Rect.Around(new(164, 0), new(43, 26))];
        var sight = new Sight(words, neighbourWords, [], neighbours);

        var pose = ArrowPose.For(
            Rect.Around(Vector2.Zero, new(156, 63)),
            Rect.Around(Vector2.Zero, new(540, 960)),
            new(60, 100),
            12,
            sight
        );

        Assert.Equal(0, pose.Direction.Y);
        Assert.Equal(0, Sight.Covered(words, pose.Sweep(new(60, 100), 12)));
    }

    /// <param name="crowded">Whether neighbours stand close on every side, as round the area sheet's Unlock button.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Where_every_side_is_crowded_the_arrow_comes_in_over_the_rim_of_its_control_but_not_its_words(
        bool crowded
    )
    {
        var control = Rect.Around(Vector2.Zero, new(240, 60));
        // Words on the control's left and middle, and a free rim on its right.
        Rect[] words = [Rect.Around(new(-20, 0), new(120, 24))];
        Rect[] neighbours = crowded
            ?
            [
                Rect.Around(new(0, 70), new(400, 40)),
                Rect.Around(new(0, -75), new(400, 40)),
                Rect.Around(new(-150, 0), new(40, 60)),
                Rect.Around(new(150, 0), new(40, 60)),
            ]
            : [];
        var size = new Vector2(52);

        var pose = ArrowPose.For(
            control.Grow(13),
            Rect.Around(Vector2.Zero, new(540, 960)),
            size,
            12,
            new Sight(words, [], [], neighbours),
            target: control
        );

        var swept = pose.Sweep(size, 12);
        Assert.Equal(crowded, swept.Overlaps(control));
        Assert.False(swept.Contains(control.Center));
        Assert.Equal(0, Sight.Covered(neighbours, swept));
        Assert.Equal(0, Sight.Covered(words, swept.Grow(4)));
        Assert.True(pose.PointsAt(control, 12));
    }

    [Fact]
    public void The_marks_on_tiles_keep_to_their_own_rule_while_the_arrow_holds_the_screen()
    {
        using var game = GameHarness.Start();
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.OpenArea(AreaId.VaultRoom);
        game.SetCash(1e15);
        game.Get<IUserInputModel>().Disable();
        game.Get<ITutorialArrowModel>().ShowAt(game.Tile(0).Node, ArrowSize.BigSquare);
        game.Run(0.5);

        var drawn = CanvasSystem.Current.Drawn().Select(each => each.Graphic.Widget).ToList();
        var marks = Enumerable
            .Range(1, 2)
            .Select(game.Tile)
            .SelectMany(tile => new[] { tile.CanUnlockMarker, tile.CanUpgradeMarker })
            .Where(mark => mark.IsActiveInHierarchy)
            .ToList();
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
        Assert.False(game.CanTap(tile));

        arrow.ShowAt(tile, ArrowSize.BigSquare);
        game.Step();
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
        Assert.True(neighbour.ScreenRect.Contains(inHole), $"{neighbour.ScreenRect} is not in the hole {hole}");
        Assert.False(PointerSystem.Current.Raycast(inHole)?.IsUnder(neighbour) == true);
        Assert.IsType<InvertedMaskedImage>(
            (PointerSystem.Current.Raycast(hole.Center + hole.Size * 0.6f) as Widget)?.Graphic
        );

        arrow.DisableArrows();
        Assert.False(tile.FindInParents<ScrollView>()!.IsLocked);
    }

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
        for (var t = 0f; t < loop; t += 1 / 60f)
        {
            game.Step();
            var angle = Degrees(arrow.AnimationTarget.LocalRotation);
            most = Math.Max(most, angle);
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

        static float Degrees(Quaternion rotation) => float.RadiansToDegrees(2 * MathF.Asin(rotation.Z));
    }

    [Fact]
    public void An_arrow_in_a_space_that_is_neither_is_refused_naming_the_space()
    {
        using var game = GameHarness.Start();
        var view = game.Find<TutorialArrowView>();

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
            if (scope.Name != nameof(SceneIndex.Game) || scope.IsValidating)
                return;
            var config = scope.Resolve<TutorialArrowConfig>();
            scope.Unbind<TutorialArrowConfig>();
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
        var far = new Vector3(40, 0, -10);

        model.ShowAt(far, ArrowSpace.Sprite, ArrowSize.BigSquare);
        game.Run(0.3);
        Assert.True(edge.IsShown);
        var seen = Camera.Main!.WorldToScreen(far);
        var tip = ((Widget)edge.Node).Children.OfType<Widget>().Single().ScreenRect.Center;
        Assert.True(game.Loop.Screen.SafeArea.Contains(tip), $"The edge arrow is off the screen at {tip}");
        Assert.True(
            Vector2.Dot(
                new Vector2(seen.X, seen.Y) - game.Loop.Screen.SafeArea.Center,
                tip - game.Loop.Screen.SafeArea.Center
            ) > 0
        );

        model.ShowAt(Vector3.Zero, ArrowSpace.Sprite, ArrowSize.BigSquare);
        game.Run(0.3);
        Assert.False(edge.IsShown);

        model.ShowAt(far, ArrowSpace.Sprite, ArrowSize.BigSquare);
        model.DisableArrows();
        game.Run(0.3);
        Assert.False(edge.IsShown);
    }
}
