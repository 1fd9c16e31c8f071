namespace CountingHouse.Engine.Canvas.Pointers;

/// <summary>The pointer as a handler sees it, in screen pixels.</summary>
/// <param name="Delta">The move since the last frame.</param>
/// <param name="Wheel">Notches turned this frame, positive away from the player.</param>
/// <param name="Hit">What is under the pointer now.</param>
public readonly record struct PointerEvent(
    Vector2 Position,
    Vector2 PressPosition = default,
    Vector2 Delta = default,
    float Wheel = 0,
    Node? Hit = null
);
