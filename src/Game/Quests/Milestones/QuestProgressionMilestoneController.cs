/*
 * Fills one pooled milestone view from the quest table, the config and the player's progress, and
 * later plays its completion. The constructor does the filling once and follows no later change,
 * so progress made afterwards shows only through the animation or a new controller. The view and
 * its tween both hang on the disposer that is passed in, and end with it.
 */
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Milestones;

public sealed class QuestProgressionMilestoneController
{
    private readonly QuestProgressionMilestoneView _view;
    private readonly IDisposer _disposer;
    private readonly bool _hasProgressBar;

    public QuestProgressionMilestoneController(
        Widget parent,
        int milestoneId,
        IDisposer disposer,
        IViewPool<QuestProgressionMilestoneView> pool,
        IQuestProgressionModel progression,
        IQuestData data,
        IQuestSystemConfig config
    )
    {
        var isLast = milestoneId == data.Milestones[^1];
        _disposer = disposer;
        // No road leads to the first milestone, so it neither shows one nor animates one later.
        _hasProgressBar = milestoneId != data.Milestones[0];
        _view = pool.Spawn(disposer, parent);
        _view.ShowProgressBar.Is(_hasProgressBar);
        _view.RewardSize.Is(isLast ? config.BigProgressionRewardSize : config.SmallProgressionRewardSize);
        _view.Icon.Is(isLast ? config.BankIcon : config.PresentIcon);
        _view.Title.Is(Numbers.Minified(milestoneId));
        _view.IsCurrent.Is(milestoneId == progression.Milestone.Value);
        // Where the road's tween starts: the milestone's completion moves it on from here.
        _view.Setup(completed: milestoneId < progression.Milestone.Value);
    }

    /// <summary>
    /// The panel scrolls to this part, which leaves out the road.
    /// </summary>
    public Widget ItemRectTransform => _view.RewardItem;

    /// <summary>An animation that is cut short does not call back.</summary>
    public void AnimateProgress(bool skipInitialDelay, Action onComplete) =>
        _view.AnimateProgress(_hasProgressBar, skipInitialDelay, onComplete).AddTo(_disposer);

    public sealed class Factory
        : CustomFactory<
            Widget,
            int,
            IDisposer,
            QuestProgressionMilestoneController,
            QuestProgressionMilestoneController
        >;
}
