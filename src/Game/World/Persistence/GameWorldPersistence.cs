/*
 * Passes the current stage straight through to the savegame, keeping no copy that could differ
 * from the record.
 */
namespace CountingHouse.Game.World.Persistence;

public interface IGameWorldPersistence
{
    StageId CurrentStage { get; set; }
}

public sealed class GameWorldPersistence(GameWorldSavegame savegame) : IGameWorldPersistence
{
    public StageId CurrentStage
    {
        get => savegame.CurrentStage;
        set => savegame.CurrentStage = value;
    }
}
