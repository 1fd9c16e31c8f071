using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.Presentation.AreaUpgrade.Selection;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

/// <summary>What the go buttons do.</summary>
public sealed class BottleneckGuide(
    IStatisticsBottleneckDestinationResolver destinations,
    IPlayableAreaSelectionModel areas,
    ISelectedAreaComponentsModel selection
)
{
    /// <summary>Opens the upgrade panel on the component that helps most, if the bank has one yet.</summary>
    public void GoTo(StatisticsBottleneckType type)
    {
        if (destinations.GetDestinationForBottleneckType(type) is not { } component)
            return;
        areas.OpenFor(component.AreaId);
        selection.SelectComponent(component.Id);
    }
}
