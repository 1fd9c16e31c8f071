/*
 * Runs blocking rules through the real connection, sanitizer, comparer and server state, and
 * checks the verdict that comes out. Start wires these to a fake configuration service and a
 * switchable network, and hands back the parts that a test changes or reads. Tests then alter the
 * connection or the configuration collection and read the verdict again through Verdict. The
 * comparer writes to the returned log, which is how parse failures are observed.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.RemoteConfiguration;
using CountingHouse.Services.VersionBlocking;
using CountingHouse.Tests.Services.Backend;
using Newtonsoft.Json.Linq;

namespace CountingHouse.Tests.Services.VersionBlocking;

public sealed class VersionBlockingRulesTests : IDisposable
{
    private EngineRig Rig { get; } = new();

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// The ranges of the first two rules overlap from 1.0.0 up to 1.2.0. The second has a
    /// deprecation date that is no date, and must still block; the third must fail without spoiling
    /// the others.
    /// </summary>
    private const string Rules = """
        [
          { "blockedVersions": ">=1.0.0 <1.5.0", "versionBlockingType": "Soft" },
          { "blockedVersions": "<1.2.0", "versionBlockingType": "Hard", "scheduledDeprecations": [{ "version": "1.0", "date": "soon" }] },
          { "blockedVersions": "~~nonsense", "versionBlockingType": "Hard" }
        ]
        """;

    /// <summary>
    /// 1.1 lies in both readable ranges, so Hard beats Soft although it is listed second; 1.3.0
    /// lies in the Soft range alone, and 2.0.0 in neither.
    /// </summary>
    [Theory]
    [InlineData("1.1", VersionBlockingType.Hard)]
    [InlineData("1.3.0", VersionBlockingType.Soft)]
    [InlineData("2.0.0", VersionBlockingType.None)]
    public void The_most_severe_rule_that_holds_the_version_decides_and_one_that_does_not_parse_never_blocks(
        string version,
        VersionBlockingType expected
    )
    {
        var (state, _, _, log) = Start(version, connected: true, Configuration("VersionBlocking", Rules));

        Assert.Equal(expected, Verdict(state));
        Assert.Contains("Unable to Parse Range '~~nonsense'", log.Errors);
        Assert.IsType<FormatException>(log.ExceptionOf("Unable to Parse Range"));
    }

    [Fact]
    public void A_version_or_range_that_does_not_parse_is_logged_with_its_failure()
    {
        var log = new ListLogger();
        var comparer = new VersionComparer(log);
        Assert.False(comparer.IsInRange("one.two", "*"));
        Assert.False(comparer.IsInRange("1.2", ">>1"));
        Assert.True(comparer.IsInRange("1.2", "<1.3"));
        Assert.Equal(["Unable to Parse Version 'one.two'", "Unable to Parse Range '>>1'"], log.Errors);
        Assert.All(log.Exceptions, failure => Assert.IsType<FormatException>(failure));
    }

    [Fact]
    public void Offline_there_is_no_verdict_and_online_a_missing_or_removed_rule_list_means_none()
    {
        var (state, nimbra, network, _) = Start("1.1.0", connected: false, Configuration("VersionBlocking", Rules));
        Assert.Null(Verdict(state));

        network.Connected.Value = true;
        Assert.Equal(VersionBlockingType.Hard, Verdict(state));
        // Going offline again does not withdraw the verdict: with a first one reached, removing
        // the rules still moves it from Hard to None while the network is off.
        network.Connected.Value = false;
        nimbra.Configurations.RemoveAt(0);
        Assert.Equal(VersionBlockingType.None, Verdict(state));

        // The removal left the collection empty, so "Other" takes index 0 and is then replaced.
        // That makes the state follow an item being replaced, not just added or removed.
        nimbra.Configurations.Add(Configuration("Other", "[]"));
        nimbra.Configurations[0] = Configuration("VersionBlocking", Rules);
        Assert.Equal(VersionBlockingType.Hard, Verdict(state));

        var (empty, _, _, _) = Start("1.1.0", connected: true);
        Assert.Equal(VersionBlockingType.None, Verdict(empty));
    }

    /// <summary>
    /// Null stands for no verdict yet, which differs from the verdict None.
    /// </summary>
    private static VersionBlockingType? Verdict(VersionBlockingServerState state) =>
        state.VersionBlockingType.Value.TryGetValue(out var verdict) ? verdict : null;

    private static NimbraConfiguration Configuration(string key, string value) =>
        new(key, JToken.Parse(value), new ListLogger());

    /// <summary>
    /// The configurations and the connection are set before the state is built, so it has to pick
    /// up what is already there; later changes by a test reach it as notifications.
    /// </summary>
    private (VersionBlockingServerState, Nimbra, TestConnection, ListLogger) Start(
        string version,
        bool connected,
        params INimbraConfiguration[] configurations
    )
    {
        var log = new ListLogger();
        var disposer = new CompositeDisposer();
        var nimbra = new Nimbra();
        foreach (var configuration in configurations)
            nimbra.Configurations.Add(configuration);
        var network = new TestConnection();
        network.Connected.Value = connected;
        var comparer = new VersionComparer(log);
        var state = new VersionBlockingServerState(
            new VersionBlockingConnection(nimbra, new NimbraServicesConfig(), disposer),
            new VersionBlockingSanitizer(comparer),
            comparer,
            TestBuilds.Provider(
                new CurrentVersion.Contents("com.example.countinghouse", version, 1),
                Rig.Platform,
                Rig.Loop.Preferences
            ),
            network,
            disposer
        );
        return (state, nimbra, network, log);
    }

    private sealed class Nimbra : INimbraService
    {
        public ReactiveCollection<INimbraConfiguration> Configurations { get; } = new();
        public IReadOnlyReactiveCollection<INimbraConfiguration> NimbraConfigurations => Configurations;
    }
}
