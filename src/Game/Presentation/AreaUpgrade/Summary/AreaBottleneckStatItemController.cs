using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Statistics;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade.Summary;

/// <summary>One of the rates of the statistics panel.</summary>
public sealed class AreaBottleneckStatItemView(StatisticsBottleneckType bottleneckType, params AreaId[] areasToShowFor)
    : AreaStatItemView
{
    public StatisticsBottleneckType BottleneckType => bottleneckType;
    public IReadOnlyList<AreaId> AreasToShowFor => areasToShowFor;

    public void Inject(AreaBottleneckStatItemController controller) => controller.SetView(this);
}

public sealed class AreaBottleneckStatItemController(
    IPlayableAreaSelectionModel areas,
    IStatisticsPanelValueModel statistics
) : AbstractDisposableFeature, IInjectableViewController<AreaBottleneckStatItemView>
{
    public void SetView(AreaBottleneckStatItemView view)
    {
        var type = view.BottleneckType;
        areas.Selected.Subscribe(area => view.IsVisible = view.AreasToShowFor.Contains(area)).AddTo(Disposer);
        statistics
            .BottleneckValues[type]
            .Select(value => double.IsNaN(value) ? 0 : value)
            .Subscribe(value =>
                view.ValueText.Text = LocalizationService.AreaStatTextForType(type, value, GameColors.StatIcon)
            )
            .AddTo(Disposer);
    }
}
