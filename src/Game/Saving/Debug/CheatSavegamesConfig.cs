namespace CountingHouse.Game.Saving.Debug;

/// <summary>A prepared savegame under <c>content/</c>, in either form that a savegame file may take.</summary>
public sealed record CheatSavegame(string Path)
{
    public string Name => System.IO.Path.GetFileNameWithoutExtension(Path);

    public string ReadText() => ContentFile.ReadText(Path);
}

/// <summary>The prepared savegames that a debug build offers, in the order listed.</summary>
public sealed record CheatSavegamesConfig(IReadOnlyList<string> CheatSavegames)
{
    public IEnumerable<CheatSavegame> Savegames => CheatSavegames.Select(path => new CheatSavegame(path));
}
