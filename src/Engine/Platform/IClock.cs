namespace CountingHouse.Engine.Platform;

public interface IClock
{
    /// <summary>The device's wall clock. The player can set it, so it may jump either way.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }

    /// <summary>Time since the program started. Never runs backwards.</summary>
    TimeSpan Elapsed { get; }

    DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Local);
}
