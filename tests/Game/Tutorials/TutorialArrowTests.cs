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
    /// <param name="from">A side, or a corner (two sides) where every side hides something.</param>
    [Theory]
    [InlineData("", "", "", "A")]
    [InlineData("", "A", "", "B", "BLR")]
    [InlineData("A", "", "", "R", "BL")]
    [InlineData("A", "", "", "B")]
    [InlineData("AB", "", "", "L")]
    [InlineData("ABL", "R", "", "R")]
    [InlineData("A", "BLR", "", "B")]
    [InlineData("", "ABL", "R", "R")]
    [InlineData("ABLR", "", "", "A")]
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
            new(60, 80),
            100,
            sight
        );

        Assert.Equal(Vector2.Normalize(from.Select(Side).Aggregate(Vector2.Add)), -pose.Direction);
        var swept = pose.Sweep(60, 100);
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
            new(60, 80),
            100,
            sight
        );

        Assert.Equal(0, pose.Direction.Y);
        Assert.Equal(0, Sight.Covered(words, pose.Sweep(60, 100)));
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

        tile.IsActive = false;
        Assert.IsType<InputBlocker>(((Widget)PointerSystem.Current.Raycast(place.Center)!).Graphic);

        arrow.DisableArrows();
        Assert.False(tile.FindInParents<ScrollView>()!.IsLocked);
    }
}
