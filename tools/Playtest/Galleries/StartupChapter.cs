/*
 * Launches the game, shoots its first screen, then taps Accept and shoots the loading screen as
 * soon as it is found.
 */
using CountingHouse.Game.Startup.Title;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class StartupChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = new GameHarness().Launch();
        game.Run(0.2);
        gallery.Shoot("startup-consent");

        game.Tap("Accept");
        game.WaitFor<LoadingScreenView>();
        gallery.Shoot("startup-loading");
    }
}
