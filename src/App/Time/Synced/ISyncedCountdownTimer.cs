namespace CountingHouse.App.Time.Synced;

/// <summary>
/// A countdown that reads its clock anew on each refresh, and so never drifts from it. The members that take or give
/// date-times work on the wall clock only. A start whose end lies before it is ignored.
/// </summary>
public interface ISyncedCountdownTimer
{
    DateTime StartTimestamp { get; }
    DateTime EndTimestamp { get; }
    TimeSpan RefreshInterval { get; set; }
    IReadOnlyReactiveProperty<double> SecondsLeft { get; }
    IReadOnlyReactiveProperty<bool> IsExpired { get; }
    IReadOnlyReactiveProperty<bool> IsRunning { get; }
    double TotalDurationSeconds { get; }

    void StartFromNow(DateTime endTimestamp);
    void StartFromNow(double endInSecondsFromNow);
    void StartFromNow(long endInSecondsFromNow);
    void Start(DateTime startTimestamp, DateTime endTimestamp);
    void Cancel();
}
