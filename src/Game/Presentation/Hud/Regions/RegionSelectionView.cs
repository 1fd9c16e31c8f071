using CountingHouse.Game.World;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud.Regions;

/// <summary>A button for each region. The HUD leaves it out while no bank has more than one.</summary>
public sealed class RegionSelectionView(IReadOnlyList<RegionSelectionItemView> itemViews) : Component, IInjectableView
{
    public IReadOnlyList<RegionSelectionItemView> ItemViews => itemViews;

    public static RegionSelectionView Build(params RegionId[] regions)
    {
        var view = new RegionSelectionView([.. regions.Select(RegionSelectionItemView.Build)]);
        Row().Holding(view.ItemViews.Select(item => item.Node)).With(view);
        return view;
    }

    public void Inject(RegionSelectionController controller) => controller.SetView(this);
}
