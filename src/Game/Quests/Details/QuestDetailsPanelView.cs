/*
 * Builds the dialog for one quest: the requirement with its bar, the reward, and a button to go or
 * to collect. The controller supplies the values through the requirement view, puts the reward
 * into its container and sets the button state. Visibility follows from that state, so the
 * controller does not switch the buttons itself.
 */
using CountingHouse.App.Panels.Helpers;
using CountingHouse.Game.Quests.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Details;

public sealed class QuestDetailsPanelView : PanelView
{
    public QuestRequirementView QuestRequirementView { get; } = new();
    /// <summary>
    /// Empty in the template; the controller creates the reward's display in it at each opening.
    /// </summary>
    public Widget QuestRewardContainer { get; } = new();
    public ReactiveButton GoButton { get; } = new();
    public ReactiveButton CollectButton { get; } = new();

    private readonly ReactiveButton _backgroundButton = new();
    private readonly ReactiveProperty<bool> _backgroundInteractable = new(true);
    /// <summary>
    /// Starts with both false, so no button shows until the first state arrives.
    /// </summary>
    private readonly ReactiveProperty<(bool CanCollect, bool CanGoTo)> _buttonState = new((false, false));

    /// <summary>Whether a tap beside the panel still closes it.</summary>
    public bool ToggleBackgroundInteractable
    {
        // Sets the given value; it does not flip the current one.
        set => _backgroundInteractable.Value = value;
    }

    /// <summary>A quest done is collected, not gone to.</summary>
    public void SetButtonState(bool canCollect, bool canGoTo) => _buttonState.Value = (canCollect, canGoTo);

    public static PanelFrame Template(QuestDetailsPanelView view)
    {
        var requirement = view.QuestRequirementView;
        // The backdrop button listens to the property, so a change takes effect on a panel that is
        // already open.
        view._backgroundButton.EnabledWhile(view._backgroundInteractable);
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
            Backdrop = view._backgroundButton,
        };
    }

    /// <summary>Only one of the two shows at a time; a quest that offers neither shows no row for them.</summary>
    private static Widget Actions(QuestDetailsPanelView view)
    {
        var state = view._buttonState;
        // Collecting wins over going: (true, true) shows the collect button alone, (false, true)
        // shows go, and (false, false) shows neither.
        var go = Button(view.GoButton, Term(LocaKeys.Go), Tone.Navigate)
            .ActiveWhile(state.Select(static state => state.CanGoTo && !state.CanCollect));
        var collect = Button(view.CollectButton, Term(LocaKeys.Collect), Tone.Confirm)
            .ActiveWhile(state.Select(static state => state.CanCollect));
        var actions = new Widget("Actions");
        // The column watches both buttons and hides itself when neither is active, so an empty row
        // takes no space.
        return actions.AsColumn(go, collect).With(new HideTargetIfAllObjectsAreHidden(actions, go, collect));
    }
}
