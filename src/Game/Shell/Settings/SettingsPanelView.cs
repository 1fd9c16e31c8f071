/*
 * Lays out the settings dialog and exposes what outside code needs to drive it: buttons to listen
 * to and bound values to write. The view decides nothing itself. Template ties the private
 * toggles, the backdrop and the dividers to those bounds, then builds the frame from top to
 * bottom. Later changes to a bound value reach the widgets through these ties, so the frame is not
 * built again.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.Settings;

public sealed class SettingsPanelView : PanelView
{
    private readonly ToggleComponent _musicToggle = new();
    private readonly ToggleComponent _soundToggle = new();
    private readonly ReactiveButton _backgroundCloseButton = new();

    /// <summary>
    /// Exposes the toggle's button without the toggle. Nothing in this class turns a click into a
    /// new value of IsMusicToggleOn, so a listener has to.
    /// </summary>
    public ReactiveButton MusicButton => _musicToggle.Button;
    public ReactiveButton SoundButton => _soundToggle.Button;
    /// <summary>
    /// Separate from MusicStateText, so whoever writes one must write the other too, or the caption
    /// and the toggle disagree. The sound pair follows the same rule.
    /// </summary>
    public Bound<bool> IsMusicToggleOn { get; } = new(true);
    public Bound<bool> IsSoundToggleOn { get; } = new(true);
    public Bound<string> MusicStateText { get; } = new("");
    public Bound<string> SoundStateText { get; } = new("");

    /// <summary>Whether a tap beside the panel closes it.</summary>
    public Bound<bool> ToggleBackgroundCloseButton { get; } = new(true);
    public ReactiveButton LanguageButton { get; } = new();
    public ReactiveButton WriteUsButton { get; } = new();
    public ReactiveButton PrivacyButton { get; } = new();
    public ReactiveButton TermsButton { get; } = new();
    public ReactiveButton ImprintButton { get; } = new();
    public ReactiveButton RestoreButton { get; } = new();
    /// <summary>
    /// Starts false, so the restore button stays hidden until outside code reports that there is
    /// something to restore.
    /// </summary>
    public Bound<bool> HasRestoreRow { get; } = new(false);

    /// <summary>Under the restore row where there is one; the other stands in its place where there is none.</summary>
    public Widget ActiveDivider { get; } = Divider();
    public Widget InactiveDivider { get; } = Divider();

    public static PanelFrame Template(SettingsPanelView view)
    {
        view._musicToggle.Shows(view.IsMusicToggleOn);
        view._soundToggle.Shows(view.IsSoundToggleOn);
        // This private button becomes the frame's Backdrop below, so outside code governs closing
        // by a tap beside the panel through the bound value alone.
        view._backgroundCloseButton.EnabledWhile(view.ToggleBackgroundCloseButton);
        view.ActiveDivider.ActiveWhile(view.HasRestoreRow);
        // Follows the opposite of HasRestoreRow, so the two dividers are never meant to show
        // together: true turns on ActiveDivider with the restore button, false turns on this one.
        view.InactiveDivider.ActiveWhile(view.HasRestoreRow.Select(static has => !has));
        return Dialog(
            Term(LocaKeys.Settings),
            Card(
                Switch("music", LocaKeys.Music, view.MusicStateText, view._musicToggle),
                Divider(),
                Switch("sound", LocaKeys.Sound, view.SoundStateText, view._soundToggle)
            ),
            Button(view.LanguageButton, "globe", Term(LocaKeys.Language), Tone.Navigate),
            Button(view.WriteUsButton, "mail", Term(LocaKeys.WriteUs), Tone.Navigate),
            Button(view.RestoreButton, Term(LocaKeys.RestorePurchases), Tone.Neutral).ActiveWhile(view.HasRestoreRow),
            view.ActiveDivider,
            view.InactiveDivider,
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
            Backdrop = view._backgroundCloseButton,
        };
    }

    /// <summary>
    /// The name takes the width left over while the state caption keeps a fixed 80, so a longer or
    /// shorter state text does not move the toggle and both rows line up.
    /// </summary>
    private static Widget Switch(string icon, string nameKey, Bound<string> state, ToggleComponent toggle) =>
        Row(
                IconBadge(icon, Tone.Teal, 44),
                Value(Term(nameKey)).Left().Flex(),
                Caption(state).Right().Wide(80),
                Toggle(toggle)
            )
            .Spaced(12);
}
