using CountingHouse.App.Scenes;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Startup;

/// <summary>Runs after the Game scope's other initialisers, and completes the start by loading the current bank.</summary>
public sealed class GameSceneStartInitializer(
    ISceneManagementService scenes,
    IGameWorldEventBus events,
    IGameWorldModel world
) : IInitializable
{
    public void Initialize()
    {
        events.PublishGameSceneStart();
        scenes.LoadLevel(world.Stage.ToLevelSceneIndex());
    }
}
