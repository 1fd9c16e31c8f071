namespace CountingHouse.App.Panels.Helpers;

public static class RectTransformExtensions
{
    /// <summary>Whether no side of the target sticks out of the main rectangle, by however little; its edges may meet.</summary>
    public static bool Contains(this Widget main, Widget target)
    {
        Rect outer = main.Rect,
            inner = target.RectIn(main);
        return outer.Left <= inner.Left
            && inner.Right <= outer.Right
            && outer.Bottom <= inner.Bottom
            && inner.Top <= outer.Top;
    }
}

public static class ScrollRectExtensions
{
    /// <summary>The content's anchored position that brings a world position to the scroll view's origin.</summary>
    public static Vector2 GetAnchoredPosition(this ScrollView scrollView, Vector3 targetWorldPosition)
    {
        var space = scrollView.Node;
        var offset =
            space.InverseTransformPoint(scrollView.Content.Position) - space.InverseTransformPoint(targetWorldPosition);
        return new Vector2(offset.X, offset.Y);
    }
}

public static class AlphaExtensions
{
    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };
}
