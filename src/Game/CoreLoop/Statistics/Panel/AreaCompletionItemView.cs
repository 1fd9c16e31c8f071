using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>A ring around an area's picture, which closes as the area is upgraded.</summary>
public sealed class AreaCompletionItemView(AreaId area) : Component, IInjectableView
{
    private readonly Image _fill = new();

    public AreaId AreaId => area;
    public Label Percentage { get; } = new();

    public static Widget Build(AreaId area, Picture icon)
    {
        var view = new AreaCompletionItemView(area);
        var face = Row(Icon(icon, 30)).Sized(38, 38).With(new Image { Color = Palette.Mint, Corners = Corners.Round });
        var ring = Dial(view._fill, Tone.Confirm, 68).Holding(face.Pinned(Pin.Center));
        return Column(Row(ring), Text(view.Percentage, TextStyle.Label)).Spaced(4).Flex().With(view);
    }

    public void SetCompletion(double share)
    {
        Percentage.Text = LocalizationService.FactorAsPercentage(share);
        _fill.FillAmount = (float)share;
    }

    public void Inject(AreaCompletionItemController controller) => controller.SetView(this);
}

public sealed class AreaCompletionItemController(IAreaCompletionCollectionModel areas, IDisposer disposer)
    : IInjectableViewController<AreaCompletionItemView>
{
    public void SetView(AreaCompletionItemView view) =>
        areas.GetByAreaId(view.AreaId).UpgradePercentage.Subscribe(view.SetCompletion).AddTo(disposer);
}
