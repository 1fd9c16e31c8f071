/*
 * Fades graphics and widget groups and tints graphics. Each step's ResetAnimation writes the start
 * value straight to the target, while Create builds a tween that writes the values between start
 * and end. Both read Values, so they agree on whether the step's own numbers or a shared
 * configuration count.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Panels.Helpers;

namespace CountingHouse.App.Animation.Steps;

public sealed record FadeAnimationConfig(float Duration, float StartAlpha, float EndAlpha) : AbstractAnimationConfig;

public sealed record FadeGraphicAnimationTween : AbstractAnimationTween<Graphic, FadeAnimationConfig>
{
    public override void ResetAnimation() => Target.SetAlpha(Values.StartAlpha);

    /// <summary>
    /// The tween runs from the stored start alpha, not from the alpha the target has at the time.
    /// </summary>
    protected override Tween Create() =>
        Tween.Between(Values.StartAlpha, Values.EndAlpha, Values.Duration, Target.SetAlpha);
}

public sealed record FadeCanvasGroupAnimationTween : AbstractAnimationTween<WidgetGroup, FadeAnimationConfig>
{
    public override void ResetAnimation() => Target.Alpha = Values.StartAlpha;

    protected override Tween Create() =>
        Tween.Between(Values.StartAlpha, Values.EndAlpha, Values.Duration, alpha => Target.Alpha = alpha);
}

/// <param name="FadeEase">Kept with the colours; the step eases by <see cref="AbstractAnimationConfig.Ease"/>.</param>
public sealed record ChangeColorAnimationConfig(
    float Duration,
    Color StartColor,
    Color EndColor,
    Ease FadeEase = Easing.Default
) : AbstractAnimationConfig;

public sealed record ChangeColorAnimationTween : AbstractCustomAnimationTween<Graphic, ChangeColorAnimationConfig>
{
    public override int Id => 4;
    public override string DisplayName => "Change Color";

    public override void ResetAnimation() => Target.Color = Values.StartColor;

    /// <summary>
    /// The tween runs a fraction from 0 to 1 and mixes the colours by it. An ease such as OutBack
    /// overshoots; a fraction of 1.1 is clamped to 1, which gives EndColor.
    /// </summary>
    protected override Tween Create() =>
        Tween.Between(
            0,
            1,
            Values.Duration,
            t => Target.Color = Color.Lerp(Values.StartColor, Values.EndColor, Math.Clamp(t, 0, 1))
        );
}
