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
        written.SetInt("key ", 1);
        written.SetFloat("key", float.NaN);
        written.SetString("date", "2026-01-05T09:00:00.0000000Z");
        written.Save();

        var read = Open();
        Assert.Equal(1, read.GetInt("key "));
        Assert.Equal(7, read.GetInt("key", 7));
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
        preferences.Save();
        Assert.Equal(1, Open().GetInt("n"));

        _files.Fails = (_, _) => false;
        preferences.Save();
        Assert.Equal(2, Open().GetInt("n"));
    }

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

        Assert.Equal(text, File.ReadAllText(Assert.Single(Directory.GetFiles(_folder.Path, "*.rejected-*"))));
        Assert.Equal(1, Open().GetInt("n"));
    }

    private Preferences Open() => new(new HeadlessPlatform(_folder.Path) { Files = _files }, new EngineLog());
}
