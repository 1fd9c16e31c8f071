namespace CountingHouse.Foundation.Utilities.Numbers;

public static class NumberExtensions
{
    private const double MaximumPrecision = 0.00001;

    public static bool AlmostEqual(this double x, double y) => Math.Abs(x - y) <= x.Epsilon(y);

    /// <summary>The tolerance of <see cref="AlmostEqual"/>: relative for large numbers, absolute for small ones.</summary>
    public static double Epsilon(this double x, double y) =>
        Math.Max(Math.Max(Math.Abs(x), Math.Abs(y)) * MaximumPrecision, MaximumPrecision);

    public static double AsPercentage(this double value) => value * 100;

    public static double AsNegativePercentage(this double value) => (1 - value) * 100;

    public static double AsAdditivePercentage(this double value) => (value - 1) * 100;

    public static double AsFactor(this double value) => 1 / value;

    /// <summary>When the bounds cross, <paramref name="min"/> wins, where <c>Math.Clamp</c> would throw.</summary>
    public static T Clamp<T>(this T value, T min, T max)
        where T : INumber<T> => T.Max(min, T.Min(max, value));
}
