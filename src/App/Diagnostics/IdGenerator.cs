namespace CountingHouse.App.Diagnostics;

public sealed class IdGenerator(string idBase)
{
    private int _index;

    /// <summary>A new number on every read.</summary>
    public int AutoIndex => _index++;

    public string Generate() => $"{idBase}_{AutoIndex}";
}
