namespace CountingHouse.App.Panels.Buttons;

/// <summary>
/// Shifts a button's content down while it is held. The shift is a nudge, which leaves the content wherever its anchors
/// or a layout put it.
/// </summary>
public class MoveContentView(Widget content, Selectable target) : Component
{
    public bool UseContentParentAsReference { get; init; }

    /// <summary>The shift as a share of the height.</summary>
    public float PressedContentOffsetFactor { get; init; } = 0.1f;

    protected sealed override void Awake()
    {
        target.Node.AddComponent(new Follower(this, target, content.Nudge));
        Initialize();
    }

    protected virtual void Initialize() { }

    private void Move(Vector2 rest, bool pressed)
    {
        if (IsDestroyed)
            return;
        var reference = UseContentParentAsReference ? (Widget)content.Parent! : content;
        content.Nudge = rest - new Vector2(0, pressed ? PressedContentOffsetFactor * reference.Size.Y : 0);
    }

    private sealed class Follower(MoveContentView view, Selectable target, Vector2 rest)
        : Component,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerExitHandler,
            IDragHandler
    {
        public void OnPointerDown(PointerEvent pointer) => view.Move(rest, target.GivesFeedback);

        public void OnPointerUp(PointerEvent pointer) => view.Move(rest, false);

        public void OnPointerExit(PointerEvent pointer) => view.Move(rest, false);

        public void OnBeginDrag(PointerEvent pointer) => view.Move(rest, false);

        public void OnDrag(PointerEvent pointer) { }

        protected override void OnDisable() => view.Move(rest, false);
    }
}
