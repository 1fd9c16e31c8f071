namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>
/// The speaker talks about what is on show: the panel on top, or the bank when there is none. His box goes where it
/// hides the least of that panel, its words above all, then its controls, then the rest of it.
/// </summary>
internal static class DialogPlacement
{
    private const float WordsWeight = 8;
    private const float ControlWeight = 3;
    private const int Samples = 96;

    public static DialogPlace Choose(DialogView view, Widget box, Action<DialogPlace> moveTo)
    {
        var subject = Subject(((Widget)view.Node).ScreenRect, out var isDimmed);
        if (subject.Count == 0)
            return DialogPlace.AboveButtons;
        // The main buttons are the speaker's subject too, unless a panel dims them.
        DialogPlace[] places = isDimmed
            ? [DialogPlace.AboveButtons, DialogPlace.Bottom, DialogPlace.Top]
            : [DialogPlace.AboveButtons, DialogPlace.Top];
        var (best, least) = (view.Place, float.MaxValue);
        foreach (var place in places)
        {
            moveTo(place);
            var hidden = Hidden(subject, box.ScreenRect);
            if (hidden < least - 1)
                (best, least) = (place, hidden);
        }
        return best;
    }

    /// <summary>
    /// What the box hides, point by point: where pieces lie one over another, only the one that matters most counts,
    /// so that a card drawn in several layers weighs no more than the words beside it.
    /// </summary>
    private static float Hidden(List<(Graphic Graphic, Rect Screen)> subject, Rect area)
    {
        var under = subject.Where(each => each.Screen.Overlaps(area)).ToList();
        if (under.Count == 0)
            return 0;
        var step = Math.Max(area.Width, area.Height) / Samples;
        var sum = 0f;
        for (var y = area.Y + step / 2; y < area.Top; y += step)
        for (var x = area.X + step / 2; x < area.Right; x += step)
        {
            var most = 0f;
            foreach (var (graphic, screen) in under)
                if (screen.Contains(new Vector2(x, y)))
                    most = Math.Max(most, WeightOf(graphic));
            sum += most;
        }
        return sum * step * step;
    }

    private static float WeightOf(Graphic graphic) =>
        IsInHeader(graphic.Widget) ? 1
        : graphic is Label { Text.Length: > 0 } ? WordsWeight
        : graphic.Widget.FindInParents<ReactiveButton>() is not null ? ControlWeight
        : 1;

    /// <summary>What the topmost dimmer lies under, or what the panels show when none is dimmed.</summary>
    private static List<(Graphic Graphic, Rect Screen)> Subject(Rect screen, out bool isDimmed)
    {
        var drawn = CanvasSystem.Current.Drawn(below: Layers.TutorialArrow);
        var dimmer = drawn.FindLastIndex(each => each.Graphic.Widget.Name == "Dimmer");
        isDimmed = dimmer >= 0;
        var from = isDimmed ? dimmer + 1 : drawn.FindIndex(each => LayerOf(each.Graphic) >= Layers.Panels);
        if (from < 0)
            return [];
        // A backdrop that covers the screen says nothing of where the box should go.
        return drawn
            .Skip(from)
            .Where(each => each.Screen.Width * each.Screen.Height < screen.Width * screen.Height * 0.8f)
            .ToList();
    }

    private static int LayerOf(Graphic graphic) => graphic.Widget.FindInParents<CanvasLayer>()?.SortOrder ?? 0;

    /// <summary>A panel's name is not what the speaker talks about.</summary>
    private static bool IsInHeader(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Name == "Header")
                return true;
        return false;
    }
}
