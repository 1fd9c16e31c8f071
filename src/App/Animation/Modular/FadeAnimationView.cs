/*
 * Fades a single graphic or a whole widget group between two alphas, with the same config for
 * both.
 */
using CountingHouse.App.Panels.Helpers;

namespace CountingHouse.App.Animation.Modular;

public sealed record FadeAnimationConfig(
    float Duration,
    float StartAlpha,
    float EndAlpha,
    Ease FadeEase = Easing.Default
);

public sealed class FadeAnimationView(Graphic target, FadeAnimationConfig config) : AbstractAnimationView
{
    public override void ResetAnimation() => target.SetAlpha(config.StartAlpha);

    /// <summary>
    /// Only the end alpha is named here; the start is what ResetAnimation wrote, which the base
    /// class also makes the first call of the sequence.
    /// </summary>
    protected override void CreateTweenInternally(Sequence sequence) =>
        sequence.Append(target.TweenAlpha(config.EndAlpha, config.Duration).Eased(config.FadeEase));
}

public sealed class FadeCanvasGroupAnimationView(WidgetGroup target, FadeAnimationConfig config) : AbstractAnimationView
{
    public override void ResetAnimation() => target.Alpha = config.StartAlpha;

    protected override void CreateTweenInternally(Sequence sequence) =>
        sequence.Append(target.TweenAlpha(config.EndAlpha, config.Duration).Eased(config.FadeEase));
}
