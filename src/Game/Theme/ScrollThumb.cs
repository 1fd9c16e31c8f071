/*
 * Draws a rounded bar whose length shows the share of the content in view and whose place on the
 * track follows the scroll position.
 */
namespace CountingHouse.Game.Theme;

/// <summary>A thin mark at a list's edge that says there is more, and how much.</summary>
internal sealed class ScrollThumb(ScrollView scroll) : Graphic
{
    private const float ShortestLength = 32;

    public static Widget Create(ScrollView scroll) =>
        new Widget("Thumb").Stretched(new Insets(0, 12, 5, 12)).With(new ScrollThumb(scroll) { Color = Palette.Shade });

    protected override void Draw(Painter painter)
    {
        if (scroll.MaxOffset < 1)
            return;
        var track = Widget.Rect;
        // A track of 400 with a viewport of 500 over content of 2000 gives 100; very long content
        // stops at ShortestLength.
        var length = Math.Max(ShortestLength, track.Height * scroll.Viewport.Size.Y / scroll.Content.Size.Y);
        var bottom = track.Bottom + (track.Height - length) * scroll.VerticalNormalizedPosition;
        painter.Box(new Rect(track.Right - 5, bottom, 5, length), new Shape(Corners.Round), Color);
    }
}
