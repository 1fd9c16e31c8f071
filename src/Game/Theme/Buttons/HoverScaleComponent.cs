namespace CountingHouse.Game.Theme.Buttons;

/// <summary>Swells a button without a lip while the pointer is over it. Its press is an animation of its own.</summary>
public sealed class HoverScaleComponent(ReactiveButton button, Node target)
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private const float Hovered = 1.025f;
    private const float Seconds = 0.08f;

    // A wide row would grow past its list's margin, so hovering adds a few pixels at most to each side.
    private const float MostGrowth = 4;

    private Tween? _tween;

    public void OnPointerEnter(PointerEvent pointer) => ScaleTo(button.IsInteractable.Value ? HoverScale : 1);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(1);

    protected override void OnDisable()
    {
        _tween?.Kill();
        target.LocalScale = Vector3.One;
    }

    private float HoverScale
    {
        get
        {
            var size = target is Widget widget ? widget.Rect.Size : Vector2.Zero;
            var longest = MathF.Max(size.X, size.Y);
            return longest <= 0 ? Hovered : MathF.Min(Hovered, 1 + 2 * MostGrowth / longest);
        }
    }

    private void ScaleTo(float scale)
    {
        _tween?.Kill();
        _tween = target.TweenScale(scale, Seconds).Unscaled().LinkedTo(Node);
    }
}
