/*
 * Closes the game by passing the request to the engine loop.
 */
namespace CountingHouse.App.Device;

public interface ICloseGameService
{
    void CloseGame();
}

public sealed class CloseGameService(EngineLoop loop) : ICloseGameService
{
    public void CloseGame() => loop.RequestQuit();
}
