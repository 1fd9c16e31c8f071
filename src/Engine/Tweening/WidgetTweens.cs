/*
 * Builds tweens that read and write one property of an interface object through a pair of
 * delegates, then links each to a node. The widget itself is the link target where there is one;
 * graphics, groups, sliders and scroll views pass their Node instead.
 */
namespace CountingHouse.Engine.Tweening;

/// <summary>Tweens of the interface. Each dies with its node.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween
                .To(() => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, duration)
                .LinkedTo(widget);

        // The setter reads the position afresh on each write and replaces X alone, so a tween of Y
        // can run on the same widget without either undoing the other.
        public Tween TweenAnchoredX(float to, float duration) =>
            Tween
                .To(
                    () => widget.AnchoredPosition.X,
                    x => widget.AnchoredPosition = widget.AnchoredPosition with { X = x },
                    to,
                    duration
                )
                .LinkedTo(widget);

        public Tween TweenAnchoredY(float to, float duration) =>
            Tween
                .To(
                    () => widget.AnchoredPosition.Y,
                    y => widget.AnchoredPosition = widget.AnchoredPosition with { Y = y },
                    to,
                    duration
                )
                .LinkedTo(widget);
    }

    extension(Graphic graphic)
    {
        // Only the alpha is replaced, in the colour as it stands at each write, so other changes
        // to the colour survive.
        public Tween TweenAlpha(float to, float duration) =>
            Tween
                .To(() => graphic.Color.A, alpha => graphic.Color = graphic.Color.WithAlpha(alpha), to, duration)
                .LinkedTo(graphic.Node);
    }

    public static Tween TweenAlpha(this WidgetGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, alpha => group.Alpha = alpha, to, duration).LinkedTo(group.Node);

    public static Tween TweenValue(this Slider slider, float to, float duration) =>
        Tween.To(() => slider.Value, value => slider.Value = value, to, duration).LinkedTo(slider.Node);

    public static Tween TweenOffset(this ScrollView scroll, float to, float duration)
    {
        // Happens as soon as this method is called, before the tween exists.
        scroll.StopMovement();
        return Tween.To(() => scroll.Offset, offset => scroll.Offset = offset, to, duration).LinkedTo(scroll.Node);
    }
}
