namespace CountingHouse.Engine.Platform;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : IClock
{
    /// <summary>Setting this is the player changing the device's time: <see cref="Elapsed"/> stays.</summary>
    public DateTime UtcNow { get; set; } = new(2026, 1, 5, 9, 0, 0, DateTimeKind.Utc);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public TimeSpan Elapsed { get; private set; }

    public void Advance(TimeSpan time)
    {
        Elapsed += time;
        UtcNow += time;
    }
}
