/*
 * Holds one facade per effect type for a set of components. The constructor groups the components
 * by their own type, adds Cash over the whole set, then fills the remaining types with empty
 * facades. The indexer can therefore look up a defined type without checking for it first.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Tables;

namespace CountingHouse.Game.CoreLoop.Effects;

public sealed class ComponentEffectAggregationModel : IComponentEffectAggregationModel
{
    private readonly Dictionary<ComponentEffectType, IComponentEffectAggregationFacade> _facades = [];

    public ComponentEffectAggregationModel(
        IComponentCollectionModel components,
        IAreaBaseValuesData baseValues,
        IDisposer disposer
    )
    {
        foreach (var group in components.All.GroupBy(component => component.EffectModel.EffectType))
            Add(group.Key, [.. group]);
        // Dictionary.Add throws on a duplicate key, so no component may have Cash as its own type.
        Add(ComponentEffectType.Cash, components.All);
        foreach (var type in EnumHelper<ComponentEffectType>.Iterator)
            if (!_facades.ContainsKey(type))
                Add(type, []);

        void Add(ComponentEffectType type, IReadOnlyList<IComponentModel> members) =>
            _facades.Add(type, new ComponentEffectAggregationFacade(type, members, baseValues).AddTo(disposer));
    }

    public IEnumerable<IComponentEffectAggregationFacade> Effects => _facades.Values;

    public IComponentEffectAggregationFacade this[ComponentEffectType type] => _facades[type];

    public sealed class Factory
        : CustomFactory<
            IComponentCollectionModel,
            IAreaBaseValuesData,
            IComponentEffectAggregationModel,
            ComponentEffectAggregationModel
        >;
}
