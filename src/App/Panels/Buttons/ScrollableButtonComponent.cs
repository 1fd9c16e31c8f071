namespace CountingHouse.App.Panels.Buttons;

/// <summary>Passes the drags that a button takes on to the list around it.</summary>
public class ScrollableButtonComponent : Component, IDragHandler
{
    /// <summary>Looked up for each gesture, since a pooled button moves from list to list.</summary>
    protected virtual ScrollView? Target => Node.FindInParents<ScrollView>();

    public void OnPotentialDrag(PointerEvent pointer) => Target?.OnPotentialDrag(pointer);

    public void OnBeginDrag(PointerEvent pointer) => Target?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Target?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Target?.OnEndDrag(pointer);
}

/// <summary>The same, for a list that may be named instead of found.</summary>
public sealed class ButtonInScrollRectFixer(ScrollView? scrollRect = null) : ScrollableButtonComponent
{
    public ScrollView? ScrollRect => Target;

    protected override ScrollView? Target => scrollRect ?? base.Target;
}
