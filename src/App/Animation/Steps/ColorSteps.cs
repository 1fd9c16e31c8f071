using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Panels.Helpers;

namespace CountingHouse.App.Animation.Steps;

public sealed record FadeAnimationConfig(float Duration, float StartAlpha, float EndAlpha) : AbstractAnimationConfig;

public sealed record FadeGraphicAnimationTween : AbstractAnimationTween<Graphic, FadeAnimationConfig>
{
    public override void ResetAnimation() => Target.SetAlpha(Config.StartAlpha);

    protected override Tween Create() =>
        Tween.Between(Config.StartAlpha, Config.EndAlpha, Config.Duration, Target.SetAlpha);
}

public sealed record FadeCanvasGroupAnimationTween : AbstractAnimationTween<WidgetGroup, FadeAnimationConfig>
{
    public override void ResetAnimation() => Target.Alpha = Config.StartAlpha;

    protected override Tween Create() =>
        Tween.Between(Config.StartAlpha, Config.EndAlpha, Config.Duration, alpha => Target.Alpha = alpha);
}

public sealed record ChangeColorAnimationConfig(float Duration, Color StartColor, Color EndColor)
    : AbstractAnimationConfig;

public sealed record ChangeColorAnimationTween : AbstractCustomAnimationTween<Graphic, ChangeColorAnimationConfig>
{
    public override int Id => 4;
    public override string DisplayName => "Change Color";

    public override void ResetAnimation() => Target.Color = Config.StartColor;

    protected override Tween Create() =>
        Tween.Between(
            0,
            1,
            Config.Duration,
            t => Target.Color = Color.Lerp(Config.StartColor, Config.EndColor, Math.Clamp(t, 0, 1))
        );
}
