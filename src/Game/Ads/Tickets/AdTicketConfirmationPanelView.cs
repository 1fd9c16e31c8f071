/*
 * Lays out the question whether to spend a ticket on a shortened extension. Its wording is fixed
 * here except for the time, which AdTicketConfirmationPanelController keeps up to date.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Ads.Tickets;

public sealed class AdTicketConfirmationPanelView : PanelView
{
    public ReactiveButton AcceptButton { get; } = new();
    public ReactiveButton CancelButton { get; } = new();
    public Label CappedTime { get; } = new();
    public Label AcceptButtonText { get; } = new() { Text = LocalizationService.AdTicketConfirmationButton() };

    /// <summary>
    /// Cancel closes the panel through ClosedBy; accept is left out because the controller must
    /// stop the clock and confirm before it closes.
    /// </summary>
    public static PanelFrame Template(AdTicketConfirmationPanelView view) =>
        Dialog(
            Term(LocaKeys.AdTicketConfirmationTitle),
            Hero("ad-ticket"),
            Body(Term(LocaKeys.AdTicketConfirmationBody)),
            Well(Value(view.CappedTime)),
            Row(
                Button(view.CancelButton, Term(LocaKeys.Cancel), Tone.Neutral),
                Button(view.AcceptButton, view.AcceptButtonText, Tone.Confirm)
            )
        ) with
        {
            ClosedBy = [view.CancelButton],
        };
}
