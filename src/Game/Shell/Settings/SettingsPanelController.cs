using CountingHouse.App.Audio;
using CountingHouse.Game.Shell.Languages;

namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelController(
    IViewFactory<SettingsPanelView> viewFactory,
    IAudioService audio,
    ILanguageService languages,
    IOpenPanelService panels,
    IPlatform platform,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<SettingsPanelView>(viewFactory, dependencies)
{
    protected override void InitializeView()
    {
        OnClick(View.TermsButton, () => platform.OpenUrl(WebLinks.TermsAndConditions));
        OnClick(View.PrivacyButton, () => platform.OpenUrl(WebLinks.PrivacyPolicy));
        OnClick(View.ImprintButton, () => platform.OpenUrl(WebLinks.Imprint));
        OnClick(View.LanguageButton, () => panels.OpenPanel<LanguagePanelView>());
        OnClick(View.WriteUsButton, WriteUs);

        BindSwitch(View.MusicToggle, View.MusicState, () => audio.MusicEnabled, isOn => audio.MusicEnabled = isOn);
        BindSwitch(View.SoundToggle, View.SoundState, () => audio.SoundEnabled, isOn => audio.SoundEnabled = isOn);
    }

    private void BindSwitch(ToggleComponent toggle, Label state, Func<bool> isOn, Action<bool> set)
    {
        toggle.IsOn = isOn();
        languages.CurrentLanguage.SubscribeBlind(ShowState).AddTo(Disposer);
        OnClick(toggle.Button, Flip);

        void Flip()
        {
            set(!isOn());
            toggle.IsOn = isOn();
            ShowState();
        }

        void ShowState() => state.Text = LocalizationService.GetTerm(isOn() ? LocaKeys.On : LocaKeys.Off);
    }

    private static void WriteUs() =>
        EmailUtility.SendEmail(
            WebLinks.FeedbackEmailAddress,
            LocalizationService.FeedbackEmailSubject(),
            LocalizationService.FeedbackEmailBody()
        );

    private void OnClick(ReactiveButton button, Action action) =>
        button.OnClickAsObservable().Subscribe(action).AddTo(Disposer);
}
