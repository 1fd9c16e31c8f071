using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Startup;

/// <summary>Runs before the Level scope's other initialisers.</summary>
public sealed class LevelSceneStartInitializer(IGameWorldEventBus events) : IInitializable
{
    public void Initialize() => events.PublishLevelSceneStart();
}
