/*
 * Draws random numbers from the engine platform's current random source; the float draw is built
 * on an integer one, and the double draw on the float one.
 */
namespace CountingHouse.Foundation.Utilities.Randomness;

public interface IRandomNumberService
{
    int Range(int minInclusive, int maxExclusive);
    float Range(float minInclusive, float maxInclusive);

    /// <summary>Drawn in single precision.</summary>
    double Range(double minInclusive, double maxInclusive);
}

public sealed class RandomNumberService : IRandomNumberService
{
    private const int FloatSteps = 1 << 24;

    private static Random Source => EngineLoop.Current.Platform.Random;

    public int Range(int minInclusive, int maxExclusive) => Source.Next(minInclusive, maxExclusive);

    /// <summary>
    /// Next yields 0 to 16777216 inclusive, so the division gives 0 to 1 with both ends reachable;
    /// a draw of 8388608 gives the midpoint.
    /// </summary>
    public float Range(float minInclusive, float maxInclusive) =>
        (float)double.Lerp(minInclusive, maxInclusive, Source.Next(FloatSteps + 1) / (double)FloatSteps);

    public double Range(double minInclusive, double maxInclusive) => Range((float)minInclusive, (float)maxInclusive);
}
