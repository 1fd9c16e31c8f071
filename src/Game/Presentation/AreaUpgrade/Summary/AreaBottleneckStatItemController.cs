/*
 * Shows one bottleneck rate as a line of text, in the areas its view names. The view carries the
 * type and the areas; Inject hands it to the controller, whose SetView binds visibility to the
 * selected area and the text to that type's value.
 */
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
        view.IsVisible.From(areas.Selected.Select(area => view.AreasToShowFor.Contains(area)));
        // A value that is not a number is shown as 0. Infinity is not caught here and goes on to
        // the text formatting.
        view.ValueText.Shows(
            statistics
                .BottleneckValues[type]
                .Select(value => double.IsNaN(value) ? 0 : value)
                .Select(value => LocalizationService.AreaStatTextForType(type, value, GameColors.StatIcon))
        );
    }
}
