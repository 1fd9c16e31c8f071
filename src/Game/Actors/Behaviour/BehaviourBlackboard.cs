/*
 * Holds what the steps of one actor's behaviour tree pass to each other, since nodes share no
 * other state. One node stores an item and a later one views or consumes it: taking a point, for
 * example, stores both the point in CurrentInteraction and its position in NextNavTarget for the
 * walk that follows. Order therefore matters, because a step that consumes an item leaves it empty
 * for those after it. Reset empties the whole board.
 */
using CountingHouse.Game.Actors.Behaviour.Trees;
using CountingHouse.Game.Actors.Movement;
using CountingHouse.Game.Actors.Navigation;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Navigation.Queues;
using CountingHouse.Game.CoreLoop.LiveStatistics;
using CountingHouse.Game.Economy.Currencies;

namespace CountingHouse.Game.Actors.Behaviour;

/// <summary>Money on its way from one node to the next.</summary>
public sealed record EarnCurrencyDto(CurrencyType Currency, double Amount);

public interface IBlackboard : IBehaviourBlackboard
{
    BlackboardItem<WorldLocation> NextWorldTargetRequest { get; }
    BlackboardItem<NavTarget> NextNavTarget { get; }
    BlackboardItem<double> NextWaitSeconds { get; }

    /// <summary>The point that the actor holds with its token.</summary>
    BlackboardItem<IInteractionModel> CurrentInteraction { get; }
    BlackboardItem<IInteractionModel> CustomerInteraction { get; }
    /// <summary>
    /// Filled when a cart empties its storage and consumed by EarnCurrencyNode, which fails if
    /// nothing is here.
    /// </summary>
    BlackboardItem<EarnCurrencyDto> EarnCurrencyItem { get; }
    /// <summary>
    /// Empty reads as null, not as a default ticket.
    /// </summary>
    BlackboardItem<IQueueTicket> QueueTicket { get; }
    BlackboardItem<IInteractionQueue> CurrentQueue { get; }

    /// <summary>Where the next request for a point looks: behind the queue just left, or further along the desks.</summary>
    BlackboardItem<int?> CurrentSlot { get; }
    Dictionary<LiveStatisticsType, BlackboardItem<DateTime>> LiveStatisticsTimeStamps { get; }
}

public sealed class BehaviourBlackboard : IBlackboard
{
    public BlackboardItem<WorldLocation> NextWorldTargetRequest { get; } = new();
    public BlackboardItem<NavTarget> NextNavTarget { get; } = new();
    public BlackboardItem<double> NextWaitSeconds { get; } = new();
    public BlackboardItem<IInteractionModel> CurrentInteraction { get; } = new();
    public BlackboardItem<IInteractionModel> CustomerInteraction { get; } = new();
    public BlackboardItem<EarnCurrencyDto> EarnCurrencyItem { get; } = new();
    public BlackboardItem<IQueueTicket> QueueTicket { get; } = new();
    public BlackboardItem<IInteractionQueue> CurrentQueue { get; } = new();
    public BlackboardItem<int?> CurrentSlot { get; } = new();
    public Dictionary<LiveStatisticsType, BlackboardItem<DateTime>> LiveStatisticsTimeStamps { get; } = [];

    /// <summary>
    /// Only forgets. A point in CurrentInteraction is not released here, because that takes the
    /// actor's token, which the blackboard does not know.
    /// </summary>
    public void Reset()
    {
        NextWorldTargetRequest.Consume();
        NextNavTarget.Consume();
        NextWaitSeconds.Consume();
        CurrentInteraction.Consume();
        CustomerInteraction.Consume();
        EarnCurrencyItem.Consume();
        QueueTicket.Consume();
        CurrentQueue.Consume();
        CurrentSlot.Consume();
        // The keys stay and only their stamps are emptied.
        foreach (var stamp in LiveStatisticsTimeStamps.Values)
            stamp.Consume();
    }

    public sealed class Factory : CustomFactory<IBlackboard, BehaviourBlackboard>;
}
