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
        Observable
            .CombineLatest(progression.Progress, collectable, required, ValueTuple.Create)
            .Subscribe((progress, waiting, total) => UpdateProgress(view, progress, waiting, total))
            .AddTo(Disposer);
        collectable
            .CombineLatest(progression.CanComplete)
            .Subscribe((waiting, isReached) => view.CanCollectQuest = waiting > 0 && !isReached)
            .AddTo(Disposer);
        required.Subscribe(total => SetupSeparators(view, total)).AddTo(Disposer);
        progression.CanComplete.Subscribe(isReached => view.ShowNotification = isReached).AddTo(Disposer);
        progression.IsFinished.Subscribe(isFinished => view.ShowNextBankButton = isFinished).AddTo(Disposer);
    }

    private static IObservable<int> CountIfCompleted(IQuestModel slot) =>
        slot
            .RequirementModel.Select(held =>
                held.TryGetValue(out var requirement) ? requirement.IsCompleted : Streams.From([false])
            )
            .Switch()
            .Select(isCompleted => isCompleted ? 1 : 0);

    private static void UpdateProgress(QuestProgressionDisplayView view, float progress, int waiting, int total)
    {
        view.Progress.Value = progress;
        view.NextQuestProgress = progress + (float)waiting / total;
        view.Count.Text = LocalizationService.XOutOfY((int)MathF.Round(progress * total), total);
    }

    private void SetupSeparators(QuestProgressionDisplayView view, int total)
    {
        separatorLifecycle.Reset();
        for (var i = 1; i < total; i++)
            separators.Spawn(separatorLifecycle, view.SeparatorParent).UpdatePosition((float)i / total);
    }
}
