using CountingHouse.App.Logging;

namespace CountingHouse.Tests.App.Logging;

public sealed class LoggingTests
{
    private readonly EngineLog _console = new();
    private readonly List<LogEntry> _entries = [];
    private readonly Reporter _reporter = new();
    private readonly CrashlyticsLogger _crashes;
    private readonly DefaultLogger _logger;

    public LoggingTests()
    {
        _console.Written += _entries.Add;
        _crashes = new CrashlyticsLogger(new CrashlyticsAdapter(_reporter, _console));
        _logger = new DefaultLogger(_console, [_crashes]);
    }

    [Theory]
    [InlineData(LogLevel.Error, "bank {0}", 3, "bank 3")]
    [InlineData(LogLevel.Error, "bank {0}", null, "bank {0}")]
    [InlineData(LogLevel.Error, "TRUE, truer", null, "<color=#26ca07>TRUE</color>, truer")]
    [InlineData(LogLevel.Critical, "x", null, "[<color=#fa2e39>FATAL</color>] x")]
#if DEBUG
    [InlineData(LogLevel.Warning, "x", null, "x")]
    [InlineData(LogLevel.Information, "bank {0}", 3, "bank 3")]
#else
    [InlineData(LogLevel.Warning, "x", null, null)]
    [InlineData(LogLevel.Information, "x", null, null)]
#endif
    [InlineData(LogLevel.None, "x", null, null)]
    [InlineData(LogLevel.Trace, "x", null, null)]
    public void The_console_gets_errors_and_in_a_debug_build_the_lesser_levels(
        LogLevel level,
        string message,
        object? value,
        string? expected
    )
    {
        _logger.Log(level, message, null, value is null ? [] : [value], null);

        Assert.Equal(expected, _entries.SingleOrDefault()?.Message);
    }

    [Fact]
    public void Once_started_the_crash_reporter_gets_each_error_once_and_whole()
    {
        var thrown = Record.Exception(() => int.Parse("x"));
        var essay = new string('a', 150);
        _logger.Error("too early");
        _crashes.SetIsInitialized(true);

        _logger.Critical("lost", thrown);
        _logger.Error(essay);

        Assert.Equal([thrown!.Message, essay], _reporter.Reports.Select(report => report.Message));
        Assert.StartsWith("[FATAL] lost", _reporter.Breadcrumbs[0]);
        Assert.DoesNotContain(nameof(DefaultLogger), _reporter.Reports[1].StackTrace);
        Assert.Contains("System.FormatException", _entries[1].Message);
        // The made-up exception of the long error could not hold all of it.
        Assert.Equal(
            [(LogKind.Error, essay), (LogKind.Error, "CrashlyticsException was truncated.")],
            _entries[2..].Select(entry => (entry.Kind, entry.Message))
        );
    }

    [Fact]
    public void A_swallowed_tween_failure_and_a_broken_promise_chain_are_logged_as_errors()
    {
        using var game = GameHarness.Start();

        game.Loop.Log.Warning("An error inside a tween callback was silently taken care of: oops");
        game.ExpectError("[PROMOTED WARN]");

        IResolver<int, string> resolver = null!;
        var promise = Promise.Create<int, string>(pending => resolver = pending);
        promise.Then(_ => throw new IOException("broken chain"));
        resolver.Resolve(1);
        game.ExpectError("broken chain");
    }

    private sealed class Reporter : ICrashReporter
    {
        public List<string> Breadcrumbs { get; } = [];
        public List<Exception> Reports { get; } = [];

        public void AddBreadcrumb(string text) => Breadcrumbs.Add(text);

        public void Report(Exception nonFatal) => Reports.Add(nonFatal);

        public void SetUserId(string userId) { }

        public void SetCustomKey(string key, string value) { }
    }
}
