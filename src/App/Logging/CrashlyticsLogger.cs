namespace CountingHouse.App.Logging;

public interface ICrashlyticsLogProvider : ILogProvider
{
    void SetIsInitialized(bool isInitialized);
}

/// <summary>Drops everything until the crash reporter has been started.</summary>
public sealed class CrashlyticsLogger(CrashlyticsAdapter adapter) : ICrashlyticsLogProvider
{
    private bool _isInitialized;

    public void SetIsInitialized(bool isInitialized) => _isInitialized = isInitialized;

    public void Trace(string message) { }

    public void Log(string message) { }

    public void Warning(string message, Exception? exception)
    {
        if (_isInitialized)
            adapter.Log(message, exception);
    }

    public void Error(string message, Exception? exception)
    {
        if (_isInitialized)
            adapter.LogError(message, exception);
    }

    // The logger has already passed this on as an error.
    public void Critical(string message, Exception? exception) { }
}
