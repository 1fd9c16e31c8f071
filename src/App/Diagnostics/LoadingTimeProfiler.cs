/*
 * Times each level load in two phases, install and initialization, and keeps the results as rows
 * for a CSV export. TrackLoadingTime opens a row, OnInitStart ends its install phase, and
 * OnInitEnd fills in the rest and logs it. The calls must come in that order, as the last two
 * write to whichever row is newest. StartInitMarker makes the second call from its constructor,
 * and EndInitMarker the third when it is initialized.
 */
namespace CountingHouse.App.Diagnostics;

public interface ILoadingTimeProfiler
{
    void OnInitStart();
    void OnInitEnd();
    string ToCsvString();
    void TrackLoadingTime(string levelId);
}

public enum ProfilingStep
{
    Idle = 0,
    StartedTracking = 1,
    InitializationStarted = 2,
}

public sealed class LoadingTimeProfiler : ILoadingTimeProfiler
{
    public const string CsvDelimiter = ";";

    private readonly ILogger _logger;
    private readonly IClock _clock;
    private readonly List<LoadingTimeItem> _loadingTimeItems = [];
    private ProfilingStep _currentStep;

    public LoadingTimeProfiler(ILogger logger, IClock clock)
    {
        (_logger, _clock) = (logger, clock);
        // Opens the first row, so the list is never empty and Current can index its last item. The
        // clock must be assigned before this, as the call reads it.
        TrackLoadingTime("App Launch");
    }

    private LoadingTimeItem Current => _loadingTimeItems[^1];

    /// <summary>Where the current measurement stands.</summary>
    public ProfilingStep CurrentStep => _currentStep;

    public void TrackLoadingTime(string levelId)
    {
        _currentStep = ProfilingStep.StartedTracking;
        _loadingTimeItems.Add(new LoadingTimeItem(levelId, _clock.UtcNow));
    }

    public void OnInitStart()
    {
        _currentStep = ProfilingStep.InitializationStarted;
        Current.InitStartedAt = _clock.UtcNow;
        Current.InstallSeconds = SecondsSince(Current.StartedAt);
    }

    public void OnInitEnd()
    {
        _currentStep = ProfilingStep.Idle;
        Current.InitSeconds = SecondsSince(Current.InitStartedAt);
        Current.TotalSeconds = SecondsSince(Current.StartedAt);
        _logger.Debug(
            "LOADING Level: {0}: {1}s\nInstallSeconds: {2}\nInitSeconds: {3}",
            Current.LevelId,
            Current.TotalSeconds,
            Current.InstallSeconds,
            Current.InitSeconds
        );
    }

    /// <summary>
    /// N3 follows the current culture, so 1.5 seconds is written 1,500 under a German one; the
    /// semicolon keeps such a comma from splitting the column. A row whose load has not ended shows
    /// 0 for its total.
    /// </summary>
    public string ToCsvString() =>
        string.Concat(
            _loadingTimeItems
                .Select(item =>
                    string.Join(
                        CsvDelimiter,
                        item.LevelId,
                        $"{item.TotalSeconds:N3}",
                        $"{item.InstallSeconds:N3}",
                        $"{item.InitSeconds:N3}"
                    )
                )
                .Prepend(string.Join(CsvDelimiter, "LevelId", "TotalSeconds", "InstallSeconds", "InitSeconds"))
                .Select(line => line + Environment.NewLine)
        );

    private double SecondsSince(DateTime moment) => (_clock.UtcNow - moment).TotalSeconds;

    private sealed record LoadingTimeItem(string LevelId, DateTime StartedAt)
    {
        /// <summary>
        /// Begins as the row's own start, so that without OnInitStart the whole time counts as
        /// initialization.
        /// </summary>
        public DateTime InitStartedAt { get; set; } = StartedAt;
        public double TotalSeconds { get; set; }
        public double InstallSeconds { get; set; }
        public double InitSeconds { get; set; }
    }
}

public sealed class StartInitMarker
{
    public StartInitMarker(ILoadingTimeProfiler profiler) => profiler.OnInitStart();
}

public sealed class EndInitMarker(ILoadingTimeProfiler profiler) : IInitializable
{
    public const int ExecutionOrder = 1000;

    public void Initialize() => profiler.OnInitEnd();
}
