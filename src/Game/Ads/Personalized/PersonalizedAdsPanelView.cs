/*
 * Holds the texts and two buttons of a dialog and describes its layout. The four texts start empty
 * and are drawn through their bindings, so whoever fills them can do so after the layout is built.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Personalized;

/// <summary>A word from the game before the system asks about tracking.</summary>
public sealed class PersonalizedAdsPanelView : PanelView
{
    public ReactiveButton AcceptButton { get; } = new();
    public ReactiveButton RejectButton { get; } = new();
    public Bound<string> HeadlineText { get; } = new("");
    public Bound<string> DescriptionText { get; } = new("");
    public Bound<string> AcceptText { get; } = new("");
    public Bound<string> RejectText { get; } = new("");

    /// <summary>
    /// Only the reject button is listed in ClosedBy; a click on accept closes nothing by itself, so
    /// its handler has to close the panel.
    /// </summary>
    public static PanelFrame Template(PersonalizedAdsPanelView view) =>
        Dialog(
            view.HeadlineText,
            Hero("gift"),
            Body(view.DescriptionText),
            Row(
                Button(view.RejectButton, view.RejectText, Tone.Neutral),
                Button(view.AcceptButton, view.AcceptText, Tone.Confirm)
            )
        ) with
        {
            ClosedBy = [view.RejectButton],
        };
}
