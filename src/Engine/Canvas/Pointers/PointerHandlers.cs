namespace CountingHouse.Engine.Canvas.Pointers;

// Down, up and click go to the nearest node at or above the hit that handles any of the three; the drag events to
// the nearest that handles dragging. Enter and exit go to every node on the way up.

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told of the release wherever it happens.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>The pointer went down; a drag may follow.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Finds what the pointer is over in the world. Asked only where the interface lets the pointer through.</summary>
public interface IPointerRaycaster
{
    Node? Raycast(Vector2 screen);
}
