namespace CountingHouse.Game.Tutorials.Arrow;

/// <param name="Size">Of the arrow on a control; of the hole over a point in the bank.</param>
/// <param name="PointSize">Of the ring that pulses where to tap.</param>
/// <param name="MaskSize">Of the hole over a control, centred on it.</param>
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
/// <param name="AnimationClickStopTime">The arrow's rest at the end of its swing.</param>
/// <param name="CanvasAnimationEndOffsetZ">How far the arrow on a control turns in its swing, in degrees.</param>
/// <param name="SpriteAnimationEndOffsetZ">How far the arrow in the bank turns.</param>
public sealed record TutorialArrowConfig(
    IReadOnlyList<ArrowSetting> ArrowSettings,
    IReadOnlyList<ArrowScaleSetting> ScaleSettings,
    float MoveSlowDuration,
    float MoveFastDuration,
    Ease Ease,
    float AnimationClickStopTime,
    float AnimationFirstClickSize,
    float AnimationFadeOffClickSize,
    float CanvasAnimationEndOffsetZ,
    float SpriteAnimationEndOffsetZ
)
{
    // Grouped once, on the first lookup; later lookups read the groups.
    private Dictionary<ArrowSpace, ArrowSetting[]>? _settings;
    private Dictionary<ArrowSpace, ArrowScaleSetting[]>? _scales;

    public Vector2 GetSize(ArrowSpace space, ArrowSize size) => Setting(space, size).Size;

    public Vector2 GetPointSize(ArrowSpace space, ArrowSize size) => Setting(space, size).PointSize;

    public Vector2 GetMaskSize(ArrowSpace space, ArrowSize size) => Setting(space, size).MaskSize;

    public Vector3 GetScale(ArrowSpace space)
    {
        _scales ??= ScaleSettings
            .GroupBy(setting => setting.Space)
            .ToDictionary(group => group.Key, group => group.ToArray());
        return _scales[space][0].Scale;
    }

    public float EndOffsetZ(ArrowSpace space) =>
        space == ArrowSpace.Canvas ? CanvasAnimationEndOffsetZ : SpriteAnimationEndOffsetZ;

    private ArrowSetting Setting(ArrowSpace space, ArrowSize size)
    {
        _settings ??= ArrowSettings
            .GroupBy(setting => setting.Space)
            .ToDictionary(group => group.Key, group => group.ToArray());
        return _settings[space].First(setting => setting.ArrowSize == size);
    }
}
