/*
 * Feeds the milestone bar from the progression and from the finished quests that still wait in
 * their slots. SetView combines progress, waiting quests and the required amount into the bar, its
 * preview and the count. It also places the separators, opens the two panels on a tap, and passes
 * on whether the milestone is reached or the progression is finished.
 */
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.NextBank;
using CountingHouse.Game.Quests.Tables;

namespace CountingHouse.Game.Quests.Hud;

public sealed class QuestProgressionDisplayController(
    IQuestProgressionModel progression,
    IQuestCollectionModel quests,
    IViewPool<QuestProgressionSeparatorView> separators,
    IOpenPanelService panels,
    IQuestData data,
    ICustomLifecycle separatorLifecycle
) : AbstractDisposableFeature, IInjectableViewController<QuestProgressionDisplayView>
{
    public void SetView(QuestProgressionDisplayView view)
    {
        view.ProgressPanelButton.OnClickAsObservable()
            .Subscribe(_ => panels.OpenPanel<QuestProgressionPanelView>())
            .AddTo(Disposer);
        view.NextBankButton.OnClickAsObservable()
            .Subscribe(_ => panels.OpenPanel<QuestNextBankPanelView>())
            .AddTo(Disposer);

        var required = progression.Milestone.Select(data.GetRequiredQuestAmount);
        var collectable = quests.ActiveQuestModels.Select(CountIfCompleted).CombineToSum();
        // Emits once all three sources have a value, and again whenever one of them changes.
        var state = Observable.CombineLatest(progression.Progress, collectable, required, ValueTuple.Create);
        var bar = state.Select(s => UpdateProgress(s.Item1, s.Item2, s.Item3));
        view.Progress.Shows(bar.Select(b => b.Progress));
        view.NextQuestProgress.Shows(bar.Select(b => b.NextQuestProgress));
        // Progress is a fraction, so 0.4 of 5 reads as 2 out of 5. Rounding comes before the cast,
        // which would otherwise cut 2.9999 down to 2.
        view.Count.Shows(state.Select(s => LocalizationService.XOutOfY((int)MathF.Round(s.Item1 * s.Item3), s.Item3)));
        view.CanCollectQuest.From(
            collectable.CombineLatest(progression.CanComplete, (waiting, isReached) => waiting > 0 && !isReached)
        );
        required.Subscribe(total => SetupSeparators(view, total)).AddTo(Disposer);
        view.ShowNotification.From(progression.CanComplete);
        view.ShowNextBankButton.From(progression.IsFinished);
    }

    /// <summary>The bar up to the collected quests, and its highlight on to the quests that wait to be collected.</summary>
    private static (float Progress, float NextQuestProgress) UpdateProgress(
        float progress,
        int collectable,
        int required
    ) => (progress, Math.Clamp((float)collectable / required + progress, 0, 1));

    /// <summary>
    /// An empty slot counts as not completed, so it still sends a 0 and does not hold up the sum.
    /// Switch drops the old requirement when the slot gets another.
    /// </summary>
    private static IObservable<int> CountIfCompleted(IQuestModel slot) =>
        slot
            .RequirementModel.Select(held =>
                held.TryGetValue(out var requirement) ? requirement.IsCompleted : Streams.From([false])
            )
            .Switch()
            .Select(isCompleted => isCompleted ? 1 : 0);

    private void SetupSeparators(QuestProgressionDisplayView view, int total)
    {
        // The old separators go first, since a new milestone may need another number of them.
        separatorLifecycle.Reset();
        // Separators stand between the steps, not at the ends: a total of 5 gives four, at 0.2,
        // 0.4, 0.6 and 0.8, and a total of 1 gives none.
        for (var i = 1; i < total; i++)
            separators.Spawn(separatorLifecycle, view.SeparatorParent).UpdatePosition((float)i / total);
    }
}
