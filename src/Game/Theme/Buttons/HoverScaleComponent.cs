namespace CountingHouse.Game.Theme.Buttons;

/// <summary>
/// Swells a button without a lip while the pointer is over it. Its press is an animation of its own. A row as wide as
/// its list would swell past the list's margins, so it rises a little instead.
/// </summary>
public sealed class HoverScaleComponent(ReactiveButton button, Node target)
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler
{
    private const float Hovered = 1.025f;
    private const float Seconds = 0.08f;

    /// <summary>Wider than this, a piece is a row across its list rather than a tile in a grid.</summary>
    private const float WideRow = 280;

    private const float Lift = 3;

    private Tween? _tween;

    private bool IsWide => target is Widget { Rect.Size.X: > WideRow };

    public void OnPointerEnter(PointerEvent pointer)
    {
        if (!button.IsInteractable.Value)
            MoveTo(1, 0);
        else if (IsWide)
            MoveTo(1, Lift);
        else
            MoveTo(Hovered, 0);
    }

    public void OnPointerExit(PointerEvent pointer) => MoveTo(1, 0);

    protected override void OnDisable()
    {
        _tween?.Kill();
        target.LocalScale = Vector3.One;
        if (target is Widget widget)
            widget.Nudge = Vector2.Zero;
    }

    private void MoveTo(float scale, float lift)
    {
        _tween?.Kill();
        var sequence = new Sequence().Join(target.TweenScale(scale, Seconds));
        if (target is Widget widget)
            sequence.Join(Tween.Between(widget.Nudge.Y, lift, Seconds, value => widget.Nudge = new Vector2(0, value)));
        _tween = sequence.Unscaled().LinkedTo(Node);
    }
}
