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

public sealed record ArrowScaleSetting(ArrowSpace Space, Vector3 Scale);

/// <param name="MoveSlowDuration">One swing of the arrow, in seconds.</param>
/// <param name="MoveFastDuration">The ring's appearing.</param>
/// <param name="AnimationClickStopTime">The arrow's rest at the hole.</param>
/// <param name="SwingDistance">How far the arrow draws back.</param>
public sealed record TutorialArrowConfig(
    IReadOnlyList<ArrowSetting> ArrowSettings,
    IReadOnlyList<ArrowScaleSetting> ScaleSettings,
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

    public Vector2 GetSize(ArrowSpace space, ArrowSize size) => Get(space, size).Size;

    public Vector2 GetPointSize(ArrowSpace space, ArrowSize size) => Get(space, size).PointSize;

    public Vector2 GetMaskSize(ArrowSpace space, ArrowSize size) => Get(space, size).MaskSize;

    public Vector3 GetScale(ArrowSpace space) => ScaleSettings.First(setting => setting.Space == space).Scale;
}
