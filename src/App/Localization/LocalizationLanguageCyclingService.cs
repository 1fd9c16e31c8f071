using CountingHouse.App.Time.Countdowns;

namespace CountingHouse.App.Localization;

/// <summary>Lets a tester watch every language in turn. Only texts that follow the current language change.</summary>
public interface ICheatLocalizationLanguageCyclingService
{
    /// <summary>In real time. A new value counts from the next change.</summary>
    float SecondsPerChange { get; set; }

    void SetRotation(bool enable);
}

public sealed class LocalizationLanguageCyclingService : ICheatLocalizationLanguageCyclingService
{
    // A timer with no time left expires as it starts, and this one would then restart without end.
    private const float ShortestTurn = 0.01f;

    private readonly ILanguageService _languageService;
    private readonly ICountdownTimer _timer;

    public LocalizationLanguageCyclingService(
        ICountdownTimerFactory timers,
        ILanguageService languageService,
        IDisposer disposer
    )
    {
        _languageService = languageService;
        _timer = timers.Create(EngineTimeType.RealTime, disposer);
        _timer.OnExpire.Subscribe(Advance).AddTo(disposer);
    }

    public float SecondsPerChange { get; set; } = 1;

    public void SetRotation(bool enable)
    {
        if (_timer.IsRunning.Value)
            _timer.Cancel();
        if (enable)
            StartTurn();
    }

    private void Advance()
    {
        _languageService.SetLanguage(_languageService.CurrentLanguage.Value.NextWrap());
        StartTurn();
    }

    private void StartTurn() => _timer.StartFromNow(Math.Max(SecondsPerChange, ShortestTurn));
}
