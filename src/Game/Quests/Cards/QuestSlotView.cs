/*
 * Lays out a quest card whose look hangs on one value, CanCollect. An open quest shows its
 * progress bar on a white card; a finished one shows a gleaming collect chip on a tinted card.
 * Build wires these switches once, and the controller that spawns the card then feeds CanCollect,
 * Reward and the requirement's values.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Cards;

/// <summary>A quest's card on the HUD.</summary>
public sealed class QuestSlotView : Component
{
    private readonly Image _background = new();
    /// <summary>
    /// This and the completed content are driven by opposite values of CanCollect, so they take
    /// turns in the same row.
    /// </summary>
    private readonly Widget _activeQuestContent = new();
    private readonly Widget _completedQuestContent = new();

    public ReactiveButton Button { get; } = new();
    public QuestRequirementView RequirementView { get; } = new();
    public Image RewardIcon { get; } = new();

    // A pooled card: each spawn names its quest's values again.
    public Bound<bool> CanCollect { get; } = new();
    public Bound<Sprite?> Reward { get; } = new();

    public static QuestSlotView Build()
    {
        var view = new QuestSlotView();
        view._activeQuestContent.ActiveWhile(view.CanCollect.Select(canCollect => !canCollect));
        view._completedQuestContent.ActiveWhile(view.CanCollect);
        view._background.Colored(view.CanCollect.Select(canCollect => canCollect ? Tone.Confirm.Wash : Color.White));
        view.RewardIcon.Shows(view.Reward);
        // The requirement view has already bound its controls to its values in its constructor, so
        // here they just need a place.
        var requirement = view.RequirementView;
        var card = Card(
            view._background,
            Row(
                    Icon(requirement.RequirementIcon, 30),
                    Text(requirement.RequirementText, TextStyle.SmallLabel).Left().Flex()
                )
                .Spaced(6)
                .Tall(36),
            Row(
                    Slot(view._activeQuestContent, Bar(requirement.Progress, Tone.Navigate, requirement.ProgressText)),
                    view._completedQuestContent.AsOverlay(CollectChip()).Flex(),
                    Icon(view.RewardIcon, 26)
                )
                .Spaced(4)
        );
        // The whole card is the button. The component is attached to the outermost widget, so that
        // the spawned view stands for the complete card.
        Tappable(view.Button, card.Spaced(2).Padded(8, 6)).Stretched().With(view);
        return view;
    }

    /// <summary>
    /// The chip is a label without a button of its own; a tap on it is a tap on the card, which
    /// opens the details panel.
    /// </summary>
    private static Widget CollectChip()
    {
        var chip = Chip(Term(LocaKeys.Collect), Tone.Confirm).Flex();
        chip.Stretches = true;
        return chip.Holding(Gleam(radius: 13));
    }
}
