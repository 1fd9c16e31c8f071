namespace CountingHouse.Game.Tutorials.Sequencing;

public interface ITutorialSystemLogger
{
    void Debug(string message, params object?[] values);
    void Warning(string message, params object?[] values);
    void Error(string message, Exception exception, params object?[] values);
    void Critical(string message, Exception exception, params object?[] values);
}

public sealed class TutorialLogger(ILogger logger) : ITutorialSystemLogger
{
    private const string Prefix = "Tutorial ";

    public void Debug(string message, params object?[] values) { }

    public void Warning(string message, params object?[] values) { }

    public void Error(string message, Exception exception, params object?[] values) =>
        logger.Error(Prefix + message, exception, values);

    public void Critical(string message, Exception exception, params object?[] values) =>
        logger.Critical(Prefix + message, values);
}
