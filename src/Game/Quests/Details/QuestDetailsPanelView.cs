using CountingHouse.Game.Quests.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Details;

public sealed class QuestDetailsPanelView : PanelView
{
    public QuestRequirementView QuestRequirementView { get; } = new();
    public Widget QuestRewardContainer { get; } = new();
    public ReactiveButton GoButton { get; } = new();
    public ReactiveButton CollectButton { get; } = new();

    public static PanelFrame Template(QuestDetailsPanelView view)
    {
        var requirement = view.QuestRequirementView;
        return Dialog(
            Term(LocaKeys.QuestSystem),
            Card(
                    Row(Portrait(requirement.RequirementIcon, 80), Body(requirement.RequirementText).Left().Flex())
                        .Spaced(Margin),
                    Bar(requirement.Progress, Tone.Navigate, requirement.ProgressText)
                )
                .Spaced(12),
            Well(Caption(Term(LocaKeys.QuestReward)), view.QuestRewardContainer.AsRow()),
            Button(view.GoButton, Term(LocaKeys.Go), Tone.Navigate),
            Button(view.CollectButton, Term(LocaKeys.Collect), Tone.Confirm)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "quest",
            Backdrop = new(),
        };
    }
}
