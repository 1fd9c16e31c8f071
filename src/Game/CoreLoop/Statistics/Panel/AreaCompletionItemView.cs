/*
 * Shows how far an area has been upgraded, as a ring around its icon with a percentage below.
 * Build lays out the widget and attaches the view; injection then hands the view to its
 * controller. The controller binds the area's upgrade share to both the ring and the label, which
 * follow it from then on.
 */
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>A ring around an area's picture, which closes as the area is upgraded.</summary>
public sealed class AreaCompletionItemView(AreaId area) : Component, IInjectableView
{
    public AreaId AreaId => area;
    public Image Fill { get; } = new();
    public Label Percentage { get; } = new();

    public static Widget Build(AreaId area, Picture icon)
    {
        var view = new AreaCompletionItemView(area);
        // The face is 38 wide and the ring 68, so the ring stays visible around it.
        var face = Row(Icon(icon, 30)).Sized(38, 38).With(new Image { Color = Palette.Mint, Corners = Corners.Round });
        var ring = Dial(view.Fill, Tone.Confirm, 68).Holding(face.Pinned(Pin.Center));
        return Column(Row(ring), Text(view.Percentage, TextStyle.Label)).Spaced(4).Flex().With(view);
    }

    public void Inject(AreaCompletionItemController controller) => controller.SetView(this);
}

public sealed class AreaCompletionItemController(IAreaCompletionCollectionModel areas)
    : IInjectableViewController<AreaCompletionItemView>
{
    public void SetView(AreaCompletionItemView view)
    {
        // One share feeds both outputs, so the ring and the number cannot drift apart.
        var share = areas.GetByAreaId(view.AreaId).UpgradePercentage;
        view.Percentage.Shows(share.Select(LocalizationService.FactorAsPercentage));
        view.Fill.Fills(share.Select(static s => (float)s));
    }
}
