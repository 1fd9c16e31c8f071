/*
 * Opens the settings panel in a running game and checks its switches, links, language choice,
 * restore row, closing and version line. Open brings the panel up through the panel service and
 * hands back its view, which has to be fetched anew after a restart. What should last is checked
 * after Restart, and what should reach other parts of the game is read from their services or from
 * the harness platform.
 */
using CountingHouse.App.Audio;
using CountingHouse.App.Settings;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Game.Shell.Languages;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.Shell.Version;
using CountingHouse.Harness;
using CountingHouse.Services.Backend.Accounts;
using CountingHouse.Tests.Game.Shop.Offers;

namespace CountingHouse.Tests.Game.Shell;

public sealed class SettingsTests : IDisposable
{
    private readonly GameHarness _game = GameHarness.Start();

    private Language Current => _game.Get<ILanguageService>().CurrentLanguage.Value;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_switch_flips_its_own_setting_for_good()
    {
        var panel = Open();
        _game.Tap(panel.MusicButton);
        // Both texts are compared, so a switch that flipped its neighbour as well would fail.
        Assert.Equal(("Off", "On"), (panel.MusicStateText.Now(), panel.SoundStateText.Now()));

        _game.Restart();

        panel = Open();
        Assert.Equal((false, true), (panel.IsMusicToggleOn.Now(), panel.IsSoundToggleOn.Now()));
        // Music was kept off and sound was on, so one tap on each swaps them, and the audio
        // service must agree with the panel.
        _game.Tap(panel.MusicButton);
        _game.Tap(panel.SoundButton);
        var audio = _game.Get<IAudioService>();
        Assert.Equal((true, false), (audio.MusicEnabled, audio.SoundEnabled));
    }

    [Fact]
    public void Each_link_opens_its_address()
    {
        var panel = Open();
        foreach (
            var button in new[] { panel.PrivacyButton, panel.TermsButton, panel.ImprintButton, panel.WriteUsButton }
        )
            _game.Tap(button);

        var opened = _game.Platform.OpenedUrls;
        // The addresses are recorded in the order of the taps, so the first three are the web
        // pages and the fourth is the mail.
        Assert.Equal([WebLinks.PrivacyPolicy, WebLinks.TermsAndConditions, WebLinks.Imprint], opened[..3]);
        Assert.StartsWith($"mailto:{WebLinks.FeedbackEmailAddress}?subject=A%20note", opened[3]);
    }

    [Fact]
    public void The_gear_opens_the_panel_unless_it_is_switched_off()
    {
        var gear = _game.Find<OpenSettingsPanelView>();
        var feature = _game.Get<ISettingsPanelFeatureModel>();

        feature.SetIsEnabled(false);
        // The gear follows the feature's state within a few frames, so the game is stepped before
        // looking.
        _game.Step(3);
        Assert.False(gear.Node.IsActive);

        feature.SetIsEnabled(true);
        _game.Step(3);
        _game.Tap(gear.OpenButton);
        _game.WaitFor<SettingsPanelView>();
    }

    [Fact]
    public void Picking_another_language_reloads_the_game_and_is_kept()
    {
        CjkFonts.Require();
        // The reload builds a new innermost scope. Without this to compare with, the wait below
        // would end at once, in the old bank.
        var before = _game.Scopes.Innermost;
        _game.Tap(Open().LanguageButton);
        _game.Run(0.5);
        var items = _game.FindAll<LanguagePanelItemView>();
        Assert.Equal(10, items.Count);
        // The language in use is the only one that cannot be picked, and that is how the test
        // finds it.
        Assert.Equal("English", Assert.Single(items, item => !item.SelectButton.IsInteractable.Value).ButtonText.Text);

        _game.Tap("日本語");
        _game.RunUntil(() => _game.IsInBank && _game.Scopes.Innermost != before);
        Assert.Equal(Language.Japanese, Current);

        _game.Restart();
        Assert.Equal(Language.Japanese, Current);
    }

    [Fact]
    public void Languages_rotate_in_real_time_until_stopped()
    {
        var cycling = _game.Get<ICheatLocalizationLanguageCyclingService>();
        _game.Get<ILanguageService>().SetLanguage(Language.TraditionalChinese);
        // With the game's time standing still, only real time can move the rotation on.
        _game.Loop.Time.Scale = 0;

        cycling.SetRotation(true);
        // One change has come by 1.2 seconds, from Traditional Chinese to English, and one more by
        // 2.2, to German. The two seconds after the stop must bring no third.
        _game.Run(1.2);
        Assert.Equal(Language.English, Current);
        _game.Run(1);
        cycling.SetRotation(false);
        _game.Run(2);
        Assert.Equal(Language.German, Current);
    }

    [Fact]
    public void The_support_mail_carries_the_player_id()
    {
        _game.Get<global::CountingHouse.Services.Backend.Accounts.IZentrikIdStorage>().Store("player-7");

        _game.Tap(Open().WriteUsButton);

        Assert.Contains(Uri.EscapeDataString("ID: player-7"), Assert.Single(_game.Platform.OpenedUrls));
    }

    [Fact]
    public void Other_platforms_show_no_restore_row_and_its_other_divider_in_its_place()
    {
        // The harness platform is left as it starts here. The two dividers swap, so one of them is
        // always shown.
        var panel = Open();
        Assert.False(panel.RestoreButton.Node.IsActiveInHierarchy);
        Assert.Equal((false, true), (panel.ActiveDivider.IsActive, panel.InactiveDivider.IsActive));
    }

    [Fact]
    public void Once_its_close_is_pressed_a_tap_beside_the_panel_closes_nothing_until_it_opens_again()
    {
        var panel = Open();
        Assert.True(panel.ToggleBackgroundCloseButton.Now());
        // The flag is read straight after the tap, before the panel has had time to close, as that
        // is when a second tap beside it could still land.
        _game.Tap(panel.CloseButtons[0]);
        Assert.False(panel.ToggleBackgroundCloseButton.Now());
        _game.Run(1);
        panel = Open();
        Assert.True(panel.ToggleBackgroundCloseButton.Now());
    }

    [Fact]
    public void The_version_line_follows_the_player_and_the_spender_mark_and_its_button_copies_it()
    {
        var line = Open().Node.FindInChildren<VersionView>()!;
        // The line joins version, player id and spender mark with spaces, and an empty part keeps
        // its space. Hence two spaces at the end here, one once the id is known, and none with the
        // mark.
        Assert.Equal("1.0.0ar (1)  ", line.VersionText.Text);
        List<string> banners = [];
        _game.Get<IFeedbackBannerModel>().OnShowBanner.Subscribe(banners.Add);

        _game.Get<IVexorInstallationService>().OverrideZentrikId("player-7");
        _game.Step();
        Assert.Equal("1.0.0ar (1) player-7 ", line.VersionText.Text);
        _game.Get<IStoredSettings>().SetIsSpender(true);
        _game.Step();
        Assert.Equal("1.0.0ar (1) player-7 S", line.VersionText.Text);

        // The whole line goes to the clipboard, although the banner speaks of the player ID only.
        _game.Tap(line.CopyButton);
        Assert.Equal(
            ("1.0.0ar (1) player-7 S", "Player ID copied"),
            (_game.Platform.Clipboard.Text, Assert.Single(banners))
        );
    }

    /// <summary>
    /// The half second lets the panel finish opening before it is tapped.
    /// </summary>
    private SettingsPanelView Open()
    {
        _game.Get<IPanelManagementService>().OpenPanel<SettingsPanelView>();
        _game.Run(0.5);
        return _game.Find<SettingsPanelView>();
    }
}
