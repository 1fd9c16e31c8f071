namespace CountingHouse.Harness.Monkeys;

/// <summary>
/// Servers on this machine that the game's analytics go to, so that the monkey can kill the game on the heels of a
/// send and see that no event number comes twice.
/// </summary>
public interface IMonkeyBackend
{
    /// <summary>The text of the backend settings file that points a game at them.</summary>
    string Settings { get; }

    int EventsReceived { get; }

    /// <summary>Every event that has come in, by its id and its number, in order.</summary>
    IReadOnlyList<(string Id, int? Number)> Events { get; }
}
