using CountingHouse.Game.CoreLoop.Reputation;

namespace CountingHouse.Game.CoreLoop.Customers;

/// <summary>The customer kinds in unlock order, and how the crowd is mixed from them.</summary>
/// <param name="Weights">For the newest kind, the one before it, and so on. Older kinds no longer come.</param>
/// <param name="NewestWeightPerLevel">What the newest kind gains with each level until the next kind unlocks.</param>
public sealed record CustomerTable(
    IReadOnlyList<int> Weights,
    int NewestWeightPerLevel,
    IReadOnlyList<CustomerTable.Kind> Kinds
) : ICheckedContent
{
    public sealed record Kind(int Id, int ReputationLevel, double Value);

    public CustomerValueData Expand(IReputationData reputation) =>
        new(
            new([.. Kinds.Select(kind => new CustomerValuesEntity.Param(kind.Id, kind.Value))]),
            new([.. Enumerable.Range(1, reputation.GetMaxReputationLevel()).SelectMany(SpawnRatesAt)])
        );

    private IEnumerable<CustomerSpawnRatesEntity.Param> SpawnRatesAt(int level)
    {
        var kinds = Kinds.Where(kind => kind.ReputationLevel <= level).TakeLast(Weights.Count).ToList();
        return kinds.Select(
            (kind, index) =>
            {
                var age = kinds.Count - 1 - index;
                var gained = age == 0 ? NewestWeightPerLevel * (level - kind.ReputationLevel) : 0;
                return new CustomerSpawnRatesEntity.Param(level, kind.Id, Weights[age] + gained);
            }
        );
    }

    public void Check(ContentRules rules)
    {
        rules.Require(
            Weights is [> 0, ..] && Weights.Min() >= 0,
            "weights",
            "The first is above 0, and none is below."
        );
        rules.Require(Kinds is [{ ReputationLevel: 1 }, ..], "kinds[0]", "The first kind must come at level 1.");
        foreach (var (i, kind) in Kinds.Index())
        {
            rules.Require(kind.Id == i + 1, $"kinds[{i}]", "Ids ascend from 1 without gaps.");
            rules.Require(
                i == 0 || kind.ReputationLevel > Kinds[i - 1].ReputationLevel,
                $"kinds[{i}]",
                "It must come at a later level than the kind before."
            );
        }
    }
}
