/*
 * Holds a model for each saved component of an area, in saved order, and can set all their levels
 * at once. Levels are written to the same persistence objects the models were built from.
 */
using CountingHouse.Game.CoreLoop.Expansions;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Components;

public sealed class ComponentCollectionModel(
    IReadOnlyList<IComponentPersistence> persistences,
    IComponentsData data,
    IAreaExpansionModel expansion,
    AreaId area,
    ComponentModel.Factory factory
) : IDebugComponentCollectionModel
{
    public IReadOnlyList<IComponentModel> All { get; } =
    [.. persistences.Select(persistence => factory.Create(persistence, data, expansion, area))];

    public IComponentModel this[int id] => Get(id);

    /// <summary>
    /// Scans by id because an id need not match its position. An unknown id throws.
    /// </summary>
    public IComponentModel Get(int id)
    {
        for (var index = 0; index < All.Count; index++)
            if (All[index].Id == id)
                return All[index];
        throw new ArgumentOutOfRangeException(nameof(id), $"No Component found for ID: {id}");
    }

    public void ResetAll() => SetLevelAll(0);

    public void MaxAll() => SetLevelAll(int.MaxValue);

    /// <summary>
    /// Each component is clamped to its own table range. With a range of 1 to 25, ResetAll's 0
    /// becomes 1 and MaxAll's int.MaxValue becomes 25.
    /// </summary>
    public void SetLevelAll(int level)
    {
        foreach (var component in persistences)
            component.Level.Value = Math.Clamp(level, data.MinLevel(component.Id), data.MaxLevel(component.Id));
    }

    public sealed class Factory
        : CustomFactory<
            IReadOnlyList<IComponentPersistence>,
            IComponentsData,
            IAreaExpansionModel,
            AreaId,
            IComponentCollectionModel,
            ComponentCollectionModel
        >;
}
