/*
 * Keeps the shown area, its components and the selected component in step with the region and area
 * selections. A change of region picks the default area; a change of area replaces Area and
 * Components and then tries to select component 0. A selection updates Component first and goes
 * out on the event bus after that.
 */
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Selection;

public interface ISelectedComponentsModel
{
    IReadOnlyReactiveProperty<IComponentCollectionModel> Components { get; }

    /// <summary>Null while nothing is selected. Every selection notifies, even of the same component.</summary>
    IReadOnlyReactiveProperty<IComponentModel?> Component { get; }

    /// <summary>Does nothing for a component that is not yet visible.</summary>
    void SelectComponent(int componentId);
    void ResetSelectedComponent();
}

public interface ISelectedAreaComponentsModel : ISelectedComponentsModel
{
    IReadOnlyReactiveProperty<IPlayableAreaModel> Area { get; }
}

/// <summary>What the upgrade panel shows. It follows the selected region and area.</summary>
public sealed class SelectedAreaComponentsModel : AbstractDisposableFeature, ISelectedAreaComponentsModel
{
    private const AreaId DefaultAreaId = AreaId.ServiceArea;
    private const int DefaultComponentId = 0;

    private readonly IPlayableStageModel _stage;
    private readonly IPlayableRegionSelectionModel _regions;
    private readonly IPlayableAreaSelectionModel _areas;
    private readonly IAreaComponentSelectedEventBus _events;
    private readonly ReactiveProperty<IComponentCollectionModel> _components = new();
    private readonly ReactiveProperty<IComponentModel?> _component = new();
    private readonly ReactiveProperty<IPlayableAreaModel> _area = new();
    private IPlayableRegionModel _region;

    public SelectedAreaComponentsModel(
        IPlayableStageModel stage,
        IPlayableRegionSelectionModel regions,
        IPlayableAreaSelectionModel areas,
        IAreaComponentSelectedEventBus events
    )
    {
        (_stage, _regions, _areas, _events) = (stage, regions, areas, events);
        _region = stage[regions.Selected.Value];
        // The region is subscribed to before the area, so that its first run has already asked for
        // the default area when OnAreaChanged first runs.
        regions.Selected.Subscribe(_ => OnRegionChanged()).AddTo(Disposer);
        areas.Selected.Subscribe(OnAreaChanged).AddTo(Disposer);
        // The area subscription has just tried to select the default component. Clearing it starts
        // the model with an area and its components, but with nothing selected.
        ResetSelectedComponent();
    }

    public IReadOnlyReactiveProperty<IComponentCollectionModel> Components => _components;

    public IReadOnlyReactiveProperty<IComponentModel?> Component => _component;

    public IReadOnlyReactiveProperty<IPlayableAreaModel> Area => _area;

    public void SelectComponent(int componentId)
    {
        // Before the first area has been shown there is nothing to choose from.
        if (_components.Value is null)
            return;
        var component = _components.Value[componentId];
        if (!component.IsVisible.Value)
            return;
        _component.SetValueAndForceNotify(component);
        _events.Publish(_area.Value.Area, component);
    }

    /// <summary>
    /// Area and Components are kept, so what depends on them still has an area to show.
    /// </summary>
    public void ResetSelectedComponent() => _component.Value = null;

    private void OnRegionChanged()
    {
        // The region must be replaced before the area is selected, because OnAreaChanged looks the
        // area up in it.
        _region = _stage[_regions.Selected.Value];
        _areas.Select(DefaultAreaId);
    }

    private void OnAreaChanged(AreaId area)
    {
        // Both properties are set before the selection, as SelectComponent takes the component
        // from one and publishes the area of the other.
        _area.Value = _region[area];
        _components.Value = _region.GetComponentsProvider(area).Components;
        SelectComponent(DefaultComponentId);
    }
}
