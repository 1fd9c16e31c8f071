using CountingHouse.Game.CoreLoop.LiveStatistics;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Statistics;

/// <summary>One of a pair: the end node reports the time since the start node of the same type.</summary>
public sealed class LiveStatisticsTimeStampNode(
    IActor actor,
    IBlackboard blackboard,
    LiveStatisticsType type,
    bool isEndNode,
    ILiveStatisticsModel statistics,
    IClock clock
) : AbstractCommandNode(actor, blackboard)
{
    protected override void Do()
    {
        if (!Blackboard.LiveStatisticsTimeStamps.TryGetValue(type, out var stamp))
            Blackboard.LiveStatisticsTimeStamps[type] = stamp = new();
        if (isEndNode)
            statistics.TrackTimestamp(type, clock.UtcNow - stamp.Consume());
        else
            stamp.Store(clock.UtcNow);
    }
}
