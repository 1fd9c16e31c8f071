/*
 * Carries the events of savegame loading, scene starts and bank switches from their publishers to
 * their subscribers. Each Publish method pushes into one signal, and a signal may feed several
 * observables. The bus does not enforce an order: it is GameWorldModel that publishes the
 * before-switch event first and the switch event from the scene service's callback.
 */
using CountingHouse.App.Scenes;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Services.SignIn;

namespace CountingHouse.Game.World.Events;

public sealed class GameWorldEventBus : IGameWorldEventBus, ISessionTrigger, IAuthTrigger
{
    private readonly Signal<StageId> _savegameLoaded = new();
    private readonly Signal<Unit> _gameStarted = new();
    private readonly Signal<Unit> _levelStarted = new();
    private readonly Signal<LevelSwitchEvent> _levelSwitch = new();
    private readonly Signal<LevelSwitchEvent> _beforeLevelSwitch = new();

    public IObservable<StageId> OnSavegameLoaded => _savegameLoaded;

    public IObservable<Unit> OnGameStarted => _gameStarted;

    /// <summary>
    /// A session starts with the game scene: one PublishGameSceneStart raises this, OnGameStarted
    /// and OnAuthTriggered alike.
    /// </summary>
    public IObservable<Unit> OnSessionStarted => _gameStarted;

    public IObservable<Unit> OnLevelStarted => _levelStarted;

    public IObservable<LevelSwitchEvent> OnLevelSwitch => _levelSwitch;

    public IObservable<LevelSwitchEvent> OnBeforeLevelSwitch => _beforeLevelSwitch;

    /// <summary>
    /// Derived from the switch signal, so it needs no publishing of its own; the stages become text
    /// for analytics.
    /// </summary>
    public IObservable<LevelSwitchAnalyticsEvent> OnLevelChanged =>
        _levelSwitch.Select(change => new LevelSwitchAnalyticsEvent(change.From.ToString(), change.To.ToString()));

    /// <summary>Each start of the game signs in, silently, whoever is not signed in yet.</summary>
    public IObservable<Unit> OnAuthTriggered => _gameStarted;

    public void PublishSavegameLoaded(StageId stage) => _savegameLoaded.OnNext(stage);

    public void PublishGameSceneStart() => _gameStarted.OnNext(Unit.Default);

    public void PublishLevelSceneStart() => _levelStarted.OnNext(Unit.Default);

    public void PublishLevelSwitch(StageId from, StageId to) => _levelSwitch.OnNext(new(from, to));

    public void PublishBeforeLevelSwitch(StageId from, StageId to) => _beforeLevelSwitch.OnNext(new(from, to));
}
