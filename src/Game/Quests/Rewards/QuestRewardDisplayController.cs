/*
 * Shows one reward on a pooled card. The constructor spawns the view and fills it; the milestone
 * panel then calls Animate and uses its callback to show the next card.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Visuals;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Quests.Rewards;

public sealed class QuestRewardDisplayController
{
    private readonly QuestRewardDisplayView _view;
    private readonly IDisposer _disposer;

    public QuestRewardDisplayController(
        Widget parent,
        bool isHighlighted,
        IRewardItem reward,
        IDisposer disposer,
        IViewPool<QuestRewardDisplayView> pool,
        IGameItemConfig items,
        IQuestSystemConfig config
    )
    {
        _disposer = disposer;
        // The disposer bounds the card's stay, after which the pool can hand it out again.
        _view = pool.Spawn(disposer, parent);
        _view.Icon.Is(items.GetItemIcon(reward.GameItemType, reward.SubType, 1));
        _view.Amount.Is(Numbers.Minified(reward.Amount));
        // InstantCash amounts count minutes, so only they get the caption.
        _view.CountsMinutes.Is(reward.GameItemType == GameItemType.InstantCash);
        _view.ShowBorder.Is(!isHighlighted);
        _view.BackgroundColor.Is(config.GetRewardBackgroundColor(isHighlighted));
        _view.Size.Is(config.GetRewardDisplaySize(isHighlighted));
    }

    public bool IsAnimating => _view.AnimationView.IsPlaying;

    public void Animate(Action onCompleted)
    {
        // Take(1), because the pooled animation view outlives this use: a later play must not call
        // onCompleted again. Subscribed before the start so that the end is not missed.
        _view.AnimationView.OnAnimationFinished.Take(1).Subscribe(onCompleted).AddTo(_disposer);
        _view.AnimationView.PlayAnimation();
    }

    public void SkipAnimation() => _view.AnimationView.SkipAnimation();

    public sealed class Factory
        : CustomFactory<
            Widget,
            bool,
            IRewardItem,
            IDisposer,
            QuestRewardDisplayController,
            QuestRewardDisplayController
        >;
}
