namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>
/// The speaker talks about what is on show: the panel on top, or the bank when there is none, and above all about what
/// his line names. His box goes where it hides the least of that: the named things first, then the panel's words,
/// then its controls, then the rest of it. Where his full height would hide more, he stands smaller.
/// </summary>
internal static class DialogPlacement
{
    private const float NamedWeight = 40;
    private const float WordsWeight = 8;
    private const float ControlWeight = 3;
    private const int Samples = 96;

    private static float Reluctance(DialogFigure figure) =>
        figure switch
        {
            DialogFigure.Full => 1,
            DialogFigure.Small => 1.1f,
            _ => 1.25f,
        };

    public static (DialogPlace Place, DialogFigure Figure) Choose(
        DialogView view,
        Action<DialogPlace, DialogFigure> moveTo
    )
    {
        var screen = ((Widget)view.Node).ScreenRect;
        var subject = Subject(screen, out var isDimmed);
        var named = view.Names().Where(rect => rect.Overlaps(screen)).ToList();
        if (subject.Count == 0 && named.Count == 0)
            return (DialogPlace.AboveButtons, DialogFigure.Full);
        // The main buttons are the speaker's subject too, unless a panel dims them.
        DialogPlace[] places = isDimmed
            ? [DialogPlace.AboveButtons, DialogPlace.Bottom, DialogPlace.Top]
            : [DialogPlace.AboveButtons, DialogPlace.Top];
        var (best, least) = ((view.Place, view.Figure), float.MaxValue);
        foreach (var figure in Enum.GetValues<DialogFigure>())
        foreach (var place in places.Where(place => place != DialogPlace.Top || figure == DialogFigure.Full))
        {
            moveTo(place, figure);
            // He keeps his full height unless standing smaller hides clearly less.
            var hidden = Hidden(subject, named, view.BoxOnScreen) * Reluctance(figure);
            if (hidden < least - 1)
                (best, least) = ((place, figure), hidden);
        }
        return best;
    }

    /// <summary>
    /// What the box hides, point by point: where pieces lie one over another, only the one that matters most counts,
    /// so that a card drawn in several layers weighs no more than the words beside it.
    /// </summary>
    private static float Hidden(List<(Graphic Graphic, Rect Screen)> subject, List<Rect> named, Rect area)
    {
        var under = subject.Where(each => each.Screen.Overlaps(area)).ToList();
        var namedUnder = named.Where(rect => rect.Overlaps(area)).ToList();
        if (under.Count == 0 && namedUnder.Count == 0)
            return 0;
        var step = Math.Max(area.Width, area.Height) / Samples;
        var sum = 0f;
        for (var y = area.Y + step / 2; y < area.Top; y += step)
        for (var x = area.X + step / 2; x < area.Right; x += step)
        {
            var point = new Vector2(x, y);
            var most = namedUnder.Any(rect => rect.Contains(point)) ? NamedWeight : 0f;
            foreach (var (graphic, screen) in under)
                if (screen.Contains(point))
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

    internal static int LayerOf(Graphic graphic) => graphic.Widget.FindInParents<CanvasLayer>()?.SortOrder ?? 0;

    /// <summary>A panel's name is not what the speaker talks about.</summary>
    internal static bool IsInHeader(Node node)
    {
        for (Node? above = node; above is not null; above = above.Parent)
            if (above.Name == "Header")
                return true;
        return false;
    }
}
