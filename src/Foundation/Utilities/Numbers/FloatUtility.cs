/*
 * Raises currentValue / maxValue to the exponent, capped at 1: 25 of 100 with 0.5 gives 0.5.
 */
namespace CountingHouse.Foundation.Utilities.Numbers;

public static class FloatUtility
{
    public static float GetRelativeProgress(double currentValue, double maxValue, float exponent) =>
        (float)Math.Min(Math.Pow(currentValue / maxValue, exponent), 1);
}
