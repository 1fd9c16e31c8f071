using CountingHouse.Game.CoreLoop.Reputation.Panel;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Presentation.Hud.Resources;
using CountingHouse.Game.Theme;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Tutorials;

/// <summary>
/// What a guided player may rely on at every tap: the arrow points at the control that it is put on, whose whole face
/// its hole lets through, and through all its swing stands whole on the screen and over no other control in sight;
/// the speaker's box lies over neither, nor over the words of the panel that he talks about
/// where there is room beside it; his figure and his words hide neither the floating button of an area that his line
/// names when no panel is open, nor the title of the panel on show, nor the customers he speaks of.
/// </summary>
internal static class FairGuidance
{
    public static void Assert(GameHarness game)
    {
        var arrow = game.Find<TutorialArrowView>();
        var target = arrow.Target is not null ? TargetOf(game) : null;
        if (target is not null)
        {
            AssertPointsAt(game, arrow, target);
            AssertInTheClear(game, arrow, target);
        }
        AssertDialogClear(game, target);
    }

    /// <summary>The arrow on a control, if it is on one, in sight and over nothing else that the player might press.</summary>
    public static void AssertArrowInTheClear(GameHarness game)
    {
        var arrow = game.Find<TutorialArrowView>();
        if (arrow.Target is not null && TargetOf(game) is { } target)
            AssertInTheClear(game, arrow, target);
    }

    /// <summary>
    /// Whole on the screen, and over no button that the player sees there, at rest and all through its swing, once the
    /// control's panel has come to a stop: while it slides in, the arrow rides along. A button that fills much of the
    /// screen is a backdrop, not a neighbour.
    /// </summary>
    private static void AssertInTheClear(GameHarness game, TutorialArrowView view, Widget target)
    {
        if (target.FindInParents<PanelView>() is { IsInteractable.Value: false })
            return;
        var picture = view.CanvasArrow.AnimationTarget;
        var swing = game.Get<TutorialArrowConfig>().CanvasAnimationEndOffsetZ;
        var swept = new[] { 0, swing / 2, swing }
            .SelectMany(degrees =>
            {
                var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
                var rect = picture.Rect;
                return new[] { rect.Min, rect.Max, new(rect.Left, rect.Top), new(rect.Right, rect.Bottom) }.Select(
                    corner => picture.LocalToScreen(Vector2.Transform(corner, turn))
                );
            })
            .ToList();
        var sweep = Rect.FromCorners(swept.Aggregate(Vector2.Min), swept.Aggregate(Vector2.Max));
        var screen = new Rect(Vector2.Zero, game.Loop.Screen.Size).Grow(1);
        var what =
            $"The arrow on {target.Path} at {target.ScreenRect.Min}..{target.ScreenRect.Max}, over {sweep.Min}..{sweep.Max}";
        Xunit.Assert.True(screen.Intersect(sweep) == sweep, $"{what}, is partly off the screen");
        var whole = screen.Width * screen.Height;
        var under = game.FindAll<ReactiveButton>()
            .Select(button => button.Node)
            .OfType<Widget>()
            .Where(other => other.IsActiveInHierarchy && !other.IsUnder(target) && !target.IsUnder(other))
            .Where(other => other.ScreenRect.Width * other.ScreenRect.Height < whole / 8)
            .Where(other =>
                other.ScreenRect.Intersect(sweep) is { Width: > 6, Height: > 6 } common && Sees(other, common)
            )
            .Select(other => $"{other.Path} at {other.ScreenRect.Min}..{other.ScreenRect.Max}")
            .ToList();
        Xunit.Assert.True(under.Count == 0, $"{what}, lies over {string.Join(", ", under)}");
    }

    /// <summary>Whether the button is what a press would find somewhere in that part of it.</summary>
    private static bool Sees(Widget button, Rect part) =>
        new[] { part.Center, part.Min + new Vector2(2), part.Max - new Vector2(2) }.Any(point =>
            CanvasSystem.Current.Raycast(point, below: Layers.TutorialArrow)?.IsUnder(button) == true
        );

