namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>A style of flight: icons burst out around the origin (the "circle"), then move to the target.</summary>
/// <param name="CircleDurationRange">The least and the most that chance adds to the burst's seconds.</param>
/// <param name="InsertPosition">How many seconds before the burst's end the move starts.</param>
public sealed record FloatersParticlesAnimationConfig(
    float RadiusFactor,
    float EndTargetRadius,
    float CircleDuration,
    Vector2 CircleDurationRange,
    float MoveDuration,
    Vector2 MoveDurationRange,
    float InsertPosition,
    float BaseScale,
    float ScaleUpEndValue,
    float ScaleDownEndValue,
    Ease XMoveEase,
    Ease YMoveEase,
    Ease EndMoveEase
);
