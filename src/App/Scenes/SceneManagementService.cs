namespace CountingHouse.App.Scenes;

/// <summary>
/// Requests are not queued: each runs its own steps, beside any other. The start and the reloads leave the
/// loading screen up, because the Game scene then asks for its level, and that request takes it down.
/// </summary>
public sealed class SceneManagementService(ISceneManager sceneManager, ILogger logger, IDisposer disposer)
    : ISceneManagementService
{
    private Action? _onLevelSwitch;

    private delegate IObservable<Unit> Step();

    public LevelSceneIndex CurrentLevel { get; private set; } = LevelSceneIndex.Level_0;

    public void InitializeGame() =>
        Run(
            Load(SceneIndex.Project),
            Load(SceneIndex.LoadingScreen),
            Load(SceneIndex.Savegame),
            Load(SceneIndex.Game),
            Unload(SceneIndex.Init),
            Do(() => Activate(SceneIndex.Game))
        );

    public void LoadLevel(LevelSceneIndex level, Action? onLevelSwitch = null)
    {
        _onLevelSwitch = onLevelSwitch;
        Run(
            Load(SceneIndex.LoadingScreen),
            UnloadLevel,
            Do(() => _onLevelSwitch?.Invoke()),
            Load(level.ToSceneIndex()),
            Do(() => CurrentLevel = level),
            Unload(SceneIndex.LoadingScreen),
            Do(() => Activate(CurrentLevel.ToSceneIndex()))
        );
    }

    public void ReloadLevel() => LoadLevel(CurrentLevel);

    public void ReloadSavegame()
    {
        Run(
            Load(SceneIndex.LoadingScreen),
            UnloadLevel,
            Unload(SceneIndex.Game),
            Unload(SceneIndex.Savegame),
            Load(SceneIndex.Savegame),
            Load(SceneIndex.Game)
        );
    }

    public void ReloadGame() =>
        Run(
            Load(SceneIndex.LoadingScreen),
            UnloadLevel,
            Unload(SceneIndex.Game),
            Load(SceneIndex.Game),
            Do(() => Activate(SceneIndex.Game))
        );

    private static Step Do(Action action) =>
        () =>
        {
            action();
            return Streams.ReturnUnit;
        };

    private Step Load(SceneIndex scene) => () => sceneManager.LoadSceneAsync((int)scene, SceneLoadMode.Additive);

    private Step Unload(SceneIndex scene) => () => sceneManager.UnloadSceneAsync((int)scene);

    private IObservable<Unit> UnloadLevel()
    {
        foreach (var level in Enum.GetValues<LevelSceneIndex>())
            if (sceneManager.IsSceneLoaded((int)level))
                return sceneManager.UnloadSceneAsync((int)level);
        return Streams.ReturnUnit;
    }

    private void Activate(SceneIndex scene) => sceneManager.SetActiveScene((int)scene);

    private void Run(params Step[] steps)
    {
        if (steps is not [var step, .. var rest])
            return;
        try
        {
            step().Subscribe(_ => { }, Abandon, () => Run(rest)).AddTo(disposer);
        }
        catch (Exception failure)
        {
            Abandon(failure);
        }
    }

    private void Abandon(Exception failure) => logger.Error($"A scene change failed: {failure.Message}", failure);
}
