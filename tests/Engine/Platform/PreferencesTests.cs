/*
 * Checks that preferences survive a round trip through their file, a failed save and damaged
 * contents. Open makes a new store on the same temporary folder, so reading through a second one
 * shows what is on disk and not what the first holds in memory. Both go through one file system
 * object, whose Fails callback can break a chosen step of saving.
 */
namespace CountingHouse.Tests.Engine.Platform;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly FaultyFileSystem _files = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_type_and_exact_key()
    {
        var written = Open();
        // The keys differ only by the trailing space and must not be merged.
        written.SetInt("key ", 1);
        written.SetFloat("key", float.NaN);
        written.SetString("date", "2026-01-05T09:00:00.0000000Z");
        written.Save();

        var read = Open();
        Assert.Equal(1, read.GetInt("key "));
        // "key" holds a float, so asking for an int gives the fallback 7.
        Assert.Equal(7, read.GetInt("key", 7));
        // JSON has no number for NaN, so it needs a form of its own in the file. Assert.Equal
        // treats NaN as equal to itself.
        Assert.Equal(float.NaN, read.GetFloat("key"));
        Assert.Equal("2026-01-05T09:00:00.0000000Z", read.GetString("date"));
    }

    [Theory]
    [InlineData(FileStep.Create)]
    [InlineData(FileStep.Write)]
    [InlineData(FileStep.Flush)]
    [InlineData(FileStep.Move)]
    public void A_failed_save_keeps_the_old_file_and_is_made_up_for(FileStep failing)
    {
        var preferences = Open();
        preferences.SetInt("n", 1);
        preferences.Save();

        _files.Fails = (step, _) => step == failing;
        preferences.SetInt("n", 2);
        Assert.False(preferences.Save());
        // Read while the step still fails: the value 1 shows that the old file was not touched
        // before the new one was complete.
        Assert.Equal(1, Open().GetInt("n"));

        _files.Fails = (_, _) => false;
        // Nothing is set again before this save, so the failed one must have left the change
        // marked as unsaved.
        Assert.True(preferences.Save());
        Assert.Equal(2, Open().GetInt("n"));
    }

    /// <summary>
    /// Nothing at all, JSON that breaks off, and valid JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"n\": {\"Int\": ")]
    [InlineData("[1]")]
    public void An_unreadable_file_is_set_aside(string text)
    {
        File.WriteAllText(_folder.File(Preferences.FileName), text);

        var preferences = Open();
        preferences.SetInt("n", 1);
        preferences.Save();

        // Exactly one file may be set aside, and it must hold the old text unchanged.
        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*.rejected-*"))));
        Assert.Equal(1, Open().GetInt("n"));
    }

    /// <summary>The language, the sound and the store's unconfirmed purchases sit in one file beside each other.</summary>
    [Theory]
    [MemberData(nameof(BadEntries))]
    public void A_bad_entry_costs_that_entry_alone(string bad)
    {
        // The bad text goes in as raw JSON between good entries, so those after it show that
        // reading carries on.
        File.WriteAllText(
            _folder.File(Preferences.FileName),
            $$"""{ "language": { "String": "de" }, "sound": {{bad}}, "volume": { "Float": 0.5 }, "count": { "Int": 3 } }"""
        );
        var log = new EngineLog();
        var warnings = new List<string>();
        // Attached before the preferences are made, so warnings given while they load are caught
        // too.
        log.Written += entry => warnings.Add($"{entry.Kind}: {entry.Message}");

        var preferences = new Preferences(new HeadlessPlatform(_folder.Path) { Files = _files }, log);

        Assert.Equal(
            ("de", 0.5f, 3),
            (preferences.GetString("language"), preferences.GetFloat("volume"), preferences.GetInt("count"))
        );
        Assert.False(preferences.HasKey("sound"));
        Assert.Equal(["Warning: The preference sound could not be read and is left out."], warnings);
        // One bad entry must not lead to the whole file being set aside.
        Assert.Empty(Directory.GetFiles(_folder.Path, "*.rejected-*"));
    }

    public static TheoryData<string> BadEntries =>
        [
            "5",
            "\"en\"",
            "null",
            "[1]",
            "{ \"Int\": \"loud\" }",
            "{ \"Float\": [] }",
            "{}",
            "{ \"Int\": 99999999999 }",
            // Deeper than the JSON reader goes, as an entry and inside one.
            Nested(70),
            $"{{ \"Int\": {Nested(70)} }}",
            $"{{ \"Int\": 1, \"Extra\": {Nested(70)} }}",
        ];

    /// <summary>
    /// Nested(3) gives [[[]]], which is well formed, so depth is the only thing wrong with it.
    /// </summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    private Preferences Open() => new(new HeadlessPlatform(_folder.Path) { Files = _files }, new EngineLog());
}
