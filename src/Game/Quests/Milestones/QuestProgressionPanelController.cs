/*
 * Runs the milestone panel: each opening rebuilds the rewards and the row, and animates if the
 * current milestone is reached. The animation goes from one reached milestone to the next,
 * scrolling each into view first, and the last one calls HandOver, which closes the panel and
 * collects. Rewards, items, scrolls and tweens share one lifecycle, so resetting it in OnClose
 * stops a running chain before HandOver.
 */
using CountingHouse.App.Audio;
using CountingHouse.Game.Quests.Rewards;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Milestones;

/// <summary>
/// Ticks off the reached milestones, then hands over to their rewards. If another panel replaces it halfway, nothing
/// is handed over and the milestones wait for the next visit.
/// </summary>
public sealed class QuestProgressionPanelController(
    IViewFactory<QuestProgressionPanelView> viewFactory,
    QuestRewardDisplayController.Factory displays,
    QuestProgressionMilestoneController.Factory items,
    IQuestMilestoneRewardPanelModel rewards,
    IQuestProgressionModel progression,
    IQuestData data,
    IBackButtonService backButton,
    ICustomLifecycle lifecycle,
    IPanelControllerDependenciesProvider dependencies
) : PanelController<QuestProgressionPanelView>(viewFactory, dependencies)
{
    private Dictionary<int, QuestProgressionMilestoneController> _items = [];

    /// <summary>
    /// Governs the view's close button and scrolling by hand; the back key is switched separately.
    /// </summary>
    private readonly ReactiveProperty<bool> _closable = new(true);

    private readonly BackKeySwitch _backKey = new(backButton);

    protected override void InitializeView()
    {
        _backKey.AddTo(Disposer);
        View.CanClose.From(_closable);
    }

    protected override void OnOpen()
    {
        // Removes what an earlier opening made, before the containers are filled again.
        lifecycle.Reset();
        // A move, not a value to show: the road starts at its beginning and scrolls to the milestone from there.
        View.Milestones.Offset = 0;
        rewards.UpdateRewards();
        var current = progression.Milestone.Value;
        // If there is nothing to collect, the reward of the current milestone is shown instead.
        foreach (var reward in rewards.Rewards.DefaultIfEmpty(data.GetMilestoneReward(current)))
            displays.Create(View.RewardContainer, false, reward, lifecycle);
        _items = data.Milestones.ToDictionary(id => id, id => items.Create(View.Milestones.Content, id, lifecycle));

        _closable.Value = !progression.CanComplete.Value;
        if (!progression.CanComplete.Value)
            return;

        _backKey.SetIsEnabled(false);
        AnimateProgress(current, skipInitialDelay: false);
    }

    protected override void OnClose()
    {
        // Needed when the panel closes in mid-animation, since HandOver then does not run to give
        // the key back.
        _backKey.SetIsEnabled(true);
        lifecycle.Reset();
    }

    private void AnimateProgress(int milestone, bool skipInitialDelay)
    {
        var item = _items[milestone];
        if (View.ScrollTo(item.ItemRectTransform) is { } scroll)
            scroll.OnComplete(Tick).AddTo(lifecycle);
        else
            Tick();

        // Runs after the scroll, or at once if none is needed. With two milestones reached and a
        // third not, the first animates and starts the second, and the second ends in HandOver.
        void Tick()
        {
            if (
                data.HasNextMilestone(milestone)
                && data.GetNextMilestone(milestone) is var next
                && progression.CanCompleteMilestone(next)
            )
                item.AnimateProgress(skipInitialDelay, () => AnimateProgress(next, skipInitialDelay: true));
            else
                item.AnimateProgress(skipInitialDelay: true, HandOver);
        }
    }

    private void HandOver()
    {
        _backKey.SetIsEnabled(true);
        SoundEffectService.Play(SoundEffectId.MilestoneClaimed);
        Close(skipTransition: true);
        rewards.CollectMilestone();
    }
}
