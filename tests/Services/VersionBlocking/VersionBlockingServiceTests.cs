/*
 * Checks which verdict VersionBlockingService shows during a run and which it leaves in storage
 * for the next. The stored value is set before the service is built, then the fake server
 * publishes the verdicts one by one.
 */
using CountingHouse.Services.VersionBlocking;
using static CountingHouse.Services.VersionBlocking.VersionBlockingType;

namespace CountingHouse.Tests.Services.VersionBlocking;

public sealed class VersionBlockingServiceTests
{
    /// <summary>
    /// With None stored and the verdicts Hard, None, the run stays at Hard while storage ends at
    /// None, so the next run starts unblocked. Without a verdict the stored value serves for both.
    /// </summary>
    [Theory]
    [InlineData(Soft, new VersionBlockingType[0], Soft, Soft)]
    [InlineData(Soft, new[] { None }, None, None)]
    [InlineData(None, new[] { Hard, None }, Hard, None)]
    [InlineData(Hard, new[] { Soft }, Hard, Soft)]
    public void A_hard_block_holds_for_the_run_while_every_verdict_is_stored(
        VersionBlockingType stored,
        VersionBlockingType[] verdicts,
        VersionBlockingType running,
        VersionBlockingType next
    )
    {
        using var rig = new EngineRig();
        var storage = new VersionBlockingStorageManager(rig.Loop.Preferences) { VersionBlockingType = stored };
        var server = new Server();
        var service = new VersionBlockingService(storage, new CompositeDisposer(), server);

        foreach (var verdict in verdicts)
            server.Verdict.Value = Optional.Of(verdict);

        Assert.Equal((running, next), (service.VersionBlockingType.Value, storage.VersionBlockingType));
    }

    private sealed class Server : IVersionBlockingServerState
    {
        /// <summary>
        /// Starts empty, so building the service delivers no verdict by itself.
        /// </summary>
        public ReactiveProperty<IOptional<VersionBlockingType>> Verdict { get; } =
            new(Optional.Empty<VersionBlockingType>());

        public IReadOnlyReactiveProperty<IOptional<VersionBlockingType>> VersionBlockingType => Verdict;
    }
}
