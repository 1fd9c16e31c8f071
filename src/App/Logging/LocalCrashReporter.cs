/*
 * Defines what crash reporting needs and meets it with prefixed info lines in the engine log. A
 * report keeps only the exception's type name and message, so its stack trace must be logged
 * separately, as a breadcrumb for example.
 */
namespace CountingHouse.App.Logging;

public interface ICrashReporter
{
    void AddBreadcrumb(string text);

    void Report(Exception nonFatal);

    void SetUserId(string userId);

    void SetCustomKey(string key, string value);
}

/// <summary>Writes to the local log. Nothing leaves the machine.</summary>
public sealed class LocalCrashReporter(EngineLog log) : ICrashReporter
{
    public void AddBreadcrumb(string text) => Write(text);

    public void Report(Exception nonFatal) => Write($"Non-fatal {nonFatal.GetType().Name}: {nonFatal.Message}");

    public void SetUserId(string userId) => SetCustomKey("User", userId);

    public void SetCustomKey(string key, string value) => Write($"{key} = {value}");

    private void Write(string text) => log.Info($"[CrashReport] {text}");
}
