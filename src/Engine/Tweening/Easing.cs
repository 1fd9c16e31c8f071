/*
 * Maps linear tween progress to eased progress. Evaluate splits an Ease into a shape and a
 * variant, then derives In, Out and InOut from the shape's single In curve. Each In curve runs
 * from 0 to 1, though Back and Elastic dip below 0 on the way.
 */
namespace CountingHouse.Engine.Tweening;

/// <summary>After <see cref="Linear"/> each shape comes as In, Out and InOut; <see cref="Easing"/> relies on that.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    public const Ease Default = Ease.OutQuad;

    public static double Evaluate(this Ease ease, double t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        // OutCubic is 8: (8 - 1) % 3 gives variant 1, and 8 - 1 gives InCubic, so reordering the
        // enum would pick wrong curves.
        var variant = (ease - Ease.InSine) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5 ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static double In(Ease shape, double t) =>
        shape switch
        {
            Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => Math.Pow(t, 4),
            Ease.InQuint => Math.Pow(t, 5),
            Ease.InExpo => Exponential(t),
            Ease.InCirc => 1 - Math.Sqrt(1 - t * t),
            Ease.InBack => t * t * (2.7 * t - 1.7),
            Ease.InElastic => Exponential(t) * Math.Cos((1 - t) * Math.Tau / 0.3),
            Ease.InBounce => Bounce(t),
            _ => throw new ArgumentOutOfRangeException(nameof(shape), shape, null),
        };

    /// <summary>
    /// Since 2^10 - 1 is 1023, this gives 0 at 0 and 1 at 1.
    /// </summary>
    private static double Exponential(double t) => (Math.Pow(2, 10 * t) - 1) / 1023;

    // Arcs that each take twice as long as the one before; the last is cut at its top.
    private static double Bounce(double t)
    {
        // Arcs 2, 4 and 8 wide use up 14 of the 22 units; the last 8 climb half of a 16-wide arc,
        // ending at 8 * 8 / 64 = 1.
        var (time, half) = (t * 22, 1.0);
        for (; half < 8 && time > 2 * half; half *= 2)
            time -= 2 * half;
        return time * (2 * half - time) / 64;
    }
}