    /// <summary>
    /// On a control, one size for each size: the hole lets the whole control through, and the arrow, wherever its
    /// anchor stands it, points at the ring on the control all through its swing.
    /// </summary>
    private static void AssertPointsAt(GameHarness game, TutorialArrowView view, Widget target)
    {
        var (model, config) = (game.Get<ITutorialArrowModel>(), game.Get<TutorialArrowConfig>());
        var arrow = view.CanvasArrow;
        Xunit.Assert.Equal(config.GetSize(model.Space, model.Size), arrow.AnimationTarget.Size);
        var mask = config.GetMaskSize(model.Space, model.Size);
        var control = target.ScreenRect;
        Xunit.Assert.True(
            mask.X >= control.Width && mask.Y >= control.Height,
            $"The hole {mask} of {model.Size} is smaller than {target.Path} at {control.Size}"
        );
        var ring = arrow.DotParent.ScreenRect.Center;
        Xunit.Assert.True(control.Contains(ring), $"The ring at {ring} is off {target.Path} at {control}");
        var picture = arrow.AnimationTarget;
        var (tip, tail) = (picture.LocalToScreen(Vector2.Zero), picture.LocalToScreen(new(0, picture.Size.Y)));
        var (along, toRing) = (Vector2.Normalize(tip - tail), Vector2.Normalize(ring - tip));
        var off = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(along, toRing), -1, 1)));
        Xunit.Assert.True(
            off <= config.CanvasAnimationEndOffsetZ + 1,
            $"The arrow at {tip} points {off}° away from the ring at {ring} on {target.Path}"
        );
    }

    private static void AssertDialogClear(GameHarness game, Widget? target)
    {
        if (game.FindAll<DialogView>() is not [{ Node.IsActiveInHierarchy: true } dialog])
            return;
        var box = dialog.BoxOnScreen;
        if (target is not null)
            Xunit.Assert.False(box.Overlaps(target.ScreenRect), $"The dialog {box} lies over {target.Path}");

        // Every line of the tutorials has a speaker, and he is always in sight; so is the cash, wherever he stands.
        Xunit.Assert.True(dialog.Speaker.Widget.IsActiveInHierarchy, $"Brassby is out of sight at {dialog.Place}");
        var cash = game.FindAll<ResourcesHudView>().Single(view => view.CurrencyType == CurrencyType.Cash);
        var counter = ((Widget)cash.Node).ScreenRect;
        Xunit.Assert.False(box.Overlaps(counter), $"The dialog {box} at {dialog.Place} hides the cash at {counter}");

        // The panel on top is what he speaks of; where it leaves room for the box, its words stay in sight.
        var drawn = CanvasSystem.Current.Drawn(below: Layers.TutorialArrow);
        var screen = ((Widget)dialog.Node).ScreenRect;
        var dimmer = drawn.FindLastIndex(each => each.Graphic.Widget.Name == "Dimmer");
        var panel = drawn
            .Skip(dimmer + 1)
            .Where(each => LayerOf(each.Graphic) >= Layers.Panels)
            .Where(each => each.Screen.Width * each.Screen.Height < screen.Width * screen.Height * 0.8f)
            .ToList();
        AssertNamedInSight(
            dialog,
            panel.Count == 0 ? NamedButtons(dialog, drawn) : [.. Titles(panel), .. NamedTiles(game, dialog)]
        );
        if (panel.Count == 0)
            return;
        var (top, bottom) = (panel.Max(each => each.Screen.Top), panel.Min(each => each.Screen.Bottom));
        var room = screen.Height - (top - bottom);
        if (room < box.Height + 2 * Pieces.Margin)
            return;
        var covered = panel
            .Where(each => each.Graphic is Label { PlainText.Length: > 0 } && !IsInHeader(each.Graphic.Node))
            .Where(each => each.Screen.Overlaps(box))
            .Select(each => ((Label)each.Graphic).PlainText)
            .ToList();
        Xunit.Assert.True(
            covered.Count == 0,
            $"The dialog {box}, saying \"{dialog.TutorialText.PlainText}\", hides \"{string.Join("\", \"", covered)}\""
        );
    }

    /// <summary>The lines that speak of an area of the bank, whose floating button must stay in sight.</summary>
    private static readonly (TutorialId Tutorial, int Line, AreaId Area)[] LinesOnAreas =
    [
        (TutorialId.StartGame, 3, AreaId.VaultRoom),
        (TutorialId.StartGame, 4, AreaId.VaultRoom),
        (TutorialId.StartGame, 5, AreaId.ServiceArea),
        (TutorialId.StartGame, 6, AreaId.MarketingOffice),
        (TutorialId.StartGame, 8, AreaId.VaultRoom),
        (TutorialId.StartGame, 10, AreaId.MainHall),
        (TutorialId.StartGame, 11, AreaId.MainHall),
        (TutorialId.BusinessMode, 1, AreaId.VaultRoom),
        (TutorialId.BusinessMode, 2, AreaId.ServiceArea),
    ];

    /// <summary>Lines about the customers, over their panel: the first two rows of their tiles stay in sight.</summary>
    private static readonly int[] LinesOnCustomers = [12, 13, 14];

    private static IEnumerable<(Node Node, Rect Screen)> NamedTiles(GameHarness game, DialogView dialog)
    {
        if (
            !LinesOnCustomers.Any(line => IsSaying(dialog, TutorialId.StartGame, line))
            || game.FindAll<CustomerSpawnRateView>() is not [{ Node.IsActiveInHierarchy: true } customers]
        )
            return [];
        return customers
            .Scroll.Content.Children.OfType<Widget>()
            .Where(tile => tile.IsActive)
            .Take(6)
            .Select(tile => ((Node)tile, tile.ScreenRect));
    }

    private static bool IsSaying(DialogView dialog, TutorialId tutorial, int line) =>
        new Label { Text = LocalizationService.TutorialDialogText(tutorial, line) }.PlainText
        == dialog.TutorialText.PlainText;

    private static void AssertNamedInSight(DialogView dialog, IEnumerable<(Node Node, Rect Screen)> named)
    {
        var hidden = named
            .Where(each => each.Screen.Overlaps(dialog.BoxOnScreen))
            .Select(each => $"{each.Node.Path} at {each.Screen.Min}..{each.Screen.Max}")
            .ToList();
        Xunit.Assert.True(
            hidden.Count == 0,
            $"Brassby's box, over {dialog.BoxOnScreen.Min}..{dialog.BoxOnScreen.Max}, saying \"{dialog.TutorialText.PlainText}\", hides {string.Join(", ", hidden)}"
        );
    }

    private static IEnumerable<(Node Node, Rect Screen)> NamedButtons(
        DialogView dialog,
        List<(Graphic Graphic, Rect Screen)> drawn
    )
    {
        var areas = LinesOnAreas
            .Where(each => IsSaying(dialog, each.Tutorial, each.Line))
            .Select(each => each.Area)
            .ToList();
        return drawn
            .Where(each =>
                each.Graphic.Widget.FindInParents<OpenAreaUpgradesView>() is { } button && areas.Contains(button.AreaId)
            )
            .Select(each => (each.Graphic.Node, each.Screen));
    }

    private static IEnumerable<(Node Node, Rect Screen)> Titles(List<(Graphic Graphic, Rect Screen)> panel) =>
        panel
            .Where(each => each.Graphic is Label { PlainText.Length: > 0 } && IsInHeader(each.Graphic.Node))
            .Select(each => (each.Graphic.Node, each.Screen));

    private static Widget? TargetOf(GameHarness game) =>
        game.Get<ITutorialArrowModel>() is { Space: ArrowSpace.Canvas, Parent: Widget anchor }
            ? (Widget)ArrowAnchors.ControlOf(anchor)
            : null;

    private static int LayerOf(Graphic graphic) => graphic.Widget.FindInParents<CanvasLayer>()?.SortOrder ?? 0;

    private static bool IsInHeader(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Name == "Header")
                return true;
        return false;
    }
}
