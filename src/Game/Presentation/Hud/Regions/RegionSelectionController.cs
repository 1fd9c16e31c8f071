/*
 * Has the factory create an item controller for each button in the view; the item controller's
 * constructor does the rest.
 */
namespace CountingHouse.Game.Presentation.Hud.Regions;

public sealed class RegionSelectionController(RegionSelectionItemController.Factory items)
    : AbstractDisposableFeature,
        IInjectableViewController<RegionSelectionView>
{
    public void SetView(RegionSelectionView view)
    {
        foreach (var item in view.ItemViews)
            items.Create(item);
    }
}
