/*
 * Runs the panel that explains the selected quest and lets the player go to it or collect it.
 * InitializeView wires the buttons once, while OnOpen fills in the quest selected at that moment.
 * What follows the requirement lives in one lifecycle and the reward display in another, so that a
 * collection can stop the first while the reward stays visible during the close.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.Quests.Cards;
using CountingHouse.Game.Quests.Requirements;
using CountingHouse.Game.Quests.Rewards;

namespace CountingHouse.Game.Quests.Details;

/// <param name="following">Ends before a collection, so that the closing panel does not flash the slot's next quest.</param>
public sealed class QuestDetailsPanelController(
    IViewFactory<QuestDetailsPanelView> viewFactory,
    IQuestDetailsSelectionModel selection,
    QuestRequirementController.Factory requirements,
    QuestRewardDisplayController.Factory rewards,
    IPanelManagementService panels,
    ICustomLifecycle following,
    ICustomLifecycle shown,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<QuestDetailsPanelView>(viewFactory, dependencies)
{
    /// <summary>
    /// Read afresh at each use. Collect uses it after Close, so closing must leave the selection in
    /// place.
    /// </summary>
    private IQuestModel Quest => selection.Selected.Value;

    /// <summary>The requirement whose completion the buttons follow; none holds them as they were.</summary>
    private readonly ReactiveProperty<IQuestRequirementModel?> _followed = new(null);

    protected override void InitializeView()
    {
        // Choosing another quest while the panel is open closes it at once, so that it can open
        // again for the new one. The current value is skipped, since it is the quest this panel is
        // being opened for.
        selection
            .Selected.SkipValueOnSubscribe()
            .Where(_ => panels.IsPanelOpen(typeof(QuestDetailsPanelView)))
            .Subscribe(_ => Close(skipTransition: true))
            .AddTo(Disposer);
        View.CollectButton.OnClickAsObservable().SubscribeBlind(Collect).AddTo(Disposer);
        // Once a close is pressed, the background takes no second tap while the panel leaves.
        View.OnCloseButtonClicked.Subscribe(_ => View.ToggleBackgroundInteractable = false).AddTo(Disposer);
        // Without a requirement the stream stays silent instead of sending a false state, so the
        // collect button does not vanish while the panel closes.
        var followed = _followed.Each(requirement =>
            requirement is null
                ? Observable.Never<(bool Done, bool CanFocus)>()
                : requirement.IsCompleted.Select(done => (Done: done, requirement.CanFocus))
        );
        followed.Subscribe(state => View.SetButtonState(state.Done, state.CanFocus)).AddTo(Disposer);
        View.GoButton.OnClickAsObservable()
            .Subscribe(_ => Quest.RequirementModel.Value.IfPresent(requirement => requirement.Focus()))
            .AddTo(Disposer);
    }

    protected override void OnOpen()
    {
        // The last close may have left the background switched off.
        View.ToggleBackgroundInteractable = true;
        Clear();
        // The requirement's bindings go into the lifecycle that Collect ends early.
        requirements.Create(false, View.QuestRequirementView, Quest, following);
        if (Quest.QuestRewardDto.Value.TryGetValue(out var reward))
            rewards.Create(View.QuestRewardContainer, false, reward, shown);
        _followed.Value = Quest.RequirementModel.Value.TryGetValue(out var requirement) ? requirement : null;
    }

    protected override void OnClose() => Clear();

    private void Collect()
    {
        // The order matters: the view lets go of the slot before the quest is collected, because
        // collecting may put the next quest into it.
        Unfollow();
        Close();
        Quest.Collect();
        SoundEffectService.Play(SoundEffectId.RewardClaimed);
    }

    private void Clear()
    {
        // Runs on opening as well as on closing, so a new quest never adds its bindings to those
        // of the last.
        Unfollow();
        shown.Reset();
    }

    private void Unfollow()
    {
        following.Reset();
        _followed.Value = null;
    }
}
