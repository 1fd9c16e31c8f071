using CountingHouse.Desktop.Drawing;
using Raylib_cs;

namespace CountingHouse.Desktop.Windowing;

internal sealed class InputFeed
{
    // A mouse cannot pinch, so only we ever set this gesture.
    private const Gesture Untouched = Gesture.PinchOut;
    private const uint SetGestureEvent = 17;
    private const uint KeyUpEvent = 1;

    private bool _isDown;
    private bool _isWatching;
    private HashSet<int> _fingers = [];
    private HashSet<int> _fingersNow = [];

    public void Feed(Input input, DrawTarget target)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        input.MovePointer(ToScreen(Raylib.GetMousePosition(), pixelsPerPoint, target));
        input.TurnWheel(Raylib.GetMouseWheelMove());
        FeedFingers(input, pixelsPerPoint, target);

        if (Raylib.IsMouseButtonDown(MouseButton.Left) != _isDown)
        {
            Toggle(input);
        }
        else if (WasClickedWithinFrame())
        {
            Toggle(input);
            Toggle(input);
        }
        WatchForClick();
        // The library keeps the last position inside the window, and a button there would stay lit.
        if (!_isDown && !Raylib.IsCursorOnScreen())
            input.MovePointer(new Vector2(-1, -1));

        for (int key; (key = Raylib.GetKeyPressed()) != 0; )
        {
            if (Enum.TryParse<Key>(Enum.GetName((KeyboardKey)key), out var known))
                input.PressKey(known);
            if (key == (int)KeyboardKey.F12)
                KeepScreenshotKey();
        }
        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            input.Type(char.ConvertFromUtf32(character));
    }

    private static Vector2 ToScreen(Vector2 point, float pixelsPerPoint, DrawTarget target)
    {
        var pixels = point * pixelsPerPoint;
        return new Vector2(pixels.X - target.X, Raylib.GetRenderHeight() - pixels.Y - target.Y);
    }

    /// <summary>
    /// The library plays the first touch as the mouse, so only the further ones are fingers of their own. A desktop's
    /// window reports none.
    /// </summary>
    private void FeedFingers(Input input, float pixelsPerPoint, DrawTarget target)
    {
        _fingersNow.Clear();
        for (var index = 1; index < Raylib.GetTouchPointCount(); index++)
        {
            var id = Raylib.GetTouchPointId(index);
            input.Touch(id, ToScreen(Raylib.GetTouchPosition(index), pixelsPerPoint, target));
            _fingersNow.Add(id);
        }
        foreach (var id in _fingers)
            if (!_fingersNow.Contains(id))
                input.Lift(id);
        (_fingers, _fingersNow) = (_fingersNow, _fingers);
    }

    /// <summary>
    /// The library saves a screenshot into the working folder when it sees F12 held at the end of a frame; the key
    /// is ours, so it is let go before then.
    /// </summary>
    private static unsafe void KeepScreenshotKey()
    {
        var release = new AutomationEvent { Type = KeyUpEvent };
        release.Params[0] = (int)KeyboardKey.F12;
        Raylib.PlayAutomationEvent(release);
    }

    private void Toggle(Input input)
    {
        _isDown = !_isDown;
        if (_isDown)
            input.PressPointer();
        else
            input.ReleasePointer();
    }

    // The library reports only the buttons' last state, and so loses a press and release that fall into one frame,
    // as a touchpad's tap does. Every button event also replaces the current gesture, and that gives it away.
    private bool WasClickedWithinFrame() =>
        _isWatching
        && !_isDown
        && Raylib.GetGestureDetected() != Untouched
        && !HasChanged(MouseButton.Right)
        && !HasChanged(MouseButton.Middle);

    private unsafe void WatchForClick()
    {
        var setGesture = new AutomationEvent { Type = SetGestureEvent };
        setGesture.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(setGesture);
        _isWatching = Raylib.GetGestureDetected() == Untouched;
    }

    private static bool HasChanged(MouseButton button) =>
        Raylib.IsMouseButtonPressed(button) || Raylib.IsMouseButtonReleased(button);
}
