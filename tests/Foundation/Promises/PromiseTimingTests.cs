/*
 * Checks when promises settle against simulated time, which moves only through Rig.Run and
 * Rig.Step. An outcome read as null before such a call and as a value after it pins down the
 * moment of settling.
 */
namespace CountingHouse.Tests.Foundation.Promises;

public sealed class PromiseTimingTests : PromiseTestBase
{
    [Fact]
    public void A_time_limit_goes_to_whichever_comes_first()
    {
        var source = Pending<int>(out var resolver);
        var (hasty, patient) = (source.Timeout(TimeSpan.FromSeconds(1)), source.Timeout(TimeSpan.FromSeconds(3)));
        var typed = Promise.Never<int, string>().Timeout(TimeSpan.FromSeconds(1), "late");
        Rig.Run(0.9);
        Assert.Null(Outcome(hasty));

        // The clock reaches 1.9 s, past the one-second limits but short of the three-second one,
        // so the value resolved next reaches only the patient promise.
        Rig.Run(1);
        resolver.Resolve(5);
        Rig.Run(2);

        Assert.Equal("The operation has timed out.", Assert.IsType<TimeoutException>(Outcome(hasty)).Message);
        Assert.Equal(5, Outcome(patient));
        Assert.Equal("late", ReasonOf<string>(typed));
    }

    [Fact]
    public void The_frame_hop_delays_an_outcome_without_changing_it()
    {
        IPromise[] hops =
        [
            Promise.NewFrame(),
            Promise.Resolve(1).OnMainThread(),
            Promise.Reject(Boom).OnMainThread(),
            Promise.Reject<int>(Boom).OnMainThread(),
        ];
        Assert.All(hops, hop => Assert.Null(Outcome(hop)));

        Rig.Step();

        // Read through the untyped IPromise, a success shows as Unit.Default, so the resolved 1
        // does not appear.
        Assert.Equal([Unit.Default, Unit.Default, Boom, Boom], hops.Select(Outcome));
    }
}
