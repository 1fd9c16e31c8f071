using CountingHouse.App.Saving;

namespace CountingHouse.Game.Saving;

/// <summary>
/// Passes errors on and nothing else. A warning of the savegame code (an upload dropped while another runs or the game
/// pauses, a text that was not packed) changes nothing that a player would miss.
/// </summary>
public sealed class SavegameLogger(ILogger logger) : ISavegameLogger
{
    private const string Prefix = "[Savegame] ";

    public void Trace(string message, params object?[] arguments) { }

    public void Info(string message, params object?[] arguments) { }

    public void Warning(string message, params object?[] arguments) { }

    public void Error(string message, params object?[] arguments) => logger.Error(Prefix + message, arguments);

    public void Error(string message, Exception error, params object?[] arguments) =>
        logger.Error(Prefix + message, error, arguments);

    public void Error(Exception error) => logger.Error(error.Message, error);
}
