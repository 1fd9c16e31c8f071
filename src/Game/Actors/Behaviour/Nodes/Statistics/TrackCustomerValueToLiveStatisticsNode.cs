/*
 * Adds the customer's current value, looked up by its level, to the marketing cash statistic. The
 * blackboard's earned item is neither read nor changed.
 */
using CountingHouse.Game.Actors.Components;
using CountingHouse.Game.CoreLoop.Customers;
using CountingHouse.Game.CoreLoop.LiveStatistics;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Statistics;

public sealed class TrackCustomerValueToLiveStatisticsNode(
    IActor actor,
    IBlackboard blackboard,
    ICustomerValueProvider values,
    ILiveStatisticsModel statistics
) : AbstractCommandNode(actor, blackboard)
{
    protected override void Do()
    {
        var level = Actor.Require<ICustomerInformationActorComponent>().CustomerLevel;
        statistics.TrackValue(LiveStatisticsType.MarketingCash, values.GetCurrentValueForCustomer(level));
    }
}
