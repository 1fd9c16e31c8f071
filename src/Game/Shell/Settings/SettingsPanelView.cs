using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelView : PanelView
{
    public ToggleComponent MusicToggle { get; } = new();
    public ToggleComponent SoundToggle { get; } = new();
    public Label MusicState { get; } = new();
    public Label SoundState { get; } = new();
    public ReactiveButton LanguageButton { get; } = new();
    public ReactiveButton WriteUsButton { get; } = new();
    public ReactiveButton PrivacyButton { get; } = new();
    public ReactiveButton TermsButton { get; } = new();
    public ReactiveButton ImprintButton { get; } = new();
    public ReactiveButton RestoreButton { get; } = new();
    public Bound<bool> HasRestoreRow { get; } = new(false);

    public static PanelFrame Template(SettingsPanelView view) =>
        Dialog(
            Term(LocaKeys.Settings),
            Card(
                Switch("music", LocaKeys.Music, view.MusicState, view.MusicToggle),
                Divider(),
                Switch("sound", LocaKeys.Sound, view.SoundState, view.SoundToggle)
            ),
            Button(view.LanguageButton, "globe", Term(LocaKeys.Language), Tone.Navigate),
            Button(view.WriteUsButton, "mail", Term(LocaKeys.WriteUs), Tone.Navigate),
            Button(view.RestoreButton, Term(LocaKeys.RestorePurchases), Tone.Neutral).ActiveWhile(view.HasRestoreRow),
            Divider(),
            Grid(
                3,
                SmallButton(view.PrivacyButton, Term(LocaKeys.PrivacyPolicy), Tone.Neutral),
                SmallButton(view.TermsButton, Term(LocaKeys.TermsOfUse), Tone.Neutral),
                SmallButton(view.ImprintButton, Term(LocaKeys.Imprint), Tone.Neutral)
            ),
            Version.VersionView.Build()
        ) with
        {
            Icon = "gear",
            Backdrop = new(),
        };

    private static Widget Switch(string icon, string nameKey, Label state, ToggleComponent toggle) =>
        Row(
                IconBadge(icon, Tone.Teal, 44),
                Value(Term(nameKey)).Left().Flex(),
                Caption(state).Right().Wide(80),
                Toggle(toggle)
            )
            .Spaced(12);
}
