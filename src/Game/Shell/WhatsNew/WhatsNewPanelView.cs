/*
 * Lays out the panel of update notes. Template builds an empty scrolling row, the arrows and the
 * continue button; WhatsNewController then adds message views through AddChild, switches the
 * arrows on and handles their clicks.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shell.WhatsNew;

/// <summary>The notes side by side, one in view; the arrows page through them when there is more than one.</summary>
public sealed class WhatsNewPanelView : PanelView
{
    public ScrollView Scroll { get; } = new();
    public Widget UpdatesParent { get; } = new();
    public ReactiveButton ScrollLeftButton { get; } = new();
    public ReactiveButton ScrollRightButton { get; } = new();
    public Bound<bool> ScrollButtonsActive { get; } = new(false);
    public ReactiveButton ContinueButton { get; } = new();

    public void AddChild(WhatsNewUpdateMessageView message)
    {
        // The layout is invalidated after the new parent is set, so that the row makes room for
        // the added note.
        message.Widget.SetParent(UpdatesParent);
        UpdatesParent.InvalidateLayout();
    }

    /// <summary>
    /// The row's gap is the same Spacing that WhatsNewController adds to a note's width when
    /// paging; another gap here would make it misjudge which note is in view. The continue button
    /// closes the panel through ClosedBy, so it needs no click handler.
    /// </summary>
    public static PanelFrame Template(WhatsNewPanelView view) =>
        Dialog(
            Term(LocaKeys.WhatsNewPanelTitle),
            ScrollRow(
                view.Scroll,
                view.UpdatesParent.AsRow().Spaced(WhatsNewUpdateMessageView.Spacing).Aligned(vertical: Align.Start)
            ),
            Row(
                    IconButton(view.ScrollLeftButton, "chevron-left", Tone.Navigate),
                    Spacer(),
                    IconButton(view.ScrollRightButton, "chevron-right", Tone.Navigate)
                )
                .ActiveWhile(view.ScrollButtonsActive),
            Button(view.ContinueButton, Term(LocaKeys.Continue), Tone.Confirm)
        ) with
        {
            Icon = "star",
            ClosedBy = [view.ContinueButton],
            Backdrop = new(),
        };
}
