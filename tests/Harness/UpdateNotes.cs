using CountingHouse.App.Scenes;
using CountingHouse.Game.Saving;
using CountingHouse.Game.Shell.WhatsNew;

namespace CountingHouse.Harness;

public static class UpdateNotes
{
    /// <summary>
    /// Before a launch: a player updated from an earlier version, who has seen none of these notes. Each has the one
    /// text "1", so only its version tells them apart.
    /// </summary>
    public static GameHarness WithUnseenNotes(this GameHarness game, params string[] versions)
    {
        game.AdjustScope = scope =>
        {
            if (scope.Parent is null)
            {
                scope.Unbind<IWhatsNewConfig>();
                scope
                    .BindInstance(
                        new WhatsNewConfig([.. versions.Select(version => new WhatsNewUpdateEntity("1", version))])
                    )
                    .AsInterfaces();
            }
            else if (scope.Name == nameof(SceneIndex.Savegame))
            {
                var notes = scope.Resolve<Savegame>().Data.WhatsNewSavegame;
                notes.IsAppFreshInstalled = false;
                notes.SeenUpdates.Clear();
            }
        };
        return game;
    }
}
