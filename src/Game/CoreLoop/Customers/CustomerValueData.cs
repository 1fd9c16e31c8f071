/*
 * Answers what customers are worth and which of them come at a given reputation level. The rows
 * are indexed by customer and by level at construction, and averages are worked out on first
 * request and kept. Asking for a customer or level without rows throws.
 */
namespace CountingHouse.Game.CoreLoop.Customers;

public sealed record CustomerValuesEntity(IReadOnlyList<CustomerValuesEntity.Param> Params)
{
    public sealed record Param(int CustomerId, double Value);
}

public sealed record CustomerSpawnRatesEntity(IReadOnlyList<CustomerSpawnRatesEntity.Param> Params)
{
    public sealed record Param(int ReputationLevel, int CustomerId, int Weight);
}

public sealed class CustomerValueData(CustomerValuesEntity values, CustomerSpawnRatesEntity spawnRates)
    : ICustomerValueData
{
    private readonly Dictionary<int, double> _values = values.Params.ToDictionary(
        row => row.CustomerId,
        row => row.Value
    );
    private readonly Dictionary<int, (int CustomerId, int Weight)[]> _rates = spawnRates
        .Params.GroupBy(row => row.ReputationLevel, row => (row.CustomerId, row.Weight))
        .ToDictionary(level => level.Key, level => level.ToArray());

    // Asked for at every change of reputation and boost; the tables never change after loading.
    private readonly Dictionary<int, double> _averages = [];

    public IReadOnlyList<int> CustomerIds { get; } = [.. values.Params.Select(row => row.CustomerId)];

    public double GetCustomerBaseValueForLevel(int customerId) => _values[customerId];

    public IReadOnlyList<(int CustomerId, int Weight)> GetSpawnRatesByReputationLevel(int reputationLevel) =>
        _rates[reputationLevel];

    /// <summary>
    /// The mean value weighted by spawn weight: values 10 and 20 with weights 3 and 1 give (30 +
    /// 20) / 4 = 12.5. The weights of a level must not add up to 0.
    /// </summary>
    public double GetAverageValueByReputationLevel(int reputationLevel)
    {
        if (_averages.TryGetValue(reputationLevel, out var average))
            return average;
        var rates = _rates[reputationLevel];
        average = rates.Sum(rate => _values[rate.CustomerId] * rate.Weight) / rates.Sum(rate => rate.Weight);
        return _averages[reputationLevel] = average;
    }

    /// <summary>
    /// Takes the first level that offers the customer, so it relies on rows that ascend by level,
    /// as CustomerTable.Expand writes them. A customer that is never available throws.
    /// </summary>
    public int GetCustomerUnlockReputationLevel(int customerId) =>
        _rates.First(level => Available(level.Value).Contains(customerId)).Key;

    /// <summary>
    /// Compares with the level just below only. Level 1 has none, so the empty fallback makes all
    /// its customers new.
    /// </summary>
    public IReadOnlyList<int> GetNewUnlockedCustomerIdsAtLevel(int level) =>
        [.. Available(_rates[level]).Except(Available(_rates.GetValueOrDefault(level - 1, [])))];

    /// <summary>
    /// A row with weight 0 counts as absent, since such a customer never spawns.
    /// </summary>
    private static IEnumerable<int> Available((int CustomerId, int Weight)[] rates) =>
        rates.Where(rate => rate.Weight > 0).Select(rate => rate.CustomerId);
}
