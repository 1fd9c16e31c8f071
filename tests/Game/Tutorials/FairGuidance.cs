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
/// What a guided player may rely on at every tap: the arrow, through all its swing, lies over neither the control
/// that it points at, save its rim, nor any words on screen; the speaker's box lies over neither, nor over the words of the panel
/// that he talks about where there is room beside it; his figure and his words hide neither the floating
/// button of an area that his line names when no panel is open, nor the title of the panel on show, nor the
/// customers he speaks of.
/// </summary>
internal static class FairGuidance
{
    private const float LineSlack = 3;

    public static void Assert(GameHarness game)
    {
        var arrow = game.Find<TutorialArrowView>();
        var target = arrow.Target is not null ? TargetOf(game) : null;
        if (arrow.Target is { } hole)
        {
            // On a control, one size for each size, wherever it points; and the hole lets the whole control through.
            var model = game.Get<ITutorialArrowModel>();
            if (target is not null)
            {
                Xunit.Assert.Equal(game.Get<TutorialArrowConfig>().GetSize(model.Space, model.Size), arrow.DrawnSize);
                var mask = game.Get<TutorialArrowConfig>().GetMaskSize(model.Space, model.Size);
                Xunit.Assert.True(
                    mask.X >= target.ScreenRect.Width && mask.Y >= target.ScreenRect.Height,
                    $"The hole {mask} of {model.Size} is smaller than {target.Path} at {target.ScreenRect.Size}"
                );
            }
            var swept = arrow.SweptOnScreen;
            if (target is not null)
            {
                // Where every side is crowded it may come in over the control's rim, never over its middle.
                Xunit.Assert.False(
                    swept.Contains(target.ScreenRect.Center),
                    $"The arrow's swing {swept} lies over the middle of {target.Path} at {target.ScreenRect}"
                );
                // Whole on the screen, and pointing at the control all through its swing, not at the gap beside it;
                // a control out of sight, as its panel comes or goes, has the arrow at the edge point its way.
                var screen = ((Widget)arrow.Node).ScreenRect.Grow(1);
                if (screen.Intersect(target.ScreenRect) == target.ScreenRect)
                {
                    Xunit.Assert.True(
                        screen.Intersect(swept) == swept,
                        $"The arrow's swing {swept} pointing at {target.Path} leaves the screen {screen}"
                    );
                    Xunit.Assert.True(
                        new ArrowPose(arrow.TipOnScreen, arrow.Pose.Direction).PointsAt(target.ScreenRect, arrow.Swing),
                        $"The arrow at {arrow.TipOnScreen} towards {arrow.Pose.Direction} misses {target.Path} at {target.ScreenRect}"
                    );
                    AssertClearOfNeighbours(game, target, swept);
                }
            }
            var hidden = Words(game, below: Layers.TutorialArrow)
                // Whole on the screen comes first: where that leaves no other room, a neighbouring control's own
                // caption may lie under it, never the words that say what the control does.
                .Where(label => target is null || !IsNeighboursCaption(label, target))
                // A line's box reaches past its letters; an arrow at its edge hides none of them.
                .Where(label => label.Widget.ScreenRect.Grow(-LineSlack).Overlaps(swept))
                .Select(label => $"{label.PlainText}\" at {label.Widget.ScreenRect.Min}..{label.Widget.ScreenRect.Max}")
                .ToList();
            Xunit.Assert.True(
                hidden.Count == 0,
                $"The arrow at {arrow.Pose}, pointing at {target?.Path ?? "the bank"} and swinging over {swept.Min}..{swept.Max}, hides \"{string.Join(", \"", hidden)}"
            );
        }
        AssertDialogClear(game, target);
    }

    /// <summary>At the edge of its own control, not in the gap beside it over a neighbour in the interface, which it would seem to mean.</summary>
    private static void AssertClearOfNeighbours(GameHarness game, Widget target, Rect swept)
    {
        var drawn = CanvasSystem.Current.Drawn(below: Layers.TutorialArrow);
        var dimmer = drawn.FindLastIndex(each => each.Graphic.Widget.Name == "Dimmer");
        var whole = game.Loop.Screen.Size;
        var touched = drawn
            .Skip(dimmer + 1)
            // The bank's own buttons lie under the interface wherever the camera has left them.
            .Where(each => LayerOf(each.Graphic) >= Layers.Hud)
            .Where(each =>
                each.Graphic.Widget.FindInParents<ReactiveButton>()?.Node is Widget owner
                && owner != target
                && !owner.IsUnder(target)
                && !target.IsUnder(owner)
                && !TutorialArrowView.IsLeaving(owner)
                // A backdrop that closes its panel is no neighbour.
                && owner.ScreenRect.Width * owner.ScreenRect.Height < whole.X * whole.Y / 8
            )
            // Its whole face, not only what is drawn on it: a tab's face is drawn by the strip.
            .Select(each => (Widget)each.Graphic.Widget.FindInParents<ReactiveButton>()!.Node)
            .Distinct()
            .Where(owner =>
                owner.ScreenRect.Intersect(swept) is { IsEmpty: false } common && common.Width * common.Height > 0
            )
            .Select(owner => $"{owner.Path} at {owner.ScreenRect.Min}..{owner.ScreenRect.Max}")
            .ToList();
        Xunit.Assert.True(
            touched.Count == 0,
            $"The arrow's swing {swept.Min}..{swept.Max}, pointing at {target.Path}, lies over {string.Join(", ", touched)}"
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

    private static bool IsNeighboursCaption(Label label, Widget target) =>
        label.Node.FindInParents<ReactiveButton>()?.Node is Widget owner && owner != target && !target.IsUnder(owner);

    private static Widget? TargetOf(GameHarness game) =>
        game.Get<ITutorialArrowModel>() is { Space: ArrowSpace.Canvas, Parent: Widget anchor } ? anchor : null;

    /// <summary>The words drawn beneath a layer, save those that the dimmer of the control's panel lies over.</summary>
    private static IEnumerable<Label> Words(GameHarness game, int below)
    {
        var drawn = CanvasSystem.Current.Drawn(below);
        var dimmer = drawn.FindLastIndex(each => each.Graphic.Widget.Name == "Dimmer");
        return drawn
            .Skip(dimmer + 1)
            .Select(each => each.Graphic)
            .OfType<Label>()
            .Where(label => label.PlainText.Trim().Length > 0);
    }

    private static int LayerOf(Graphic graphic) => graphic.Widget.FindInParents<CanvasLayer>()?.SortOrder ?? 0;

    private static bool IsInHeader(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Name == "Header")
                return true;
        return false;
    }
}
