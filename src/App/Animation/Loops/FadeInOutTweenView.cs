/*
 * Builds a looping fade from a low alpha to a high one and back, with a wait before, between and
 * after. The base class owns the loop, and subclasses only say where the alpha is written.
 */
using CountingHouse.App.Panels.Helpers;

namespace CountingHouse.App.Animation.Loops;

public abstract class FadeInOutTweenView : LoopTweenView
{
    public float InitialDelay { get; init; }
    public float FadeInEndValue { get; init; } = 1;
    public float FadeInDuration { get; init; } = 0.6f;
    public float FadeInOutDelay { get; init; }
    public float FadeOutEndValue { get; init; }
    public float FadeOutDuration { get; init; } = 0.6f;
    public float EndDelay { get; init; }

    protected abstract void SetAlpha(float alpha);

    protected override Sequence CreateCycle()
    {
        // Set at once, because the first tween writes nothing until InitialDelay is over. With the
        // defaults a cycle is 0.6 s in and 0.6 s out, without waits.
        SetAlpha(FadeOutEndValue);
        return new Sequence()
            .Wait(InitialDelay)
            .Append(Tween.Between(FadeOutEndValue, FadeInEndValue, FadeInDuration, SetAlpha))
            .Wait(FadeInOutDelay)
            .Append(Tween.Between(FadeInEndValue, FadeOutEndValue, FadeOutDuration, SetAlpha))
            .Wait(EndDelay);
    }
}

public sealed class UiFadeInOutTweenView(Graphic image) : FadeInOutTweenView
{
    protected override void SetAlpha(float alpha) => image.SetAlpha(alpha);
}

public sealed class CanvasGroupFadeInOutTweenView(WidgetGroup group) : FadeInOutTweenView
{
    protected override void SetAlpha(float alpha) => group.Alpha = alpha;
}
