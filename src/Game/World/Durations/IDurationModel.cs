namespace CountingHouse.Game.World.Durations;

public interface ITimerProvider
{
    IReadOnlyReactiveProperty<bool> IsActive { get; }

    /// <summary>0 unless active.</summary>
    IReadOnlyReactiveProperty<double> EndsInSeconds { get; }
}

public interface IScheduleProvider : ITimerProvider
{
    IReadOnlyReactiveProperty<DateTime> StartsAt { get; }
    IReadOnlyReactiveProperty<DateTime> EndsAt { get; }
}

public interface IDurationProvider : IScheduleProvider
{
    /// <summary>0 unless the start is still ahead.</summary>
    IReadOnlyReactiveProperty<double> StartsInSeconds { get; }

    /// <summary>Follows at the end of the frame, as does <see cref="IsReset"/>.</summary>
    IReadOnlyReactiveProperty<bool> IsCompleted { get; }
    IReadOnlyReactiveProperty<bool> IsReset { get; }
    IReadOnlyReactiveProperty<double> DurationSeconds { get; }
    IReadOnlyReactiveProperty<float> Progress { get; }
}

/// <summary>A countdown between two UTC instants. It ends with its scope; an owner that goes sooner disposes it.</summary>
public interface IDurationModel : IDurationProvider, IDisposable
{
    void StartAtUtc(DateTime startAtUtc, double seconds);
    void StartNowUtc(double seconds);
    void Skip();
    void Reset();

    /// <summary>Starts anew unless active.</summary>
    void ExtendBySeconds(double seconds);

    /// <summary>Does nothing unless active.</summary>
    void ChangeDuration(double newDuration);
}
