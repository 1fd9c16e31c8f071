/*
 * Plays the milestone celebration. The model's signal opens the panel, the gift animation runs,
 * and its end spawns the first reward card; the end of a card's animation spawns the next.
 * Continue speeds this up and, with nothing left to animate, closes the panel, and OnClose
 * completes the milestone.
 */
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Rewards;

/// <summary>Shows the rewards one by one. They are paid when it closes, whatever closes it.</summary>
public sealed class QuestMilestoneRewardPanelController(
    IViewFactory<QuestMilestoneRewardPanelView> viewFactory,
    QuestRewardDisplayController.Factory displays,
    IQuestProgressionModel progression,
    IQuestMilestoneRewardPanelModel model,
    IQuestData data,
    ICustomLifecycle lifecycle,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<QuestMilestoneRewardPanelView>(viewFactory, dependencies), IInitializable
{
    private QuestRewardDisplayController? _latest;
    private bool _isHurried;

    /// <summary>The milestone that the opening shows, from which its title comes.</summary>
    private readonly ReactiveProperty<int> _shown = new(0);

    public void Initialize() => model.OnMilestoneCollected.Subscribe(Open).AddTo(Disposer);

    protected override void InitializeView()
    {
        View.ContinueButton.OnClickAsObservable().SubscribeBlind(Continue).AddTo(Disposer);
        View.Title.Shows(
            _shown.Select(milestone => LocalizationService.Localize(LocaKeys.QuestMilestoneReached, milestone))
        );
    }

    protected override void OnOpen()
    {
        lifecycle.Reset();
        (_latest, _isHurried) = (null, false);
        // Needs at least one completed milestone; CollectMilestone fills the list just before its
        // signal.
        var last = model.CompletedMilestones[^1];
        // The title names the milestone after the last completed one, or that last one itself when
        // none follows.
        _shown.Value = data.HasNextMilestone(last) ? data.GetNextMilestone(last) : last;
        View.AnimationView.OnAnimationFinished.Subscribe(() => SpawnReward(0)).AddTo(lifecycle);
        View.AnimationView.PlayAnimation();
        View.Confetti.Play();
    }

    protected override void OnClose()
    {
        progression.CompleteMilestone();
        lifecycle.Reset();
    }

    private void SpawnReward(int index)
    {
        // Ends the chain: with 3 rewards, index 3 spawns nothing.
        if (index >= model.Rewards.Count)
            return;
        _latest = displays.Create(View.RewardContainer, true, model.Rewards[index], lifecycle);
        _latest.Animate(() => SpawnReward(index + 1));
        // Comes after Animate, which sets up the callback that leads on to the next card.
        if (_isHurried)
            _latest.SkipAnimation();
    }

    private void Continue()
    {
        // One click hurries the rest too: cards spawned later skip their animation at once.
        _isHurried = true;
        if (View.AnimationView.IsPlaying)
            View.AnimationView.SkipAnimation();
        else if (_latest is { IsAnimating: true })
            _latest.SkipAnimation();
        else
            Close();
    }
}
