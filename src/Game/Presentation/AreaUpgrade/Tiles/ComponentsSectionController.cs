/*
 * Fills the upgrade panel's row with one tile for each component of an area. UpdateItems hides the
 * whole pool, then gives the first tiles to the area's components in order and makes more when the
 * pool runs short. The view's map from component id to tile is rebuilt alongside, and
 * RevealSelected uses it to scroll to the selection, both after a refill and when the selection
 * changes.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Tiles;

/// <summary>The row of tiles. They are made when first needed, and serve one area after another.</summary>
public sealed class ComponentsSectionController : AbstractDisposableFeature
{
    private readonly ComponentsSectionView _view;
    private readonly ISelectedComponentsModel _selection;
    private readonly ComponentSectionItemController.Factory _controllers;
    private readonly ComponentSectionItemConfig _config;
    private readonly ComponentSectionItemView.Factory _views;
    /// <summary>
    /// Grows to the largest number of components shown so far and never shrinks. A tile's place
    /// here is its place in the order, not a component id.
    /// </summary>
    private readonly List<(ComponentSectionItemController Controller, ComponentSectionItemView View)> _tiles = [];

    public ComponentsSectionController(
        ComponentsSectionView view,
        ISelectedComponentsModel selection,
        ComponentSectionItemController.Factory controllers,
        ComponentSectionItemConfig config,
        ComponentSectionItemView.Factory views
    )
    {
        (_view, _selection, _controllers, _config, _views) = (view, selection, controllers, config, views);
        selection.Component.OncePerFrame().SubscribeBlind(RevealSelected).AddTo(Disposer);
    }

    public void UpdateItems(AreaId areaId, IComponentCollectionModel? components)
    {
        // Hiding all first means that a shorter area leaves no old tiles behind: after five
        // components, an area of three leaves the last two hidden.
        _tiles.ForEach(tile => tile.Controller.ToggleViewVisibility(false));
        if (components is null)
            return;

        // The map must be emptied before the refill, as adding an id it already holds would throw.
        _view.ClearItemViews();
        var ordered = components.All.OrderBy(component => component.Expansion).ThenBy(component => component.GroupId);
        foreach (var (index, component) in ordered.Index())
        {
            // The index rises by one and the pool never shrinks, so one new tile is enough: with
            // three tiles and five components, indexes 3 and 4 each add one.
            if (index == _tiles.Count)
                AddTile();
            _tiles[index].Controller.UpdateComponent(component.Id, areaId);
            _view.AddItem(component.Id, _tiles[index].View);
        }
        // A move, not a value to show: each area's row starts at its first tile.
        _view.Scroll.HorizontalNormalizedPosition = 0;
        // This comes after the scroll is reset, which would otherwise undo it.
        RevealSelected();
    }

    private void AddTile()
    {
        var view = _views.Create(_config.Template, _view.ItemParent, Disposer);
        _tiles.Add((_controllers.Create(view, _selection), view));
    }

    private void RevealSelected()
    {
        if (_selection.Component.Value is { } selected)
            _view.Reveal(selected.Id);
    }

    public sealed class Factory
        : CustomFactory<
            ComponentsSectionView,
            ISelectedComponentsModel,
            ComponentsSectionController,
            ComponentsSectionController
        >;
}
