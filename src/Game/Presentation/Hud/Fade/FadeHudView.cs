/*
 * Fades a widget group by its alpha alone, so the node stays active even at 0.
 */
namespace CountingHouse.Game.Presentation.Hud.Fade;

public sealed class FadeHudView(WidgetGroup target) : Component, IInjectableView
{
    public const float FadeDurationSeconds = 0.5f;

    private Tween? _fade;

    public void Inject(FadeHudController controller) => controller.SetView(this);

    public void FadeOut() => FadeCanvas(0);

    public void FadeIn() => FadeCanvas(1);

    public void FadeCanvas(float end)
    {
        // The earlier fade goes first, or two tweens would write the same alpha.
        _fade?.Kill();
        _fade = target.TweenAlpha(end, FadeDurationSeconds);
    }
}
