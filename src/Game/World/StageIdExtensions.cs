/*
 * Maps a bank to its level scene and to the bank after it, relying on the enum numbers running
 * without gaps.
 */
using CountingHouse.App.Scenes;

namespace CountingHouse.Game.World;

public static class StageIdExtensions
{
    /// <summary>
    /// None has no scene and throws, so check for it first.
    /// </summary>
    public static LevelSceneIndex ToLevelSceneIndex(this StageId stage) =>
        stage switch
        {
            StageId.Stage_0 => LevelSceneIndex.Level_0,
            StageId.Stage_1 => LevelSceneIndex.Level_1,
            StageId.Stage_2 => LevelSceneIndex.Level_2,
            _ => throw new ArgumentOutOfRangeException(nameof(stage), $"No Level defined for stage {stage}"),
        };

    public static bool HasNextStage(this StageId stage) => stage.GetNextStage() != StageId.None;

    /// <summary>
    /// Adds one to the number: None leads to Stage_0 and Stage_1 to Stage_2, while Stage_2 and
    /// numbers out of range give None.
    /// </summary>
    public static StageId GetNextStage(this StageId stage) =>
        stage is >= StageId.None and < StageId.Stage_2 ? stage + 1 : StageId.None;

    /// <summary>The first bank is 1.</summary>
    public static int GetStageIndex(this StageId stage) => (int)stage + 1;
}
