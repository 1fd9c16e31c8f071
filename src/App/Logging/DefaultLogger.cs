/*
 * Routes each log call by its level: Log fills in the message, then the switch hands it to a
 * helper that writes to the console first and to the providers after, in list order. Only the
 * console text gets colour and the exception as JSON; providers receive the filled-in message and
 * the exception object itself.
 */
using System.Diagnostics;
using System.Globalization;
using Newtonsoft.Json.Linq;

namespace CountingHouse.App.Logging;

public interface IColorizeLogsProvider
{
    void SetUseColorize(bool useColorize);
}

/// <summary>
/// Errors go to the console and the providers, and traces to the providers alone. The levels between are written in a
/// debug build only.
/// </summary>
public sealed class DefaultLogger(EngineLog console, IReadOnlyList<ILogProvider> logProviders)
    : ILogger,
        IColorizeLogsProvider
{
    private bool _useColorize = true;

    public void SetUseColorize(bool useColorize) => _useColorize = useColorize;

    public void Log(LogLevel level, string message, Exception? exception, object?[]? values, StackTrace? stackTrace)
    {
        // Without values the message is left unformatted, so braces in it, as in logged JSON, are
        // plain text. With values, a literal brace must be doubled or string.Format throws.
        if (values is { Length: > 0 })
            message = string.Format(CultureInfo.InvariantCulture, message, values);

        switch (level)
        {
            case LogLevel.Trace:
                foreach (var provider in logProviders)
                    provider.Trace(message);
                break;
            case LogLevel.Debug or LogLevel.Information:
                Information(message);
                break;
            case LogLevel.Warning:
                Warning(message, exception);
                break;
            case LogLevel.Error:
                Error(message, exception);
                break;
            case LogLevel.Critical:
                // A critical entry reaches each provider twice: through Error with the prefix,
                // then through Critical without it. A provider that records both would store it
                // twice.
                Error($"[FATAL] {message}", exception);
                foreach (var provider in logProviders)
                    provider.Critical(message, exception);
                break;
            case LogLevel.None:
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(level), level, null);
        }
    }

    /// <summary>
    /// Follows InnerException recursively, so each cause is nested in the one it led to. An
    /// exception that was never thrown has no stack trace, and its key is then left out.
    /// </summary>
    private static JObject ToJson(Exception exception)
    {
        var json = new JObject { ["Type"] = exception.GetType().FullName, ["Message"] = exception.Message };
        if (exception.StackTrace is { } frames)
            json["StackTrace"] = new JArray(frames.Split('\n', StringSplitOptions.TrimEntries));
        if (exception.InnerException is { } cause)
            json["InnerException"] = ToJson(cause);
        return json;
    }

    /// <summary>
    /// Without DEBUG the compiler drops the calls to this method, arguments included, so nothing
    /// may rely on a side effect here.
    /// </summary>
    [Conditional("DEBUG")]
    private void Information(string message)
    {
        console.Info(ConsoleText(message, null));
        foreach (var provider in logProviders)
            provider.Log(message);
    }

    [Conditional("DEBUG")]
    private void Warning(string message, Exception? exception)
    {
        console.Warning(ConsoleText(message, exception));
        foreach (var provider in logProviders)
            provider.Warning(message, exception);
    }

    private void Error(string message, Exception? exception)
    {
        console.Error(ConsoleText(message, exception));
        foreach (var provider in logProviders)
            provider.Error(message, exception);
    }

    /// <summary>
    /// The JSON counts towards the colorizer's length limit, so a short message with a long stack
    /// trace comes out uncoloured.
    /// </summary>
    private string ConsoleText(string message, Exception? exception)
    {
        var text = exception is null ? message : $"{message}\n{ToJson(exception)}";
        return _useColorize ? LogColorizer.Colorize(text) : text;
    }
}
