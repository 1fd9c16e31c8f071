using System.Text;

namespace CountingHouse.App.Logging;

/// <summary>Shapes log entries into breadcrumbs and non-fatal reports.</summary>
public sealed class CrashlyticsAdapter(ICrashReporter reporter, EngineLog console)
{
    private const int MaxMessageLength = 100;

    /// <summary>Logged after an error without an exception that was too long for the report's made-up one.</summary>
    public const string TruncatedNotice = "CrashlyticsException was truncated.";

    private static readonly string[] ExcludeStackTraceLabels = ["Logging", "Debug"];

    public void Log(string message) => reporter.AddBreadcrumb(message);

    public void Log(string? message, Exception? exception) => Log(Content(message, exception, exception?.StackTrace));

    public void LogError(string? message, Exception? exception)
    {
        exception ??= Unspecified(message ?? "");
        var wasThrown = !string.IsNullOrWhiteSpace(exception.StackTrace);
        var stackTrace = wasThrown ? exception.StackTrace! : CallStack();
        Log(Content(message, exception, stackTrace));
        reporter.Report(wasThrown ? exception : new CrashlyticsCustomException(message, stackTrace));
    }

    public void SetUserId(string userId) => reporter.SetUserId(userId);

    public void SetCustomKey(string key, string value) => reporter.SetCustomKey(key, value);

    private static string CallStack() =>
        string.Join(
            '\n',
            Environment.StackTrace.Split('\n').Where(line => !ExcludeStackTraceLabels.Any(line.Contains))
        );

    private static string Content(string? message, Exception? exception, string? stackTrace)
    {
        var content = new StringBuilder();
        if (message is not null)
            content.AppendLine(message);
        if (exception is not null)
            content.AppendLine($"Exception: {exception}").AppendLine("StackTrace: ").AppendLine(stackTrace);
        return content.ToString();
    }

    private CrashlyticsUnspecifiedException Unspecified(string message)
    {
        if (message.Length <= MaxMessageLength)
            return new(message);
        // An error of its own: the report's exception no longer says all that was logged.
        console.Error(TruncatedNotice);
        return new(message[..MaxMessageLength]);
    }
}

/// <summary>Stands for an error that was logged without an exception.</summary>
public sealed class CrashlyticsUnspecifiedException(string message) : Exception(message);

public sealed class CrashlyticsCustomException(string? message, string stackTrace) : Exception(message)
{
    public override string StackTrace => stackTrace;
}
