/*
 * Stores the session values that the session service updates through the interface. Start and end
 * are UTC ticks; the other tick values are durations.
 */
namespace CountingHouse.App.Time.Sessions;

public interface ISessionSavegame
{
    long LastSessionTimeTicks { get; set; }
    long SessionStartTimestampTicks { get; set; }
    long SessionTimeCountedTicks { get; set; }
    long SessionEndTimestampTicks { get; set; }
    long OverallPlayTimeTicks { get; set; }
    int SessionCount { get; set; }
    int UniqueDaysPlayed { get; set; }
}

public sealed class SessionSavegame : ISessionSavegame
{
    public long SessionStartTimestampTicks { get; set; }
    public long SessionEndTimestampTicks { get; set; }
    /// <summary>
    /// Grows together with the counted session time, but is not reset when a session starts.
    /// </summary>
    public long OverallPlayTimeTicks { get; set; }
    public long SessionTimeCountedTicks { get; set; }
    /// <summary>
    /// Receives the counted time of the finished session when the next one starts.
    /// </summary>
    public long LastSessionTimeTicks { get; set; }
    public int UniqueDaysPlayed { get; set; }

    /// <summary>Starts at -1, so that the first session is number 0.</summary>
    public int SessionCount { get; set; } = -1;
}
