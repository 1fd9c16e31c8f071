/*
 * Row types of a bank's expanded tables, where each entity wraps the list of its own nested Param
 * rows. Component rows and level rows belong together by Id, and a level row is identified by Id
 * and Level together.
 */
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Tables;

public sealed record ComponentsEntity(IReadOnlyList<ComponentsEntity.Param> Params)
{
    /// <summary>
    /// StageTable leaves the defaulted columns out, so its components cost cash and have expansion
    /// 0 and group 0.
    /// </summary>
    public sealed record Param(
        int Id,
        ComponentKind Kind,
        ComponentType ComponentType,
        ComponentEffectType ComponentEffectType,
        CurrencyType CurrencyType = CurrencyType.Cash,
        int Expansion = 0,
        int GroupId = 0,
        Interaction Interaction = Interaction.Default
    );
}

public sealed record ComponentLevelsEntity(IReadOnlyList<ComponentLevelsEntity.Param> Params)
{
    /// <summary>
    /// Cost is the price of the step up to this level; EffectValue is the whole effect at it, not
    /// the gain.
    /// </summary>
    public sealed record Param(int Id, int Level, int Rank, double Cost, double EffectValue);
}

public sealed record AreaBaseValuesEntity(IReadOnlyList<AreaBaseValuesEntity.Param> Params)
{
    public sealed record Param(AreaId AreaId, ComponentEffectType EffectType, double EffectBaseValue);
}

public sealed record AreaExpansionsEntity(IReadOnlyList<AreaExpansionsEntity.Param> Params)
{
    public sealed record Param(
        RegionId RegionId,
        AreaId AreaId,
        int ExpansionLevel,
        double Cost,
        double DurationSeconds
    );
}
