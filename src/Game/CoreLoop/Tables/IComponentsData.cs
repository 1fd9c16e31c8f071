using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>No lookup has a fallback: a missing row throws.</summary>
public interface IComponentLevelsData
{
    /// <summary>The level at which a new bank starts.</summary>
    int MinLevel(int id);
    int MaxLevel(int id);
    double VisualLevel(int id, int level);
    double Cost(int id, int level);
    double EffectValue(int id, int level);
    int Rank(int id, int level);
    int MinRank(int id);
    int MaxRank(int id);
    ReadOnlyRange<int> RankRange(int id, int rank);
}

/// <summary>The components of one area.</summary>
public interface IComponentsData : IComponentLevelsData
{
    IReadOnlyList<int> ComponentIds { get; }
    int Expansion(int id);
    CurrencyType CurrencyType(int id);
    int GroupId(int id);
    ComponentEffectType ComponentEffectType(int id);
    ComponentType ComponentType(int id);
    ComponentKind Kind(int id);
    bool IsPremium(int id);
}
