/*
 * Lays out the dialog for a lost audit, with the verdict, a hint and a button to continue. The
 * frame's own `CloseButton` is set to null, so the view's button, which the controller listens to,
 * does the closing.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

public sealed class BusinessModeMiniGameLossFeedbackPanelView : PanelView
{
    public ReactiveButton CloseButton { get; } = new();

    public static PanelFrame Template(BusinessModeMiniGameLossFeedbackPanelView view) =>
        Dialog(
            Term(LocaKeys.BusinessModeAuditHeader),
            Hero("business", tone: Tone.Danger),
            Heading(Term(LocaKeys.BusinessModeYouLost)),
            Body(Term(LocaKeys.BusinessModeLossHint)),
            Button(view.CloseButton, Term(LocaKeys.Continue), Tone.Navigate)
        ) with
        {
            Tone = Tone.Danger,
            Icon = "business",
            CloseButton = null,
        };
}
