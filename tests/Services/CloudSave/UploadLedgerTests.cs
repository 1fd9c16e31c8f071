/*
 * Checks the ledger that matches starts and ends of calls and keeps itself in the preferences, and
 * the sender that passes its gaps on to analytics. Start plays the beginning of a run: it builds a
 * new event source, ledger and tracker over the same preferences, so a second Start acts as a
 * restart after the first run broke off. Events of successive runs gather in _published.
 */
using CountingHouse.App.Builds;
using CountingHouse.Services.Backend.CloudSave;
using CountingHouse.Services.CloudSave.Senders;

namespace CountingHouse.Tests.Services.CloudSave;

public sealed class UploadLedgerTests
{
    private readonly EngineRig _rig = new();
    private readonly List<SavegameVersionDesyncEvent> _published = [];

    [Fact]
    public void Matched_calls_leave_nothing_and_a_retried_one_counts_each_attempt()
    {
        var (ledger, tracker) = Start();
        tracker.OnStartCall("/a");
        tracker.OnStartCall("/a");
        // One end clears the path however many starts came before it. The totals still count
        // attempts, 2 against 1, and that difference alone is no reason to report.
        tracker.OnEndCall("/a");

        Assert.Empty(ledger.CallPairs);
        Assert.Equal((2, 1), (ledger.TotalStartCount, ledger.TotalEndCount));
        Assert.Empty(_published);
        // Pins the stored text, which later runs have to be able to read.
        Assert.Equal(
            "{\"CallPairs\":{},\"TotalStartCount\":2,\"TotalEndCount\":1}",
            _rig.Loop.Preferences.GetString(VersionSyncStorage.PersistenceKey)
        );
    }

    [Fact]
    public void A_call_cut_off_by_the_end_of_a_run_is_reported_at_every_start_until_the_same_call_ends()
    {
        var (_, tracker) = Start();
        tracker.OnStartCall("/a");

        var (ledger, again) = Start();
        Assert.Equal(new SavegameVersionDesyncEvent(1, 0, "KEY: /a | VAL: START_0"), Assert.Single(_published));
        Assert.Equal("START_0", ledger.CallPairs["/a"]);
        // The open call survives another restart and is reported again, which makes two events.
        Start();
        Assert.Equal(2, _published.Count);

        // This start publishes the third event. The call then runs to its end and removes the old
        // entry, so the count stays at three.
        var (healed, last) = Start();
        last.OnStartCall("/a");
        last.OnEndCall("/a");
        Assert.Empty(healed.CallPairs);
        Assert.Equal(3, _published.Count);
    }

    [Fact]
    public void An_end_without_a_start_is_reported_at_once_never_heals_and_the_latest_gap_is_named()
    {
        var (ledger, tracker) = Start();
        tracker.OnStartCall("/x");
        tracker.OnEndCall("/x");
        tracker.OnStartCall("/a");
        // Nothing was started for /b, so the entry is stored the other way round, with a generated
        // key and the path as its value. The counts are 2 and 2 here, so equal totals do not hide
        // the gap.
        tracker.OnEndCall("/b");
        Assert.Equal(new SavegameVersionDesyncEvent(2, 2, "KEY: END_2 | VAL: /b"), _published[^1]);

        tracker.OnEndCall("/c");
        // END_2 is taken by /b, so /c gets END_2_2 and does not overwrite it. Order matters: the
        // last entry is the one named in the report, and it must still be last after a restart.
        Assert.Equal(["/a", "END_2", "END_2_2"], ledger.CallPairs.Keys);
        Assert.Equal("KEY: END_2_2 | VAL: /c", _published[^1].LastFailureLog);
        Start();
        Assert.Equal("KEY: END_2_2 | VAL: /c", _published[^1].LastFailureLog);
    }

    /// <summary>
    /// No JSON, an array for the whole, an array for the pairs, and a count that is text. The third
    /// row's valid count of 3 is dropped too: a ledger is read whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"CallPairs\":[],\"TotalStartCount\":3}")]
    [InlineData("{\"TotalStartCount\":\"many\"}")]
    public void A_stored_ledger_that_does_not_read_starts_empty(string stored)
    {
        _rig.Loop.Preferences.SetString(VersionSyncStorage.PersistenceKey, stored);
        var (ledger, _) = Start();

        Assert.Empty(ledger.CallPairs);
        Assert.Equal((0, 0), (ledger.TotalStartCount, ledger.TotalEndCount));
        Assert.Empty(_published);
    }

    [Fact]
    public void The_analytics_sender_names_each_package_version_and_one_that_the_build_does_not_list_as_0_0_0()
    {
        using var events = new SavegameVersionDesyncEventSource();
        var sdk = new AnalyticsLog();
        // The client and the cloud save are two packages, each with a version of its own.
        var packages = new PackageVersionProvider([
            new PackageInformation("com.divozidazode.quillet", new PackageVersion(1, 2, 3, 4)),
            new PackageInformation("com.divozidazode.cloudsave", new PackageVersion(2, 0, 1)),
        ]);
        // The sender is disposed at the end of this statement, so the next publish must not reach
        // the log.
        using (new QuilletDataEventSender(events, sdk, packages))
            events.Publish(1, 0, "KEY: /a | VAL: START_0");
        events.Publish(2, 0, "after the sender has gone");

        var sent = Assert.Single(sdk.Of<SavegameVersionDesyncPayload>());
        // The fourth number of a version is written as a preview suffix, and a version with three
        // numbers gets none.
        Assert.Equal(
            new SavegameVersionDesyncPayload(1, 0, "KEY: /a | VAL: START_0", "1.2.3-preview.4", "2.0.1", "0.0.0"),
            sent
        );
    }

    /// <summary>
    /// Subscribes before the tracker is built, because gaps left by an earlier run are published
    /// during construction and would otherwise be missed.
    /// </summary>
    private (VersionSyncStorage, VersionDesyncTracker) Start()
    {
        var events = new SavegameVersionDesyncEventSource();
        events.OnEvent.Subscribe(_published.Add);
        var ledger = new VersionSyncStorage(_rig.Loop.Preferences);
        return (ledger, new VersionDesyncTracker(ledger, events));
    }
}
