/*
 * Checks the notes that a start takes of its content files and the reading ahead that a later
 * start does from them. Loading while `IsNoting` is set adds a line of type name, tab and file
 * name, and `ReadAhead` takes such lines back. `Marked` counts its own constructions, which shows
 * how often a file was really read. Each test works in its own temporary folder with a fresh tag.
 */
using System.Collections.Concurrent;

namespace CountingHouse.Tests.Engine.Content;

public sealed class ContentReadingsTests
{
    [Fact]
    public void A_start_notes_each_file_and_record_once_and_nothing_after()
    {
        using var rig = new EngineRig();
        using var folder = Folder(out var tag);
        rig.Platform.ContentFolder = folder.Path;
        var readings = rig.Loop.Local<ContentReadings>();

        ContentFile.Load<Marked>("marked.json");
        readings.IsNoting = true;
        ContentFile.Load<Marked>("marked.json");
        ContentFile.Load<Marked>("marked.json");
        // Read as a plain string, this file leaves no line even while noting is on.
        ContentFile.Load<string>("marked-text.json");
        readings.IsNoting = false;
        ContentFile.Load<Other>("marked.json");

        var line = Assert.Single(readings.Lines);
        Assert.EndsWith("\tmarked.json", line);
        Assert.StartsWith(typeof(Marked).FullName!, line);
        // Three loads of `Marked`, one before noting and two during it, make three objects: a load
        // does not reuse an earlier result.
        Assert.Equal(3, Marked.Made.Count(made => made == tag));
    }

    [Fact]
    public void Reading_ahead_reads_what_was_noted_and_passes_over_what_is_foreign_broken_or_outside()
    {
        using var rig = new EngineRig();
        using var folder = Folder(out var tag);
        rig.Platform.ContentFolder = folder.Path;
        File.WriteAllText(folder.File("broken.json"), "{ \"tag\": ");
        var readings = rig.Loop.Local<ContentReadings>();
        readings.IsNoting = true;
        ContentFile.Load<Marked>("marked.json");
        var noted = Assert.Single(readings.Lines);
        var name = typeof(Marked).AssemblyQualifiedName;

        // The good line comes last, so it is reached only if none of the bad ones stops the run.
        // The absolute path names the real file and would add a third object if it were followed.
        ContentReadings.ReadAhead([
            $"{name}\tbroken.json",
            $"{name}\tmissing.json",
            $"{name}\t../marked.json",
            $"{name}\t{folder.File("marked.json")}",
            $"{typeof(Uri).AssemblyQualifiedName}\tmarked.json",
            "No.Such.Type, Nowhere\tmarked.json",
            "no separator",
            noted,
        ]);

        // One object from the load above and one from the noted line.
        Assert.Equal(2, Marked.Made.Count(made => made == tag));
    }

    /// <summary>
    /// The caller owns the folder and must dispose it; the tag is new at each call, which keeps
    /// counts in the shared bag apart.
    /// </summary>
    private static TempFolder Folder(out string tag)
    {
        var folder = new TempFolder();
        tag = Guid.NewGuid().ToString();
        File.WriteAllText(folder.File("marked.json"), $"{{ \"tag\": \"{tag}\" }}");
        File.WriteAllText(folder.File("marked-text.json"), "\"text\"");
        return folder;
    }

    public sealed record Marked
    {
        /// <summary>Tests run side by side: each counts only its own tag.</summary>
        public static readonly ConcurrentBag<string> Made = [];

        public Marked(string tag)
        {
            Tag = tag;
            Made.Add(tag);
        }

        public string Tag { get; }
    }

    public sealed record Other(string Tag);
}
