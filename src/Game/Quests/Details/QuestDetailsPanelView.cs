using CountingHouse.App.Panels.Helpers;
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
            Actions(view)
        ) with
        {
            Tone = Tone.Plum,
            Icon = "quest",
            Backdrop = new(),
        };
    }

    /// <summary>Only one of the two shows at a time; a quest that offers neither shows no row for them.</summary>
    private static Widget Actions(QuestDetailsPanelView view)
    {
        var go = Button(view.GoButton, Term(LocaKeys.Go), Tone.Navigate);
        var collect = Button(view.CollectButton, Term(LocaKeys.Collect), Tone.Confirm);
        var actions = new Widget("Actions");
        return actions.AsColumn(go, collect).With(new HideTargetIfAllObjectsAreHidden(actions, go, collect));
    }
}
