namespace CountingHouse.Engine.Platform;

/// <summary>A phone's vibration motor. The desktop binds none.</summary>
public interface IVibrator
{
    bool HasVibrator { get; }

    void Vibrate(long milliseconds);

    /// <summary>Milliseconds off and on in turn, repeated from the given index, or played once for -1.</summary>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
