/*
 * Reports this actor with the current UTC time to the statistics on each run, as a transporter
 * loop stamp.
 */
using CountingHouse.Game.CoreLoop.LiveStatistics;

namespace CountingHouse.Game.Actors.Behaviour.Nodes.Statistics;

public sealed class TimeStampTransporterLoopNode(
    IActor actor,
    IBlackboard blackboard,
    ILiveStatisticsModel statistics,
    IClock clock
) : AbstractCommandNode(actor, blackboard)
{
    protected override void Do() => statistics.TrackTransporterLoopTimeStamp(Actor, clock.UtcNow);
}
