/*
 * Hands out typed random generators that all draw from the one range provider given to the
 * factory.
 */
namespace CountingHouse.Foundation.Utilities.Randomness;

public interface IRandomGeneratorFactory
{
    IRandomGenerator<T> CreateGenerator<T>();
}

public sealed class RandomGeneratorFactory(IRandomRangeProvider randomRangeProvider) : IRandomGeneratorFactory
{
    public IRandomGenerator<T> CreateGenerator<T>() => new RandomGenerator<T>(randomRangeProvider);
}
