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

    public void Feed(Input input, DrawTarget target)
    {
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition() * pixelsPerPoint;
        input.MovePointer(new Vector2(mouse.X - target.X, Raylib.GetRenderHeight() - mouse.Y - target.Y));
        input.TurnWheel(Raylib.GetMouseWheelMove());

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
