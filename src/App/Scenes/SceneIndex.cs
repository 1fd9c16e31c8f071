/*
 * Numbers the scenes and gives levels a narrower type with the same numbers.
 */
namespace CountingHouse.App.Scenes;

public enum SceneIndex
{
    Init = 0,
    Project = 1,
    LoadingScreen = 2,
    Savegame = 3,
    Game = 4,
    Level_0 = 5,
    Level_1 = 6,
    Level_2 = 7,
}

public enum LevelSceneIndex
{
    Level_0 = SceneIndex.Level_0,
    Level_1 = SceneIndex.Level_1,
    Level_2 = SceneIndex.Level_2,
}

public static class LevelSceneIndexExtensions
{
    /// <summary>
    /// Level_1 is 6 in both enums, so a cast suffices.
    /// </summary>
    public static SceneIndex ToSceneIndex(this LevelSceneIndex level) => (SceneIndex)level;
}
