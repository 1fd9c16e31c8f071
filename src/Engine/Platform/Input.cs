namespace CountingHouse.Engine.Platform;

public enum Key
{
    /// <summary>The phone's back key.</summary>
    Escape,
    Space,
    W,
    L,
    I,
    F12,
    Backspace,
    Enter,
}

/// <summary>
/// The pointers and the keys as of this frame. The window or a test feeds it between frames. A press and a release
/// are never seen in the same frame, so even the quickest click is a down and then an up.
/// </summary>
/// <remarks>
/// The first pointer is the mouse, or the first finger, which is all that the interface follows. A machine with a
/// touch screen also reports the further fingers; gestures of the world, such as the pinch, read them, and a button
/// counts them to refuse a click of two fingers.
/// </remarks>
public sealed class Input
{
    private readonly Queue<(bool IsDown, Vector2 Position)> _buttonChanges = new();
    private readonly List<(int Id, Vector2 Position)> _nextTouches = [];
    private readonly List<Vector2> _held = [];
    private readonly HashSet<int> _touching = [];
    private readonly HashSet<int> _touchingBefore = [];
    private Vector2 _nextPosition = new(-1, -1);
    private float _nextWheel;
    private int _nextKeys;
    private int _keys;
    private string _nextTyped = "";

    /// <summary>In screen pixels. Outside the screen when the pointer is.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public Vector2 PointerDelta { get; private set; }

    public bool IsPointerDown { get; private set; }

    public bool WasPointerPressed { get; private set; }

    public bool WasPointerReleased { get; private set; }

    /// <summary>
    /// Where each pointer that is down this frame is: the first pointer while it is down, then the further fingers in
    /// the order they touched.
    /// </summary>
    public IReadOnlyList<Vector2> HeldPointers => _held;

    /// <summary>
    /// How many pointers touch the screen this frame, those lifted in it included, as a release still touches: a
    /// click of one finger counts one.
    /// </summary>
    public int TouchCount { get; private set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The wheel, under the name by which the game asks for it.</summary>
    public const string ScrollWheelAxis = "Mouse ScrollWheel";

    /// <summary>This frame's value of a named axis. A name that no axis has is a mistake in the caller.</summary>
    public float GetAxis(string axisName) =>
        axisName switch
        {
            ScrollWheelAxis => Wheel,
            _ => throw new ArgumentException($"No input axis is named \"{axisName}\".", nameof(axisName)),
        };

    public bool WasKeyPressed(Key key) => (_keys & (1 << (int)key)) != 0;

    /// <summary>The characters typed this frame, in order.</summary>
    public string TypedText { get; private set; } = "";

    public void MovePointer(Vector2 position) => _nextPosition = position;

    public void PressPointer() => _buttonChanges.Enqueue((true, _nextPosition));

    public void ReleasePointer() => _buttonChanges.Enqueue((false, _nextPosition));

    /// <summary>Puts a further finger down, or moves it, from the next frame on. The id is the machine's.</summary>
    public void Touch(int id, Vector2 position)
    {
        var index = _nextTouches.FindIndex(touch => touch.Id == id);
        if (index < 0)
            _nextTouches.Add((id, position));
        else
            _nextTouches[index] = (id, position);
    }

    public void Lift(int id) => _nextTouches.RemoveAll(touch => touch.Id == id);

    public void TurnWheel(float notches) => _nextWheel += notches;

    public void PressKey(Key key) => _nextKeys |= 1 << (int)key;

    public void Type(string text) => _nextTyped += text;

    internal void BeginFrame()
    {
        var (isDown, position) = _buttonChanges.TryDequeue(out var change) ? change : (IsPointerDown, _nextPosition);
        WasPointerPressed = isDown && !IsPointerDown;
        WasPointerReleased = !isDown && IsPointerDown;
        IsPointerDown = isDown;
        PointerDelta = WasPointerPressed ? Vector2.Zero : position - PointerPosition;
        PointerPosition = position;
        _held.Clear();
        if (isDown)
            _held.Add(position);
        foreach (var touch in _nextTouches)
            _held.Add(touch.Position);
        CountTouches(isDown);
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (_keys, _nextKeys) = (_nextKeys, 0);
        (TypedText, _nextTyped) = (_nextTyped, "");
    }

    private void CountTouches(bool isDown)
    {
        const int firstPointer = int.MinValue;
        _touchingBefore.Clear();
        _touchingBefore.UnionWith(_touching);
        _touching.Clear();
        if (isDown)
            _touching.Add(firstPointer);
        foreach (var touch in _nextTouches)
            _touching.Add(touch.Id);
        _touchingBefore.UnionWith(_touching);
        TouchCount = _touchingBefore.Count;
    }
}
