/*
 * Holds timing and path defaults for actors; the polling interval is derived from its seconds, so
 * the two stay equal.
 */
namespace CountingHouse.Game.Actors;

public static class ActorConstants
{
    public const double JobQueuePollingSeconds = 2;
    public const double PostJobWaitSeconds = 1;
    public const int DefaultPathResolution = 5;

    public static readonly TimeSpan JobQueuePollingInterval = TimeSpan.FromSeconds(JobQueuePollingSeconds);
}
