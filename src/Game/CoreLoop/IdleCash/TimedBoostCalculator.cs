/*
 * Works out how much of an absence fell within an ad campaign and what extra pay follows.
 * GetBoostSeconds measures the overlap, GetBoostPercentage makes it a share of the idle time, and
 * GetTimedBoostFactor scales that share by the campaign's boost.
 */
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface ITimedBoostCalculator
{
    /// <summary>What the ad campaign adds to an absence's pay: 0 for nothing, 1 for as much again.</summary>
    double GetTimedBoostFactor(double idleSeconds);
    double GetBoostPercentage(double idleSeconds, IScheduleProvider schedule, IIdleTimeProvider absence);
    double GetBoostSeconds(double idleSeconds, IScheduleProvider schedule, IIdleTimeProvider absence);
}

public sealed class TimedBoostCalculator(IAdCampaignModel campaign, IIdleTimeProvider lastAbsence)
    : ITimedBoostCalculator
{
    /// <summary>
    /// With half the idle time boosted and a BoostFactor of 3, this gives 0.5 * (3 - 1) = 1.
    /// </summary>
    public double GetTimedBoostFactor(double idleSeconds) =>
        GetBoostPercentage(idleSeconds, campaign, lastAbsence) * (campaign.BoostFactor - 1);

    /// <summary>
    /// A share from 0 to 1, not 0 to 100; the guard avoids a division by zero.
    /// </summary>
    public double GetBoostPercentage(double idleSeconds, IScheduleProvider schedule, IIdleTimeProvider absence) =>
        idleSeconds <= 0 ? 0 : GetBoostSeconds(idleSeconds, schedule, absence) / idleSeconds;

    public double GetBoostSeconds(double idleSeconds, IScheduleProvider schedule, IIdleTimeProvider absence)
    {
        // An absence from 10:00 to 14:00 and a campaign from 12:00 to 20:00 overlap from 12:00 to
        // 14:00, which is 7200 seconds.
        var start = Math.Max(absence.StartedAtUtc.Value.Ticks, schedule.StartsAt.Value.Ticks);
        var end = Math.Min(absence.EndedAtUtc.Value.Ticks, schedule.EndsAt.Value.Ticks);
        // Without an overlap end - start is negative and becomes 0. The idleSeconds limit keeps
        // the share at 1 or less when idleSeconds is shorter than the overlap.
        return Math.Max(0, Math.Min(TimeSpan.FromTicks(end - start).TotalSeconds, idleSeconds));
    }
}
