/*
 * Gives a read-only view of the savegame's session values. Each property reads the savegame on
 * access and keeps no copy, so later changes to that object show at once.
 */
namespace CountingHouse.App.Time.Sessions;

public interface ISessionPersistence
{
    long LastSessionTimeTicks { get; }
    long SessionStartTimestampTicks { get; }
    long SessionTimeCountedTicks { get; }
    long SessionEndTimestampTicks { get; }
    long OverallPlayTimeTicks { get; }
    int SessionCount { get; }
    int UniqueDaysPlayed { get; }
}

public sealed class SessionPersistence(SessionSavegame savegame) : ISessionPersistence
{
    /// <summary>
    /// A duration and not a date: the time counted in the session before the current one.
    /// </summary>
    public long LastSessionTimeTicks => savegame.LastSessionTimeTicks;

    public long SessionStartTimestampTicks => savegame.SessionStartTimestampTicks;

    public long SessionTimeCountedTicks => savegame.SessionTimeCountedTicks;

    public long SessionEndTimestampTicks => savegame.SessionEndTimestampTicks;

    public long OverallPlayTimeTicks => savegame.OverallPlayTimeTicks;

    public int SessionCount => savegame.SessionCount;

    public int UniqueDaysPlayed => savegame.UniqueDaysPlayed;
}
