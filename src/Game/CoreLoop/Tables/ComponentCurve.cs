using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>How the components of one type grow. Cost and effect are those of level 1; the growths are for each level.</summary>
/// <param name="RankUpCost">Multiplies the cost of a level that is a rank-up, and of no other.</param>
/// <param name="RankUpEffect">Multiplies the effect at each rank-up, for good.</param>
public sealed record ComponentCurve(
    double Cost,
    double CostGrowth,
    double Effect,
    double EffectGrowth,
    double RankUpCost = 1,
    double RankUpEffect = 1
)
{
    public IEnumerable<ComponentLevelsEntity.Param> Expand(ComponentEntry component, IReadOnlyList<int> rankUpLevels)
    {
        yield return new(component.Id, Level: 0, Rank: 0, Cost: 0, EffectValue: 0);
        for (var level = 1; level <= component.MaxLevel; level++)
        {
            var rank = rankUpLevels.Count(first => first <= level);
            var isRankUp = rank > 1 && rankUpLevels[rank - 1] == level;
            var cost = Cost * component.CostFactor * Math.Pow(CostGrowth, level - 1) * (isRankUp ? RankUpCost : 1);
            var effect =
                Effect * component.EffectFactor * Math.Pow(EffectGrowth, level - 1) * Math.Pow(RankUpEffect, rank - 1);
            if (level == 1)
                (cost, effect) = (component.UnlockCost ?? cost, component.UnlockEffect ?? effect);
            yield return new(
                component.Id,
                level,
                rank,
                level <= component.StartLevel ? 0 : Math.Round(cost),
                component.Kind == ComponentKind.MarketingDesk ? effect : Math.Round(effect)
            );
        }
    }
}

/// <summary>One component of a bank. The factors scale the whole curve of its type.</summary>
/// <param name="UnlockCost">The price of level 1, where it is not the curve's.</param>
/// <param name="UnlockEffect">The effect at level 1, where it is not the curve's.</param>
public sealed record ComponentEntry(
    int Id,
    ComponentKind Kind,
    int MaxLevel,
    double? UnlockCost = null,
    double CostFactor = 1,
    double EffectFactor = 1,
    int StartLevel = 0,
    double? UnlockEffect = null
);
