/*
 * Passes the shop's errors to the game's logger under a common prefix and drops the lower levels.
 */
namespace CountingHouse.Services.RemoteShop.Utilities;

public sealed class RemoteShopLogger(ILogger logger) : IRemoteShopLogger
{
    private const string Prefix = "[RemoteShop] ";

    /// <summary>
    /// Debug, Info and Warning do nothing; a message that must be seen has to go through Error.
    /// </summary>
    public void Debug(string message) { }

    public void Info(string message) { }

    public void Warning(string message) { }

    public void Error(string message) => logger.Log(LogLevel.Error, Prefix + message, null, [], null);

    public void Error(Exception exception) =>
        logger.Log(LogLevel.Error, Prefix + exception.Message, exception, [], null);

    public void Error(string message, Exception exception) =>
        logger.Log(LogLevel.Error, Prefix + message, exception, [], null);
}
