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

    public Bound<bool> ShowCollectButton { get; } = new();
    public Bound<bool> ShowGoButton { get; } = new();

    /// <summary>Whether a tap beside the panel still closes it.</summary>
    public Bound<bool> ToggleBackgroundInteractable { get; } = new(true);

    private readonly ReactiveButton _backgroundButton = new();

    private readonly ReactiveProperty<(bool CanCollect, bool CanGoTo)> _buttonState = new((false, false));

    public QuestDetailsPanelView()
    {
        ShowCollectButton.From(_buttonState.Select(static state => state.CanCollect));
        ShowGoButton.From(_buttonState.Select(static state => state.CanGoTo && !state.CanCollect));
    }

    /// <summary>A quest done is collected, not gone to.</summary>
    public void SetButtonState(bool canCollect, bool canGoTo) => _buttonState.Value = (canCollect, canGoTo);

    public static PanelFrame Template(QuestDetailsPanelView view)
    {
        var requirement = view.QuestRequirementView;
        view._backgroundButton.EnabledWhile(view.ToggleBackgroundInteractable);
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
        var go = Button(view.GoButton, Term(LocaKeys.Go), Tone.Navigate).ActiveWhile(view.ShowGoButton);
        var collect = Button(view.CollectButton, Term(LocaKeys.Collect), Tone.Confirm)
            .ActiveWhile(view.ShowCollectButton);
        var actions = new Widget("Actions");
        return actions.AsColumn(go, collect).With(new HideTargetIfAllObjectsAreHidden(actions, go, collect));
    }
}
