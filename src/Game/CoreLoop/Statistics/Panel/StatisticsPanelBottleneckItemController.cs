/*
 * Connects one line of the statistics panel to the models: its amount, its severity and its go
 * button. The line's own type selects all three, so one controller class serves main and sub-items
 * alike.
 */
using CountingHouse.Game.CoreLoop.Statistics.Severities;
using static CountingHouse.Game.CoreLoop.Statistics.StatisticsBottleneckType;

namespace CountingHouse.Game.CoreLoop.Statistics.Panel;

public sealed class StatisticsPanelBottleneckItemController(
    IStatisticsPanelValueModel values,
    IStatisticsPanelSeverityModel severities,
    BottleneckGuide guide,
    IDisposer disposer
) : IInjectableViewController<StatisticsPanelBottleneckItemView>
{
    public void SetView(StatisticsPanelBottleneckItemView view)
    {
        var type = view.BottleneckType;
        // With 10.4 from customers and 5.4 from decoration the total shows 15, as 10 + 5, where
        // the plain sum of 15.8 would round to 16. This rounding is for display only; severities
        // are worked out from the values model.
        view.Amount.Shows(ShownValue(type).Select(value => LocalizationService.BottleneckValue(value, type)));
        view.CurrentSeverity.From(severities.GetBottleneckSeverity(type));
        view.GoButton.OnClickAsObservable().Subscribe(_ => guide.GoTo(type)).AddTo(disposer);
    }

    // The total is summed from its rounded parts, so that the three lines add up on screen.
    private IObservable<double> ShownValue(StatisticsBottleneckType type) =>
        type == TotalCustomerPayouts
            ? values
                .BottleneckValues[CustomerBasePayout]
                .CombineLatest(
                    values.BottleneckValues[DecorationCash],
                    (customers, decor) => Math.Round(customers) + Math.Round(decor)
                )
            : values.BottleneckValues[type];
}
