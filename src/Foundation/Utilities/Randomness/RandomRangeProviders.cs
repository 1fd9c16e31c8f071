/*
 * Supplies integer ranges to code that takes its randomness through an interface. One provider
 * draws from RandomNumberService, while the other two return a fixed end of the range, which makes
 * results predictable.
 */
namespace CountingHouse.Foundation.Utilities.Randomness;

public interface IRandomRangeProvider
{
    int Range(int inclusiveMinValue, int exclusiveMaxValue);
}

public sealed class MinValueRandomRangeProvider : IRandomRangeProvider
{
    public int Range(int inclusiveMinValue, int exclusiveMaxValue) => inclusiveMinValue;
}

public sealed class MaxValueRandomRangeProvider : IRandomRangeProvider
{
    /// <summary>
    /// The upper bound is exclusive, so the largest value that can be drawn is one below it:
    /// Range(0, 10) gives 9.
    /// </summary>
    public int Range(int inclusiveMinValue, int exclusiveMaxValue) => exclusiveMaxValue - 1;
}

/// <summary>The range of the collectible draws, which the weighted tables share.</summary>
public interface IRandomRangeProviderService
{
    int Range(int inclusiveMinValue, int exclusiveMaxValue);
}

public sealed class RandomRangeProviderService : IRandomRangeProvider, IRandomRangeProviderService
{
    private readonly RandomNumberService _numbers = new();

    public int Range(int inclusiveMinValue, int exclusiveMaxValue) =>
        _numbers.Range(inclusiveMinValue, exclusiveMaxValue);
}
