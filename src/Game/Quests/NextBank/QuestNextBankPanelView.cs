/*
 * Lays out the dialog for a bank whose quests are all done. The button's text and the hint are
 * left to the controller, because they depend on whether there is a next bank.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.NextBank;

public sealed class QuestNextBankPanelView : PanelView
{
    public ReactiveButton NextBankButton { get; } = new();
    public Label NextBankButtonText { get; } = new();
    public Label Hint { get; } = new();

    public static PanelFrame Template(QuestNextBankPanelView view) =>
        Dialog(
            Term(LocaKeys.NextBank),
            Hero("bank", 128),
            Heading(Term(LocaKeys.AllQuestsCompleted)),
            Body(view.Hint),
            Button(view.NextBankButton, view.NextBankButtonText, Tone.Navigate)
        ) with
        {
            Tone = Tone.Reward,
            Icon = "map",
        };
}
