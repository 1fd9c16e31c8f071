/*
 * Draws items at random according to their weights. The outcomes lie end to end as inclusive
 * ranges from 1 up to the sum of the weights, and a draw picks a number and looks for the range
 * that holds it. Adding extends this line at its end, and removing rebuilds it so that no gap is
 * left for a number to fall into.
 */
namespace CountingHouse.Foundation.Utilities.Randomness;

/// <summary>A weighted table: each outcome is drawn with the probability weight / sum of weights.</summary>
public interface IRandomGenerator<T>
{
    void AddOutcome(T item, int weight);
    void RemoveOutcome(T item);
    void RemoveOutcomes(IEnumerable<T> items);
    T GetRandom();
}

public sealed class RandomGenerator<T>(IRandomRangeProvider randomRangeProvider) : IRandomGenerator<T>
{
    private List<Outcome> _possibleOutcomes = [];
    /// <summary>
    /// Also the upper end of the last range, from which the next one starts.
    /// </summary>
    private int _weightSum;

    public void AddOutcome(T item, int weight)
    {
        if (weight < 0)
            throw new InvalidOperationException($"Invalid weight: {weight}");
        // Weights of 2, 0 and 3 give 1...2, 3...2 and 3...5. The range for weight 0 is empty, so
        // its item is never drawn.
        _possibleOutcomes.Add(new Outcome(item, new IntRange(_weightSum + 1, _weightSum + weight)));
        _weightSum += weight;
    }

    public void RemoveOutcome(T item) => RemoveOutcomes([item]);

    /// <summary>
    /// Removes each outcome whose item equals one of these, duplicates included; an item that is
    /// not in the table is ignored.
    /// </summary>
    public void RemoveOutcomes(IEnumerable<T> items)
    {
        var removed = items.ToHashSet();
        var kept = _possibleOutcomes.FindAll(outcome => !removed.Contains(outcome.Item));
        (_possibleOutcomes, _weightSum) = ([], 0);
        // The weight is recovered from the range: 3...5 gives 5 - 3 + 1 = 3, and 3...2 gives 0.
        foreach (var (item, range) in kept)
            AddOutcome(item, range.MaxValue - range.MinValue + 1);
    }

    public T GetRandom()
    {
        // Also reached when the table holds only outcomes of weight 0.
        if (_weightSum <= 0)
            throw new InvalidOperationException("Add Outcomes before trying to get a random Element");

        // The provider has to exclude its upper bound: for a sum of 5 the call is Range(1, 6), and
        // the hit must lie from 1 to 5.
        var hit = randomRangeProvider.Range(1, _weightSum + 1);
        foreach (var (item, range) in _possibleOutcomes)
        {
            if (range.IsInRange(hit))
                return item;
        }
        throw new InvalidOperationException(
            $"Hit: 1 <= {hit} <= {_weightSum} with possible Outcomes: {_possibleOutcomes.ToPrettyString()}",
            new InvalidOperationException("No outcome's range contains the hit")
        );
    }

    private sealed record Outcome(T Item, IntRange Range)
    {
        public override string ToString() => $"Item: {Item}, Range: {Range.MinValue}...{Range.MaxValue}";
    }
}

public static class RandomGeneratorExtensions
{
    public static void AddOutcome<T>(this IRandomGenerator<T> generator, (T Item, int Weight) outcome) =>
        generator.AddOutcome(outcome.Item, outcome.Weight);
}
