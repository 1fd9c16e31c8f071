/*
 * Checks that the generator shares out its hits by weight, with a range provider that counts
 * through the range instead of drawing at random.
 */
namespace CountingHouse.Tests.Foundation.Utilities;

public sealed class RandomGeneratorTests
{
    [Fact]
    public void Every_outcome_owns_as_many_hits_as_its_weight()
    {
        var generator = new RandomGenerator<char>(new EveryHitInTurn());
        // The weights add up to 6: hits 0 and 1 fall to A, 2 to 4 to C, 5 to the second A, none to
        // B.
        new[] { ('A', 2), ('B', 0), ('C', 3), ('A', 1) }.ForEach(generator.AddOutcome);
        Assert.Equal("AACCCA", string.Concat(6.TimesSelect(_ => generator.GetRandom())));

        // Both entries of A go, leaving C and D with three hits each.
        generator.RemoveOutcome('A');
        generator.AddOutcome('D', 3);
        Assert.Equal("CCCDDD", string.Concat(6.TimesSelect(_ => generator.GetRandom())));
    }

    [Fact]
    public void Negative_weights_and_weightless_tables_are_refused()
    {
        var generator = new RandomGenerator<char>(new MinValueRandomRangeProvider());
        // A zero weight is accepted here; only the draw fails.
        generator.AddOutcome('A', 0);
        Assert.Throws<InvalidOperationException>(() => generator.AddOutcome('B', -1));
        Assert.StartsWith(
            "Add Outcomes",
            Assert.Throws<InvalidOperationException>(() => generator.GetRandom()).Message
        );
    }

    private sealed class EveryHitInTurn : IRandomRangeProvider
    {
        private int _draws;

        public int Range(int inclusiveMinValue, int exclusiveMaxValue) =>
            inclusiveMinValue + _draws++ % (exclusiveMaxValue - inclusiveMinValue);
    }
}
