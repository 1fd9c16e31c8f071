using System.Text.RegularExpressions;

namespace CountingHouse.Harness;

/// <summary>Finds what a player would see as broken layout.</summary>
public static partial class LayoutCheck
{
    private const float Tolerance = 1;

    /// <summary>No word is drawn smaller than this, however it is fitted.</summary>
    public const float SmallestWords = 14;

    /// <summary>
    /// Of all that is shown under a node: text that overflows its box, words that shrink below
    /// <paramref name="minShare"/> of their size to fit (amounts may shrink further), and text or controls off the
    /// screen. With a share given, words also never shrink below <see cref="SmallestWords"/>.
    /// </summary>
    public static List<string> LayoutFaults(this EngineRig rig, Node root, float minShare = 0)
    {
        var screen = rig.Loop.Screen.SafeArea;
        List<string> faults = [];
        foreach (var label in Shown<Label>().Where(label => label is { Enabled: true, PlainText.Length: > 0 }))
        {
            if (label.Overflows)
                faults.Add($"\"{label.PlainText}\" overflows its box at {label.Node}");
            else if (
                minShare > 0
                && label.FittedFontSize < Math.Max(label.FontSize * minShare, SmallestWords) - 0.05f
                && Words().IsMatch(label.PlainText)
            )
                faults.Add($"\"{label.PlainText}\" shrinks to {label.FittedFontSize:0.#} to fit at {label.Node}");
            if (IsOutside(label.Widget))
                faults.Add($"\"{label.PlainText}\" is outside the screen at {label.Node}");
        }
        foreach (var button in Shown<ReactiveButton>())
            if (button.Node is Widget widget && !IsBackdrop(widget.ScreenRect) && IsOutside(widget))
                faults.Add($"A button is outside the screen at {widget}");
        return faults;

        IEnumerable<T> Shown<T>()
            where T : Component => rig.FindAll<T>().Where(found => found.Node.IsUnder(root));

        bool IsBackdrop(Rect rect) => Holds(rect, screen.Min, screen.Max);

        // Along its list's axis an item can be scrolled to, so there it is the list that must be on screen.
        bool IsOutside(Widget widget)
        {
            var (min, max) = (widget.ScreenRect.Min, widget.ScreenRect.Max);
            for (var above = widget.Parent; above is not null; above = above.Parent)
            {
                if (above.Find<ScrollView>() is not { } list)
                    continue;
                var axis = list.Axis == ScrollAxis.Vertical ? 1 : 0;
                (min[axis], max[axis]) = (list.Viewport.ScreenRect.Min[axis], list.Viewport.ScreenRect.Max[axis]);
            }
            return !Holds(screen, min, max);
        }
    }

    // Three letters make a word; in scripts without spaces two characters already do.
    [GeneratedRegex(@"\p{L}{3}|[\p{IsCJKUnifiedIdeographs}\p{IsHiragana}\p{IsKatakana}\p{IsHangulSyllables}]{2}")]
    private static partial Regex Words();

    private static bool Holds(Rect outer, Vector2 min, Vector2 max) =>
        Vector2.GreaterThanOrEqualAll(min, outer.Min - new Vector2(Tolerance))
        && Vector2.LessThanOrEqualAll(max, outer.Max + new Vector2(Tolerance));
}
