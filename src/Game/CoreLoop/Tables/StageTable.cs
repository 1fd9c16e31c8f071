/*
 * Reads a bank's designer table from its JSON content and expands it into the row tables that the
 * importers index. Load picks the content by the stage's index, Check passes the table to
 * StageTableChecks, and Expand writes the rows. A component's kind gives its type, and the type
 * gives its curve.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.CoreLoop.Tables;

/// <summary>A bank as its designer writes it: a curve for each component type, and the components of each area.</summary>
public sealed record StageTable(
    IReadOnlyList<int> RankUpLevels,
    WalkingTimeConfig WalkingTimes,
    IReadOnlyDictionary<ComponentEffectType, double> BaseValues,
    IReadOnlyDictionary<ComponentType, ComponentCurve> Curves,
    IReadOnlyDictionary<AreaId, IReadOnlyList<ComponentEntry>> Areas
) : ICheckedContent
{
    public static StageTable Load(StageId stage) =>
        ContentFile.Load<StageTable>($"tables/bank-{stage.GetStageIndex()}.json");

    public void Check(ContentRules rules) => StageTableChecks.Check(this, rules);

    /// <summary>Every bank has one region, and no screen unlocks a region or an area.</summary>
    public StageEntities Expand(StageId stage)
    {
        const RegionId region = RegionId.Region_0;
        // Each area gets every base value, so areas cannot differ in them: 4 areas and 5 values
        // make 20 rows.
        var baseValues =
            from area in Areas.Keys
            from value in BaseValues
            select new AreaBaseValuesEntity.Param(area, value.Key, value.Value);
        return new(
            stage,
            new([new(region, IsUnlocked: true, Cost: 0)]),
            new([.. Areas.Keys.Select(area => new AreasEntity.Param(region, area, IsUnlocked: true, Cost: 0))]),
            [new(region, [.. Areas.Keys.Select(ExpandArea)], new([]), new([.. baseValues]))]
        );
    }

    /// <summary>
    /// The rows are computed anew on each enumeration, level 0 first. StageTableChecks reads them
    /// through this method too, so it judges the same numbers that the game plays with. A type
    /// without a curve throws.
    /// </summary>
    public IEnumerable<ComponentLevelsEntity.Param> LevelsOf(ComponentEntry component) =>
        Curves[component.Kind.ToComponentType()].Expand(component, RankUpLevels);

    private AreaEntitiesItem ExpandArea(AreaId area) =>
        new(area, new([.. Areas[area].Select(RowOf)]), new([.. Areas[area].SelectMany(LevelsOf)]));

    private static ComponentsEntity.Param RowOf(ComponentEntry component) =>
        new(component.Id, component.Kind, component.Kind.ToComponentType(), component.Kind.ToEffectType());
}
