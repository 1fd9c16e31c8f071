using CountingHouse.App.DebugOptions;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class GameWorldCheatContainer : AbstractCheatContainer
{
    public GameWorldCheatContainer(IGameWorldModel world, IDisposer disposer)
        : base(disposer)
    {
        Stage = world.Stage;
        Value("Stage", "GameWorld - Stage", 10, () => Stage, stage => Stage = stage);
        Action("LoadStage", "GameWorld - Stage", 11, () => world.ToStage(Stage), "Load");
    }

    /// <summary>The bank to load; the current one at first.</summary>
    public StageId Stage { get; private set; }
}
