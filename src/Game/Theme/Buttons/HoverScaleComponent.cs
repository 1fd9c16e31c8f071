namespace CountingHouse.Game.Theme.Buttons;

/// <summary>Swells a button without a lip while the pointer is over it. Its press is an animation of its own.</summary>
public sealed class HoverScaleComponent(ReactiveButton button, Node target)
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private const float Hovered = 1.025f;
    private const float Seconds = 0.08f;

    private Tween? _tween;

    public void OnPointerEnter(PointerEvent pointer) => ScaleTo(button.IsInteractable.Value ? Hovered : 1);

    public void OnPointerExit(PointerEvent pointer) => ScaleTo(1);

    protected override void OnDisable()
    {
        _tween?.Kill();
        target.LocalScale = Vector3.One;
    }

    private void ScaleTo(float scale)
    {
        _tween?.Kill();
        _tween = target.TweenScale(scale, Seconds).Unscaled().LinkedTo(Node);
    }
}
