using CountingHouse.App.Scenes;
using CountingHouse.Game.World.Events;
using CountingHouse.Game.World.Persistence;

namespace CountingHouse.Game.World;

public sealed class GameWorldModel(
    IGameWorldPersistence persistence,
    ISceneManagementService scenes,
    IGameWorldEventBus events
) : IGameWorldModel
{
    public StageId Stage => persistence.CurrentStage;

    public void ToStage(StageId stage)
    {
        var level = stage.ToLevelSceneIndex();
        var from = Stage;
        events.PublishBeforeLevelSwitch(from, stage);
        scenes.LoadLevel(
            level,
            () =>
            {
                // The event resets the cash. Stored any earlier, a save could hold the new bank with the old cash.
                persistence.CurrentStage = stage;
                events.PublishLevelSwitch(from, stage);
            }
        );
    }
}
