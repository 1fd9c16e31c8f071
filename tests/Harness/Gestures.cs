/*
 * Turns gestures into calls on the loop's input, each followed by a frame so that the game can see
 * the change. Longer gestures are built from the small ones: Drag is a Press, a Hover per frame
 * and a Release, and Pinch does the same with two fingers. Press and PressFingers leave the
 * pointer down until the matching release.
 */
namespace CountingHouse.Harness;

/// <summary>What a player's hand does, through the real input. Positions are screen pixels, from the bottom left.</summary>
public static class Gestures
{
    /// <summary>The machine's id of the second finger; the first is the primary pointer, as a mouse is.</summary>
    public const int SecondFinger = 1;

    /// <summary>
    /// Zero seconds runs no frames in between, so a tap takes two: one for the press and one for
    /// the release.
    /// </summary>
    public static void Tap(this EngineRig rig, Vector2 position) => rig.Hold(position, seconds: 0);

    public static void Hold(this EngineRig rig, Vector2 position, double seconds)
    {
        rig.Press(position);
        rig.Run(seconds);
        rig.Release();
    }

    public static void Drag(this EngineRig rig, Vector2 from, Vector2 to, double seconds = 0.3)
    {
        rig.Press(from);
        // At the default 60 frames a second, 0.3 s gives 18 moves. The minimum of 1 makes even a
        // drag of no length reach its end.
        var frames = Math.Max(1, (int)(seconds * rig.FrameRate));
        // Counting starts at 1 because Press has already spent a frame at the start; the last
        // share is 1, which lands exactly on the end point.
        for (var frame = 1; frame <= frames; frame++)
            rig.Hover(Vector2.Lerp(from, to, (float)frame / frames));
        rig.Release();
    }

    public static void Hover(this EngineRig rig, Vector2 position)
    {
        rig.Loop.Input.MovePointer(position);
        rig.Step();
    }

    public static void Press(this EngineRig rig, Vector2 position)
    {
        rig.Loop.Input.MovePointer(position);
        rig.Loop.Input.PressPointer();
        rig.Step();
    }

    public static void Release(this EngineRig rig)
    {
        rig.Loop.Input.ReleasePointer();
        rig.Step();
    }

    /// <summary>Two fingers that move from one pair of places to another, and are lifted together.</summary>
    public static void Pinch(
        this EngineRig rig,
        (Vector2 First, Vector2 Second) from,
        (Vector2 First, Vector2 Second) to,
        double seconds = 0.3
    )
    {
        rig.PressFingers(from.First, from.Second);
        var frames = Math.Max(1, (int)(seconds * rig.FrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            var share = (float)frame / frames;
            rig.MoveFingers(Vector2.Lerp(from.First, to.First, share), Vector2.Lerp(from.Second, to.Second, share));
        }
        rig.LiftFingers();
    }

    public static void PressFingers(this EngineRig rig, Vector2 first, Vector2 second)
    {
        // The first finger is the primary pointer and the second a touch with its own id. Both go
        // down before the Step, so the game meets them in the same frame.
        rig.Loop.Input.MovePointer(first);
        rig.Loop.Input.PressPointer();
        rig.Loop.Input.Touch(SecondFinger, second);
        rig.Step();
    }

    public static void MoveFingers(this EngineRig rig, Vector2 first, Vector2 second)
    {
        rig.Loop.Input.MovePointer(first);
        rig.Loop.Input.Touch(SecondFinger, second);
        rig.Step();
    }

    public static void LiftFingers(this EngineRig rig)
    {
        // Both fingers are lifted before the frame runs, so no frame sees one finger left behind.
        rig.Loop.Input.ReleasePointer();
        rig.Loop.Input.Lift(SecondFinger);
        rig.Step();
    }

    public static void TurnWheel(this EngineRig rig, Vector2 position, float notches)
    {
        // Hover moves the pointer and runs the frame, so the notches are set first to arrive in
        // that frame, at that position.
        rig.Loop.Input.TurnWheel(notches);
        rig.Hover(position);
    }

    public static void PressKey(this EngineRig rig, Key key)
    {
        rig.Loop.Input.PressKey(key);
        rig.Step();
    }
}
