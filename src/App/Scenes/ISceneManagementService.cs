namespace CountingHouse.App.Scenes;

/// <summary>The only way scenes change. Each request returns at once and goes on over the next frames.</summary>
public interface ISceneManagementService
{
    /// <summary>During a load this still names the previous level.</summary>
    LevelSceneIndex CurrentLevel { get; }

    void InitializeGame();

    /// <param name="onLevelSwitch">Runs when the old level is gone and the new one has not begun to load.</param>
    void LoadLevel(LevelSceneIndex level, Action? onLevelSwitch = null);

    void ReloadSavegame();

    void ReloadGame();

    void ReloadLevel();
}
