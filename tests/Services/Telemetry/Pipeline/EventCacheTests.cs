/*
 * Exercises EventCache against a real file in a temporary folder, checking both the events held in
 * memory and the lines left on disk. The tests add events through one cache, then read the file or
 * open a second cache on the same path to see what a restart would find. Writes are waited for
 * with Flush, or by disposing the cache, before the file is read. Actions the cache posts are only
 * collected in a list, so a test that wants their effect has to run them itself.
 */
using CountingHouse.Services.Telemetry.DataPlatform;
using CountingHouse.Services.Telemetry.DataPlatform.Pipeline;
using CountingHouse.Tests.Services.Backend;

namespace CountingHouse.Tests.Services.Telemetry.Pipeline;

public sealed class EventCacheTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("event-cache").FullName;
    private readonly ListLogger _log = new();
    private readonly List<Action> _posted = [];

    /// <summary>
    /// Hides System.IO.Path inside this class, which is why the body spells out the full name.
    /// </summary>
    private string Path => System.IO.Path.Combine(_folder, "events.jsonl");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private EventCache Open() => new(new DiskFileSystem(), Path, _log, _posted.Add);

    private static EventDto Event(string name) => new(name, null);

    private string[] Lines() => File.ReadAllLines(Path);

    [Fact]
    public void Holds_the_newest_events_and_writes_each_new_one_as_one_appended_line()
    {
        using (var cache = Open())
        {
            // The file grows by appends a little beyond the bound, then is rewritten to it.
            for (var i = 0; i < EventCache.MaximumEvents + EventCache.Slack; i++)
                cache.AddOrUpdate(Event("e" + i));
            cache.Flush();
            Assert.Equal(EventCache.MaximumEvents + EventCache.Slack, Lines().Length);
            // One event beyond the slack forces the rewrite. Counting from e0, the oldest 101 go
            // and e101 comes first.
            cache.AddOrUpdate(Event("e" + (EventCache.MaximumEvents + EventCache.Slack)));
            cache.Flush();
            Assert.Equal(EventCache.MaximumEvents, Lines().Length);
            Assert.Equal("e101", cache.GetEvents()[0].EventName);
            // This append puts the file one line over the bound again, so the reopened cache has
            // to drop e101 itself and start at e102.
            cache.AddOrUpdate(Event("last"));
        }
        using var reopened = Open();
        var names = reopened.GetEvents().Select(e => e.EventName).ToList();
        Assert.Equal(EventCache.MaximumEvents, names.Count);
        Assert.Equal("e102", names[0]);
        Assert.Equal("last", names[^1]);
        Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
        Assert.Empty(Directory.GetFiles(_folder, "*_bkp"));
    }

    [Fact]
    public void A_failed_send_keeps_its_place_with_one_more_retry_and_an_accepted_one_leaves()
    {
        using var cache = Open();
        foreach (var name in new[] { "a", "b", "c" })
            cache.AddOrUpdate(Event(name));
        var calls = new List<(EventDto, Action<EventDto>, Action<EventDto>)>();
        cache.ProcessEvents((record, ok, fail) => calls.Add((record, ok, fail)));
        // Events still on their way are not handed over twice.
        cache.ProcessEvents((record, ok, fail) => calls.Add((record, ok, fail)));
        Assert.Equal(3, calls.Count);

        // Here b fails, a is accepted and c stays on its way, so two lines remain with b still
        // ahead of c. The test raises the retry count itself, and the cache has to keep it.
        var (b, _, failB) = calls[1];
        b.AmountOfSentRetries++;
        failB(b);
        calls[0].Item2(calls[0].Item1);
        cache.Flush();
        Assert.Equal(["b", "c"], cache.GetEvents().Select(e => e.EventName));
        Assert.Equal(1, cache.GetEvents()[0].AmountOfSentRetries);
        Assert.Equal(2, Lines().Length);

        calls[2].Item2(calls[2].Item1);
        // The failure made b free to be handed over again. Once it is accepted nothing is left,
        // and an empty cache leaves no file.
        cache.ProcessEvents((record, ok, _) => ok(record));
        cache.Flush();
        Assert.False(File.Exists(Path));
    }

    [Fact]
    public void A_line_cut_by_a_kill_or_corrupted_costs_only_itself()
    {
        using (var cache = Open())
        {
            cache.AddOrUpdate(Event("first"));
            cache.AddOrUpdate(Event("second"));
        }
        var good = File.ReadAllText(Path);
        var repeated = Lines()[0];
        // The file now holds first, junk, second, junk, a repeat of first, and the opening 40
        // characters of first without a line end. Those four bad lines account for the four
        // critical entries expected below.
        File.WriteAllText(
            Path,
            good.Replace("\n", "\nnot json\n", StringComparison.Ordinal).TrimEnd('\n')
                + "\n"
                + repeated
                + "\n"
                + repeated[..40]
        );

        using (var cache = Open())
        {
            Assert.Equal(["first", "second"], cache.GetEvents().Select(e => e.EventName));
            cache.AddOrUpdate(Event("third"));
        }
        Assert.Equal(4, _log.Entries.Count(e => e.Level == LogLevel.Critical));
        // The bad lines are gone from the disk too, and "third" did not get glued to the cut one.
        Assert.Equal(3, Lines().Length);
        using var reopened = Open();
        Assert.Equal(["first", "second", "third"], reopened.GetEvents().Select(e => e.EventName));
    }

    [Fact]
    public void An_unwritable_file_is_logged_once_and_never_thrown_at_the_publisher()
    {
        Directory.CreateDirectory(Path); // A folder where the file should be.
        using var cache = Open();
        for (var i = 0; i < 3; i++)
            cache.AddOrUpdate(Event("e" + i));
        cache.Delete(cache.GetEvents()[0]);
        cache.Flush();
        // Posted actions have to run before the log is read, since an error may be reported
        // through them.
        foreach (var post in _posted)
            post();
        Assert.Single(_log.Errors);
        Assert.Equal(2, cache.GetEvents().Count);
    }
}
