namespace CountingHouse.Game.Theme.Buttons;

/// <summary>The press effect of a button without a lip.</summary>
public sealed class PressScaleComponent(ReactiveButton button, Node target)
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerUpHandler
{
    private const float Hovered = 1.025f;
    private const float Pressed = 0.95f;

    private Tween? _tween;

    // A wide row would grow past its list's margin, so hovering adds a few pixels at most to each side.
    private const float MostGrowth = 4;

    public void OnPointerEnter(PointerEvent pointer) => ScaleTo(HoverScale);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(1);

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(Pressed);

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(button.IsHovered ? HoverScale : 1);

    private float HoverScale
    {
        get
        {
            var size = target is Widget widget ? widget.Rect.Size : Vector2.Zero;
            var longest = MathF.Max(size.X, size.Y);
            return longest <= 0 ? Hovered : MathF.Min(Hovered, 1 + 2 * MostGrowth / longest);
        }
    }

    protected override void OnDisable()
    {
        _tween?.Kill();
        target.LocalScale = Vector3.One;
    }

    private void ScaleTo(float scale)
    {
        _tween?.Kill();
        _tween = target.TweenScale(button.IsInteractable.Value ? scale : 1, 0.08f).Unscaled().LinkedTo(Node);
    }
}
