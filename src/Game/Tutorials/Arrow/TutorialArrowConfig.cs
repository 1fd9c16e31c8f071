namespace CountingHouse.Game.Tutorials.Arrow;

/// <param name="Size">Of the arrow.</param>
/// <param name="PointSize">Of the ring that pulses where to tap.</param>
/// <param name="MaskSize">Of the hole over a point. Over a control the hole has the control's own shape.</param>
public sealed record ArrowSetting(
    ArrowSpace Space,
    ArrowSize ArrowSize,
    Vector2 Size,
    Vector2 PointSize,
    Vector2 MaskSize = default
);

/// <param name="MoveSlowDuration">One swing of the arrow, in seconds.</param>
/// <param name="MoveFastDuration">The ring's appearing.</param>
/// <param name="AnimationClickStopTime">The arrow's rest at the hole.</param>
/// <param name="SwingDistance">How far the arrow draws back.</param>
public sealed record TutorialArrowConfig(
    IReadOnlyList<ArrowSetting> ArrowSettings,
    float MoveSlowDuration,
    float MoveFastDuration,
    Ease Ease,
    float AnimationClickStopTime,
    float AnimationFirstClickSize,
    float AnimationFadeOffClickSize,
    float SwingDistance
)
{
    public ArrowSetting Get(ArrowSpace space, ArrowSize size) =>
        ArrowSettings.First(setting => setting.Space == space && setting.ArrowSize == size);
}
