/*
 * Passes each selection on as a pair of area and component, through one signal that Publish pushes
 * into and OnEvent exposes. SelectedAreaComponentsModel publishes after it has set its own
 * Component, so a listener can already read the new selection there.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Selection;

public interface IAreaComponentSelectedEventBus
{
    IObservable<(AreaId Area, IComponentModel Component)> OnEvent { get; }
    void Publish(AreaId areaId, IComponentModel component);
}

public sealed class AreaComponentSelectedEventBus : IAreaComponentSelectedEventBus
{
    private readonly Signal<(AreaId, IComponentModel)> _selections = new();

    public IObservable<(AreaId Area, IComponentModel Component)> OnEvent => _selections;

    public void Publish(AreaId areaId, IComponentModel component) => _selections.OnNext((areaId, component));
}
