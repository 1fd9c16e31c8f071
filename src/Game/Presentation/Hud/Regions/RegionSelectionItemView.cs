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

    public bool IsLocked
    {
        set => (LockedOverlay.IsActive, UnlockedOverlay.IsActive) = (value, !value);
    }

    public Color BackgroundColor
    {
        set => _background.Color = value;
    }

    public string RegionIdText
    {
        set => _number.Text = value;
    }

    public static RegionSelectionItemView Build(RegionId regionId)
    {
        var view = new RegionSelectionItemView(regionId);
        var face = Row(
            Slot(view.LockedOverlay, Icon("lock", 28)),
            Slot(view.UnlockedOverlay, Text(view._number, TextStyle.Button))
        );
        Tappable(view.Button, face.Sized(48, 48).With(view._background)).With(view);
        return view;
    }
}
