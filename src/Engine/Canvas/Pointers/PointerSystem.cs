namespace CountingHouse.Engine.Canvas.Pointers;

/// <summary>Turns the frame's input into events for what is under the pointer: the interface first, then the world.</summary>
public sealed class PointerSystem
{
    /// <summary>A pointer that rests is looked under only this often, in frames.</summary>
    private const int RestingInterval = 6;

    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly List<Node> _hovered = [];
    private Node? _hit;
    private Node? _pressed;
    private Node? _dragTarget;
    private Vector2 _pressPosition;
    private bool _pressBeganInWorld;
    private bool _isDragging;

    public PointerSystem() => _loop.InputPhase.Add(Process);

    public static PointerSystem Current => EngineLoop.Current.Local<PointerSystem>();

    public List<IPointerRaycaster> WorldRaycasters { get; } = [];

    /// <summary>How many pixels a press may wander before it is a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    /// <summary>Whether the current or last press began on the interface, and so is not meant for the camera.</summary>
    public bool PressBeganOnInterface => !_pressBeganInWorld;

    /// <summary>Whether a click here would reach a handler.</summary>
    public bool IsOverClickable => Nearest<IPointerClickHandler>(_hit) is not null;

    private PointerEvent Event =>
        new(_loop.Input.PointerPosition, _pressPosition, _loop.Input.PointerDelta, _loop.Input.Wheel, _hit);

    public Node? Raycast(Vector2 screen)
    {
        if (!_loop.Screen.SafeArea.Contains(screen))
            return null;
        Node? hit = _loop.Local<CanvasSystem>().Raycast(screen);
        for (var i = 0; hit is null && i < WorldRaycasters.Count; i++)
            hit = WorldRaycasters[i].Raycast(screen);
        return hit;
    }

    private void Process()
    {
        var input = _loop.Input;
        var isResting =
            input is { WasPointerPressed: false, WasPointerReleased: false, Wheel: 0 }
            && input.PointerDelta == Vector2.Zero;
        if (isResting && _loop.Time.Frame % RestingInterval != 0)
            return;

        _hit = Raycast(input.PointerPosition);
        Hover();
        if (input.WasPointerPressed)
            Press();
        else if ((input.IsPointerDown || input.WasPointerReleased) && input.PointerDelta != Vector2.Zero)
            Move();
        if (input.WasPointerReleased)
            Release();
        if (input.Wheel != 0)
            Send<IWheelHandler>(Nearest<IWheelHandler>(_hit), static (to, e) => to.OnWheel(e));
    }

    private void Hover()
    {
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var node = _hovered[i];
            if (Reaches(_hit, node))
                continue;
            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(node, static (to, e) => to.OnPointerExit(e));
        }
        for (var node = _hit; node is not null; node = Up(node))
        {
            if (_hovered.Contains(node))
                continue;
            _hovered.Add(node);
            Send<IPointerEnterHandler>(node, static (to, e) => to.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        _pressPosition = _loop.Input.PointerPosition;
        _pressBeganInWorld = _hit is not Widget;
        _isDragging = false;
        _pressed = PressTarget(_hit);
        _dragTarget = Nearest<IDragHandler>(_hit);
        Send<IPointerDownHandler>(_pressed, static (to, e) => to.OnPointerDown(e));
        Send<IDragHandler>(_dragTarget, static (to, e) => to.OnPotentialDrag(e));
    }

    private void Move()
    {
        if (!_isDragging)
        {
            // In the world a drag pans the camera, which keeps the pressed thing under the pointer.
            var canDrag = _dragTarget is not null || _pressBeganInWorld;
            if (!canDrag || Vector2.Distance(_loop.Input.PointerPosition, _pressPosition) < DragThreshold)
                return;
            _isDragging = true;
            Send<IDragHandler>(_dragTarget, static (to, e) => to.OnBeginDrag(e));
        }
        Send<IDragHandler>(_dragTarget, static (to, e) => to.OnDrag(e));
    }

    private void Release()
    {
        var isClick = !_isDragging && _pressed == PressTarget(_hit);
        Send<IPointerUpHandler>(_pressed, static (to, e) => to.OnPointerUp(e));
        if (isClick)
            Send<IPointerClickHandler>(_pressed, static (to, e) => to.OnPointerClick(e));
        if (_isDragging)
            Send<IDragHandler>(_dragTarget, static (to, e) => to.OnEndDrag(e));
        _pressed = _dragTarget = null;
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> send)
    {
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is not ({ IsActiveAndEnabled: true } and T handler))
                continue;
            try
            {
                send(handler, Event);
            }
            catch (Exception exception)
            {
                _loop.Log.Exception(exception);
            }
        }
    }

    private static Node? PressTarget(Node? node)
    {
        while (
            node is not null
            && !(
                Handles<IPointerDownHandler>(node)
                || Handles<IPointerUpHandler>(node)
                || Handles<IPointerClickHandler>(node)
            )
        )
            node = Up(node);
        return node;
    }

    private static Node? Nearest<T>(Node? node) => node is null || Handles<T>(node) ? node : Nearest<T>(Up(node));

    /// <summary>
    /// Where the pointer's events go on to from a node. A layer that stands on its own ground under another's widget
    /// keeps them: what it stops is its own, not a press or a drag for the widget that it is put on.
    /// </summary>
    private static Node? Up(Node node) =>
        node is Widget { Attached: { Layer: not null, Group.IgnoresParentGroups: true } } ? null : node.Parent;

    private static bool Reaches(Node? from, Node node)
    {
        for (var each = from; each is not null; each = Up(each))
            if (each == node)
                return true;
        return false;
    }

    private static bool Handles<T>(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is { IsActiveAndEnabled: true } and T)
                return true;
        return false;
    }
}
