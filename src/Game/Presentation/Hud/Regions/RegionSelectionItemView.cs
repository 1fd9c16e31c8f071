/*
 * A region button with two faces, a padlock while IsLocked is true and the number otherwise. Build
 * ties the widgets to the bounds, and RegionSelectionItemController supplies their values.
 */
using CountingHouse.Game.World;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Hud.Regions;

public sealed class RegionSelectionItemView(RegionId regionId) : Component
{
    private readonly Label _number = new();
    private readonly Image _background = new() { Corners = 14 };

    public RegionId RegionId => regionId;
    public ReactiveButton Button { get; } = new();
    public Widget LockedOverlay { get; } = new();
    public Widget UnlockedOverlay { get; } = new();

    public Bound<bool> IsLocked { get; } = new();
    public Bound<Color> BackgroundColor { get; } = new();
    /// <summary>
    /// Left unset for a region the stage does not have; the overlay that would show it is off then.
    /// </summary>
    public Bound<string> RegionIdText { get; } = new();

    public static RegionSelectionItemView Build(RegionId regionId)
    {
        var view = new RegionSelectionItemView(regionId);
        view.LockedOverlay.ActiveWhile(view.IsLocked);
        // The exact inverse of the lock's condition. Both overlays stand in one row, so if they
        // showed together they would sit side by side.
        view.UnlockedOverlay.ActiveWhile(view.IsLocked.Select(isLocked => !isLocked));
        view._background.Colored(view.BackgroundColor);
        view._number.Shows(view.RegionIdText);
        var face = Row(
            Slot(view.LockedOverlay, Icon("lock", 28)),
            Slot(view.UnlockedOverlay, Text(view._number, TextStyle.Button))
        );
        // The view goes on the outer, tappable node, which is the one RegionSelectionView places
        // in its row.
        Tappable(view.Button, face.Sized(48, 48).With(view._background)).With(view);
        return view;
    }
}
