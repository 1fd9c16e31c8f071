/*
 * Turns a total of reputation into a level and into the progress towards the next one, using a
 * table of the total each level needs. Check states the rules the table must keep, and the lookups
 * in ReputationData rest on them.
 */
namespace CountingHouse.Game.CoreLoop.Reputation;

public interface IReputationData
{
    int GetReputationLevelForValue(double total);
    double GetReputationValueForLevel(int level);
    int GetMaxReputationLevel();

    /// <summary>From 0 to 1, divided in single precision.</summary>
    float GetLevelProgressInPercentageForTotalReputationValue(double total);
    double GetReputationValueSinceLastLevelUp(double total);
    double GetRequiredReputationValueForNextLevel(double total);
}

public sealed record ReputationLevelsEntity(IReadOnlyList<ReputationLevelsEntity.Param> Params) : ICheckedContent
{
    public sealed record Param(int Level, double ValueNeeded, double CustomerValueBoost = 0);

    public void Check(ContentRules rules)
    {
        rules.Require(Params is [{ ValueNeeded: 0 }, ..], "params[0]", "The first level must need nothing.");
        foreach (var (i, row) in Params.Index())
        {
            // Gapless levels let the code find the next row as level + 1.
            rules.Require(row.Level == i + 1, $"params[{i}]", "Levels ascend from 1 without gaps.");
            rules.Require(
                i == 0 || row.ValueNeeded >= Params[i - 1].ValueNeeded,
                $"params[{i}]",
                "It needs less than the level before."
            );
        }
    }
}

public sealed class ReputationData(ReputationLevelsEntity table) : IReputationData
{
    private readonly Dictionary<int, double> _needed = table.Params.ToDictionary(
        row => row.Level,
        row => row.ValueNeeded
    );
    private readonly int _maxLevel = table.Params.Max(row => row.Level);

    /// <summary>
    /// Needs rows in ascending order. If levels 2 and 3 both need 100, a total of 100 gives 3. A
    /// negative total matches no row and throws.
    /// </summary>
    public int GetReputationLevelForValue(double total) => table.Params.Last(row => row.ValueNeeded <= total).Level;

    public double GetReputationValueForLevel(int level) => _needed[level];

    public int GetMaxReputationLevel() => _maxLevel;

    /// <summary>
    /// The top level has no next one and would divide by zero, so it counts as full. Below it the
    /// next row needs more than the total, which keeps the divisor above zero.
    /// </summary>
    public float GetLevelProgressInPercentageForTotalReputationValue(double total) =>
        GetReputationLevelForValue(total) == _maxLevel
            ? 1
            : (float)GetReputationValueSinceLastLevelUp(total) / (float)GetRequiredReputationValueForNextLevel(total);

    public double GetReputationValueSinceLastLevelUp(double total) =>
        total - _needed[GetReputationLevelForValue(total)];

    public double GetRequiredReputationValueForNextLevel(double total)
    {
        var level = GetReputationLevelForValue(total);
        // At the top level both lookups hit the same row and the result is 0. With needs of 0, 100
        // and 250, a total of 130 gives 150.
        return _needed[Math.Min(level + 1, _maxLevel)] - _needed[level];
    }
}
