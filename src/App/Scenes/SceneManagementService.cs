/*
 * Changes scenes by running lists of steps one after another, each begun when the previous one
 * completes. A public request goes through a signal to its Run method, which puts the list
 * together from Load, Unload, UnloadLevel and Do. The scene manager does the actual loading and
 * skips scenes already in the wanted state, so a loading screen left up by a reload does no harm
 * to the LoadLevel that follows. A failed step is logged and ends its list.
 */
using CountingHouse.App.Panels;

namespace CountingHouse.App.Scenes;

/// <summary>
/// Requests are not queued: each runs its own steps, beside any other. The start and the reloads leave the
/// loading screen up, because the Game scene then asks for its level, and that request takes it down.
/// </summary>
public sealed class SceneManagementService : ISceneManagementService
{
    private readonly ISceneManager _sceneManager;
    private readonly IBackButtonService _backButtonService;
    private readonly ILogger _logger;
    private readonly IDisposer _disposer;
    private readonly Signal<Unit> _initializeGameSubject = new();
    private readonly Signal<LevelSceneIndex> _loadLevelSubject = new();
    private readonly Signal<Unit> _reloadSavegameSubject = new();
    private readonly Signal<Unit> _reloadGameSubject = new();
    private Action? _onLevelSwitch;

    public SceneManagementService(
        ISceneManager sceneManager,
        IBackButtonService backButtonService,
        ILogger logger,
        IDisposer disposer
    )
    {
        (_sceneManager, _backButtonService, _logger, _disposer) = (sceneManager, backButtonService, logger, disposer);
        _initializeGameSubject.Subscribe(_ => RunInitializeGame()).AddTo(disposer);
        _loadLevelSubject.Subscribe(RunLoadLevel).AddTo(disposer);
        _reloadSavegameSubject.Subscribe(_ => RunReloadSavegame()).AddTo(disposer);
        _reloadGameSubject.Subscribe(_ => RunReloadGame()).AddTo(disposer);
    }

    /// <summary>
    /// A step is a function because the scene manager starts an operation at the call; ready-made
    /// streams would start all the operations of a list together.
    /// </summary>
    private delegate IObservable<Unit> Step();

    public LevelSceneIndex CurrentLevel { get; private set; } = LevelSceneIndex.Level_0;

    public void InitializeGame() => _initializeGameSubject.OnNext(Unit.Default);

    public void LoadLevel(LevelSceneIndex level, Action? onLevelSwitch = null)
    {
        // Stored before the signal, so the run it starts finds it. A call without a callback, such
        // as ReloadLevel, clears the previous one.
        _onLevelSwitch = onLevelSwitch;
        _loadLevelSubject.OnNext(level);
    }

    public void ReloadLevel() => LoadLevel(CurrentLevel);

    public void ReloadSavegame() => _reloadSavegameSubject.OnNext(Unit.Default);

    public void ReloadGame() => _reloadGameSubject.OnNext(Unit.Default);

    /// <summary>
    /// Init goes only after the others are loaded. Project is not unloaded by any list here, so it
    /// outlasts the reloads.
    /// </summary>
    private void RunInitializeGame() =>
        Run(
            Load(SceneIndex.Project),
            Load(SceneIndex.LoadingScreen),
            Load(SceneIndex.Savegame),
            Load(SceneIndex.Game),
            Unload(SceneIndex.Init),
            Do(() => Activate(SceneIndex.Game))
        );

    /// <summary>
    /// CurrentLevel changes after the load completes, so a failed load leaves the previous level's
    /// name in place. The new level becomes active once the loading screen is gone.
    /// </summary>
    private void RunLoadLevel(LevelSceneIndex level) =>
        Run(
            Load(SceneIndex.LoadingScreen),
            UnloadLevel,
            Do(() => _onLevelSwitch?.Invoke()),
            Load(level.ToSceneIndex()),
            Do(() => CurrentLevel = level),
            Unload(SceneIndex.LoadingScreen),
            Do(() => Activate(CurrentLevel.ToSceneIndex()))
        );

    private void RunReloadSavegame()
    {
        // Whatever held the key off belonged to the game that is going.
        _backButtonService.SetIsEnabled(true);
        Run(
            Load(SceneIndex.LoadingScreen),
            UnloadLevel,
            Unload(SceneIndex.Game),
            Unload(SceneIndex.Savegame),
            Load(SceneIndex.Savegame),
            Load(SceneIndex.Game)
        );
    }

    /// <summary>
    /// Savegame stays loaded here, unlike in RunReloadSavegame, so only the Game scene starts
    /// afresh.
    /// </summary>
    private void RunReloadGame() =>
        Run(
            Load(SceneIndex.LoadingScreen),
            UnloadLevel,
            Unload(SceneIndex.Game),
            Load(SceneIndex.Game),
            Do(() => Activate(SceneIndex.Game))
        );

    /// <summary>
    /// Wraps an immediate action as a step; the action runs when its turn comes, not when the list
    /// is built.
    /// </summary>
    private static Step Do(Action action) =>
        () =>
        {
            action();
            return Streams.ReturnUnit;
        };

    private Step Load(SceneIndex scene) => () => _sceneManager.LoadSceneAsync((int)scene, SceneLoadMode.Additive);

    private Step Unload(SceneIndex scene) => () => _sceneManager.UnloadSceneAsync((int)scene);

    /// <summary>
    /// Asks the manager which level is loaded instead of trusting CurrentLevel, which names Level_0
    /// even before any level is loaded. With none loaded, the step completes without doing
    /// anything.
    /// </summary>
    private IObservable<Unit> UnloadLevel()
    {
        foreach (var level in Enum.GetValues<LevelSceneIndex>())
            if (_sceneManager.IsSceneLoaded((int)level))
                return _sceneManager.UnloadSceneAsync((int)level);
        return Streams.ReturnUnit;
    }

    private void Activate(SceneIndex scene) => _sceneManager.SetActiveScene((int)scene);

    /// <summary>
    /// Takes the first step and calls itself with the rest on completion; an empty list ends the
    /// run.
    /// </summary>
    private void Run(params Step[] steps)
    {
        if (steps is not [var step, .. var rest])
            return;
        // Catches what a step throws while being called, such as an exception from a Do action.
        // Failures during an operation arrive through the stream instead.
        try
        {
            step().Subscribe(_ => { }, Abandon, () => Run(rest)).AddTo(_disposer);
        }
        catch (Exception failure)
        {
            Abandon(failure);
        }
    }

    /// <summary>
    /// Steps already done are not undone, so the loading screen can stay up after a failure.
    /// </summary>
    private void Abandon(Exception failure) => _logger.Error($"A scene change failed: {failure.Message}", failure);
}
