/*
 * Runs the settings panel: links, language, support mail, store restore and the two audio
 * switches. InitializeView wires the buttons through OnClick, whose subscriptions end with the
 * controller. Restore and background closing are each steered by a reactive flag that the view
 * follows, while BindSwitch mirrors the audio settings into the view.
 */
using CountingHouse.App.Audio;
using CountingHouse.App.Device;
using CountingHouse.Game.Shell.Languages;
using CountingHouse.Game.Shell.RateUs.Feedback;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Services.Store;

namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelController(
    IViewFactory<SettingsPanelView> viewFactory,
    IAudioService audio,
    ILanguageService languages,
    IOpenPanelService panels,
    IPlatform platform,
    IApplicationPlatformService phone,
    IZentrikIdStorage playerId,
    IIapStoreService store,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<SettingsPanelView>(viewFactory, dependencies)
{
    /// <summary>How long the restore button rests after a tap, so that one tap asks the store once.</summary>
    public const double DelaySeconds = 2;

    /// <summary>
    /// Holds the running rest timer; assigning a new one disposes the one before.
    /// </summary>
    private readonly SerialDisposable _restoreRest = new();
    private readonly ReactiveProperty<bool> _canRestore = new(true);
    private readonly ReactiveProperty<bool> _backgroundCloses = new(true);

    protected override void InitializeView()
    {
        OnClick(View.TermsButton, () => platform.OpenUrl(WebLinks.TermsAndConditions));
        OnClick(View.PrivacyButton, () => platform.OpenUrl(WebLinks.PrivacyPolicy));
        OnClick(View.ImprintButton, () => platform.OpenUrl(WebLinks.Imprint));
        OnClick(View.LanguageButton, () => panels.OpenPanel<LanguagePanelView>());
        OnClick(View.WriteUsButton, () => SupportMail.Send(playerId));
        // Only the iPhone store asks its players to restore by hand.
        View.HasRestoreRow.Is(phone.IsIos);
        OnClick(View.RestoreButton, Restore);
        View.RestoreButton.InteractableWhile(_canRestore);
        // Ends a pending timer together with the controller.
        _restoreRest.AddTo(Disposer);

        // Once the panel's own close is pressed, a second tap beside it closes nothing more.
        View.ToggleBackgroundCloseButton.From(_backgroundCloses);
        View.OnCloseButtonClicked.Subscribe(_ => _backgroundCloses.Value = false).AddTo(Disposer);

        BindSwitch(
            View.MusicButton,
            View.IsMusicToggleOn,
            View.MusicStateText,
            () => audio.MusicEnabled,
            isOn => audio.MusicEnabled = isOn
        );
        BindSwitch(
            View.SoundButton,
            View.IsSoundToggleOn,
            View.SoundStateText,
            () => audio.SoundEnabled,
            isOn => audio.SoundEnabled = isOn
        );
    }

    /// <summary>
    /// The last close may have left this false, so each opening allows background taps again.
    /// </summary>
    protected override void OnOpen() => _backgroundCloses.Value = true;

    /// <summary>
    /// Ties one button to one audio setting: isOn reads it, set writes it, and toggle and state
    /// show it.
    /// </summary>
    private void BindSwitch(
        ReactiveButton button,
        Bound<bool> toggle,
        Bound<string> state,
        Func<bool> isOn,
        Action<bool> set
    )
    {
        // The audio keeps a plain switch, so the panel follows what it set there.
        var on = new ReactiveProperty<bool>(isOn());
        toggle.From(on);
        // Combined with the language so that the On or Off text is looked up again when either
        // changes.
        state.From(
            on.CombineLatest(
                languages.CurrentLanguage,
                (isOn, _) => LocalizationService.GetTerm(isOn ? LocaKeys.On : LocaKeys.Off)
            )
        );
        OnClick(button, Flip);

        void Flip()
        {
            set(!isOn());
            // Read back rather than assumed, so the switch shows what the audio really holds, even
            // if it did not take the new value.
            on.Value = isOn();
        }
    }

    private void Restore()
    {
        // Blocked before the store is asked, so a quick second tap finds the button resting.
        _canRestore.Value = false;
        // The rest depends on the timer alone: the button returns after 2 seconds whether or not
        // the store has answered.
        _restoreRest.Disposable = Timers.After(DelaySeconds).Subscribe(_ => _canRestore.Value = true);
        // Both handlers are empty, so neither outcome changes the panel.
        store.Restore().Then(() => { }, _ => { });
    }

    private void OnClick(ReactiveButton button, Action action) =>
        button.OnClickAsObservable().Subscribe(action).AddTo(Disposer);
}
