/*
 * Tests how a remote-content reply is merged into the cached records and how the cache and its
 * sync mark reach storage. The first two tests run EndpointCache over MemoryFile, which holds a
 * value in memory and counts writes, so the merge is checked without a disk. The last runs
 * DravikFile over a temporary folder, with CountingStorage between them to count folder creations
 * and FaultyFileSystem beneath to make a step fail. The mark matters throughout: whether one is
 * stored decides if the next reply is merged or taken as the whole list.
 */
using CountingHouse.Services.Backend.RemoteContent;
using CountingHouse.Services.Backend.RemoteContent.Cache;

namespace CountingHouse.Tests.Services.Backend;

public sealed class EndpointCacheTests
{
    private static readonly DateTime Mark = new(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The id may be null, against the declared type of the DTO, so that a test can build a record
    /// that has none.
    /// </summary>
    private static ConfigurationDto Record(string? id, int version, string? deletedAt = null) =>
        new()
        {
            Id = id!,
            Version = version,
            ClientVersionRange = "*",
            DeletedAt = deletedAt,
        };

    [Fact]
    public void A_reply_is_applied_as_removals_then_changes_then_additions()
    {
        var (marks, data) = (
            new MemoryFile<DateTime>(Mark),
            new MemoryFile<ConfigurationDto[]>([Record("a", 1), Record("b", 5), Record("c", 1)])
        );
        var log = new ListLogger();
        var cache = new EndpointCache(marks, data, log);
        var events = new List<string>();
        cache.Data.ObserveAdd().Subscribe(e => events.Add("add " + e.Key));
        cache.Data.ObserveRemove().Subscribe(e => events.Add("remove " + e.Key));
        cache
            .Data.ObserveReplace()
            .Subscribe(e => events.Add($"replace {e.Key} {e.OldValue.Version}>{e.NewValue.Version}"));

        // The order of the events differs from the order of the reply. "a" is removed although its
        // deletedAt is empty: only null means not deleted. "b" goes from 5 to 4, so a different
        // version is enough and it need not be higher. "c" has the version already held and "gone"
        // was never held, so neither raises an event. "new" is added once although it comes twice,
        // and the record without an id is left out.
        cache.Modify(
            Optional.Of(Mark.AddDays(1)),
            [
                Record("new", 1),
                Record("b", 4),
                Record("a", 1, deletedAt: ""),
                Record("gone", 1, deletedAt: "x"),
                Record("c", 1),
                Record("new", 2),
                Record(null, 1),
            ]
        );

        Assert.Equal(["remove a", "replace b 5>4", "add new"], events);
        Assert.Equal(2, log.Errors.Count());
        Assert.Equal(["b", "c", "new"], data.Value!.Select(r => r.Id).Order());
        Assert.Equal(Mark.AddDays(1), marks.Value);
    }

    [Fact]
    public void A_reply_without_a_mark_forgets_the_mark_so_that_the_next_one_is_the_whole_list()
    {
        var (marks, data) = (
            new MemoryFile<DateTime>(Mark),
            new MemoryFile<ConfigurationDto[]>([Record("a", 1), Record("b", 1)])
        );
        var cache = new EndpointCache(marks, data, new ListLogger());

        // Without a mark the reply is still merged, so "x" joins "a" and "b" to make 3, but the
        // stored mark is deleted.
        cache.Modify(Optional.Empty<DateTime>(), [Record("x", 1)]);
        Assert.Equal((false, 3), (marks.Exists, cache.Data.Count));

        // No mark is stored now, so this reply counts as the whole list: "a" and "x" go because it
        // does not name them.
        cache.Modify(Optional.Of(Mark), [Record("b", 1)]);
        Assert.Equal(["b"], cache.Data.Keys);

        // An empty reply on top of a stored mark changes no record, so only the mark is written
        // and the write count stays the same.
        var writes = data.Writes;
        cache.Modify(Optional.Of(Mark.AddDays(1)), []);
        Assert.Equal((writes, Mark.AddDays(1)), (data.Writes, marks.Value));
    }

    [Fact]
    public void A_write_into_a_missing_folder_makes_it_and_writes_again_or_says_it_could_not()
    {
        using var folder = new TempFolder();
        var files = new FaultyFileSystem();
        var storage = new CountingStorage(new DravikFileStorage(new HeadlessPlatform(folder.Path) { Files = files }));
        var log = new ListLogger();
        var file = new DravikFile<ConfigurationDto[]>("offers/data.json", storage, log);

        // The first write finds no folder, makes it and tries again; the second finds it there,
        // which is why FoldersMade stays at 1.
        Assert.True(file.Write([Record("a", 1)]));
        Assert.True(file.Write([Record("a", 2)]));
        Assert.Equal(1, storage.FoldersMade);
        Assert.Equal(2, file.Read().Single()[0].Version);

        // With folder creation failing, the write has to report false and log one error instead of
        // throwing, and leave no folder behind.
        files.Fails = (step, _) => step == FileStep.CreateFolder;
        var other = new DravikFile<DateTime>("configuration/lastSyncTime.txt", storage, log);
        Assert.False(other.Write(Mark));
        Assert.Equal(["Unable to create Directory for configuration/lastSyncTime.txt"], log.Errors);
        Assert.False(Directory.Exists(Path.Combine(folder.Path, DravikFileStorage.Folder, "configuration")));
    }

    /// <summary>
    /// Passes each call on unchanged and counts only the folder creations, which the file contents
    /// alone could not show.
    /// </summary>
    private sealed class CountingStorage(IDravikFileStorage storage) : IDravikFileStorage
    {
        public int FoldersMade { get; private set; }

        public string ReadAllText(string path) => storage.ReadAllText(path);

        public void WriteAllText(string path, string text) => storage.WriteAllText(path, text);

        public void Delete(string path) => storage.Delete(path);

        public bool Exists(string path) => storage.Exists(path);

        public void CreateParentDirectory(string path)
        {
            FoldersMade++;
            storage.CreateParentDirectory(path);
        }
    }

    private sealed class MemoryFile<T>(T? value) : IDravikFile<T>
    {
        public T? Value { get; private set; } = value;
        public bool Exists { get; private set; } = value is not null;
        public int Writes { get; private set; }

        public IOptional<T> Read() => Exists ? Optional.Of(Value!) : Optional.Empty<T>();

        public bool Write(T written)
        {
            (Value, Exists) = (written, true);
            Writes++;
            return true;
        }

        /// <summary>
        /// Leaves Value in place; Read goes by Exists, so a deleted file still reads as empty.
        /// </summary>
        public void Delete() => Exists = false;
    }
}
