/*
 * Checks the pauses that RetryExponential grants between posts of one event, against fixed
 * numbers. Policy takes its bounds in seconds, and Pauses plays the caller: it raises the retry
 * count of key "e", then asks for the next interval. A null interval means that the event is not
 * tried again in place.
 */
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Hub;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

public sealed class RetryPolicyTests
{
    private static RetryExponential Policy(int retries, long min, long max, int tolerance = 1) =>
        new(new DataPlatformConfig("", tolerance, retries, 10, min, max, "events.jsonl"));

    private static readonly Exception NoReply = new EventHubsCommunicationException("connection refused");

    /// <summary>
    /// Ends at the first null interval, so a policy that kept granting pauses would loop here
    /// without end. The remaining time is not reduced between rounds.
    /// </summary>
    private static List<double> Pauses(RetryExponential policy, TimeSpan remaining)
    {
        List<double> pauses = [];
        while (true)
        {
            policy.IncrementRetryCount("e");
            if (policy.GetNextRetryInterval("e", NoReply, remaining) is not { } pause)
                return pauses;
            pauses.Add(pause.TotalMilliseconds);
        }
    }

    [Fact]
    public void Pauses_grow_so_that_an_event_is_posted_at_most_the_maximum_number_of_times()
    {
        // Five posts leave four pauses between them and one post leaves none; equal bounds of 2 s
        // pin both pauses of three posts to 2000 ms.
        Assert.Equal([4543, 8471, 18463, 43883], Pauses(Policy(5, 2, 62), TimeSpan.FromHours(1)));
        Assert.Empty(Pauses(Policy(1, 2, 62), TimeSpan.FromHours(1)));
        Assert.Equal([2000, 2000], Pauses(Policy(3, 2, 2), TimeSpan.FromHours(1)));
    }

    [Theory]
    [InlineData(58.0, true)]
    [InlineData(3.0, false)]
    public void A_pause_needs_the_time_left_of_the_post(double remainingSeconds, bool retried)
    {
        var policy = Policy(5, 2, 62, tolerance: 58);
        policy.IncrementRetryCount("e");
        Assert.Equal(
            retried,
            policy.GetNextRetryInterval("e", NoReply, TimeSpan.FromSeconds(remainingSeconds)) is not null
        );
    }

    [Fact]
    public void Only_a_post_without_a_reply_or_a_cancelled_one_is_tried_again_in_place()
    {
        var policy = Policy(5, 2, 62);
        policy.IncrementRetryCount("e");
        Assert.Null(policy.GetNextRetryInterval("e", new WebFailure(503, "HTTP 503"), TimeSpan.FromHours(1)));
        Assert.Null(policy.GetNextRetryInterval("e", new WebTimeoutException("timed out"), TimeSpan.FromHours(1)));
        Assert.NotNull(policy.GetNextRetryInterval("e", new OperationCanceledException(), TimeSpan.FromHours(1)));
        Assert.Throws<ArgumentOutOfRangeException>(() => Policy(5, -1, 2));
    }
}
