namespace CountingHouse.Harness;

/// <summary>What a player's hand does, through the real input. Positions are screen pixels, from the bottom left.</summary>
public static class Gestures
{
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
        var frames = Math.Max(1, (int)(seconds * rig.FrameRate));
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

    public static void TurnWheel(this EngineRig rig, Vector2 position, float notches)
    {
        rig.Loop.Input.TurnWheel(notches);
        rig.Hover(position);
    }

    public static void PressKey(this EngineRig rig, Key key)
    {
        rig.Loop.Input.PressKey(key);
        rig.Step();
    }
}
