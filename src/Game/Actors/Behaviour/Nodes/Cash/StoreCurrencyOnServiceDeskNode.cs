/*
 * Moves the earned item from the blackboard onto the pile at the held point and counts the same
 * amount as service desk cash.
 */
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.CoreLoop.LiveStatistics;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Cash;

public sealed class StoreCurrencyOnServiceDeskNode(
    IActor actor,
    IBlackboard blackboard,
    IActorResolver actors,
    ILiveStatisticsModel statistics
) : AbstractInstantNode(actor, blackboard)
{
    protected override bool Run()
    {
        // Consuming empties the slot, so another run needs a newly stored item.
        if (Blackboard.EarnCurrencyItem.Consume() is not { } item || actors.PileOn(Region, HeldPoint) is not { } pile)
            return false;
        pile.AddCash(item.Amount);
        statistics.TrackValue(LiveStatisticsType.ServiceDeskCash, item.Amount);
        return true;
    }
}
