namespace CountingHouse.Engine.Canvas.Controls;

/// <summary>Something to press. It needs a graphic on or under it that is a raycast target.</summary>
public class Selectable
    : WidgetComponent,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler
{
    /// <summary>Read by press effects and sounds, which stay quiet while it is off.</summary>
    public bool GivesFeedback { get; set; } = true;

    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public virtual void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected override void OnDisable() => IsHovered = false;
}
