namespace CountingHouse.App.Panels.Helpers;

public static class RectTransformExtensions
{
    public static bool Contains(this Widget main, Widget target)
    {
        const float tolerance = 0.01f;
        Rect outer = main.Rect.Grow(tolerance),
            inner = target.RectIn(main);
        return outer.Contains(inner.Min) && outer.Contains(inner.Max);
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
