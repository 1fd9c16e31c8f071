/*
 * Lays out the warning before an audit with too little efficiency: a bar in the danger tone and a
 * button to go on. The controller fills the slider and the label, and `Template` only places them.
 * The frame's own `CloseButton` is left as `Dialog` made it, unlike in the won and lost dialogs.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>Asked before an audit that the line-up cannot win.</summary>
public sealed class BusinessModeMiniGameConfirmationPanelView : PanelView
{
    public ReactiveButton ContinueButton { get; } = new();
    public Slider CurrentEfficiencySlider { get; } = new();
    public Label CurrentEfficiencyText { get; } = new();

    public static PanelFrame Template(BusinessModeMiniGameConfirmationPanelView view) =>
        Dialog(
            Term(LocaKeys.BusinessModeAuditHeader),
            Hero("business"),
            Body(Term(LocaKeys.BusinessModeAuditNotEnough)),
            Card(
                Row(Icon("business", 28), Bar(view.CurrentEfficiencySlider, Tone.Danger, view.CurrentEfficiencyText))
                    .Spaced(8)
            ),
            Button(view.ContinueButton, Term(LocaKeys.Continue), Tone.Navigate)
        ) with
        {
            Tone = Tone.Navy,
            Icon = "business",
        };
}
