/*
 * Tells which bank is current and starts the switch to another.
 */
namespace CountingHouse.Game.World;

public interface IGameWorldModel
{
    /// <summary>The current bank.</summary>
    StageId Stage { get; }

    void ToStage(StageId stage);
}
