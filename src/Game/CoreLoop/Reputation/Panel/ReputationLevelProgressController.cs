namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class ReputationLevelProgressController : AbstractDisposableFeature
{
    public ReputationLevelProgressController(
        ReputationLevelProgressView view,
        IReputationLevelModel reputation,
        IReputationData data
    )
    {
        reputation
            .ReputationLevel.Subscribe(level => view.Level.Text = LocalizationService.Number(level))
            .AddTo(Disposer);
        reputation.ReputationLevelProgress.Subscribe(progress => view.Progress.Value = progress).AddTo(Disposer);
        reputation.TotalReputationValue.Subscribe(total => view.ProgressText.Text = TextOf(total)).AddTo(Disposer);

        string TextOf(double total) =>
            data.GetReputationLevelForValue(total) == data.GetMaxReputationLevel()
                ? LocalizationService.Max()
                : LocalizationService.XOutOfYMinified(
                    data.GetReputationValueSinceLastLevelUp(total),
                    data.GetRequiredReputationValueForNextLevel(total)
                );
    }

    public sealed class Factory
        : CustomFactory<
            ReputationLevelProgressView,
            ReputationLevelProgressController,
            ReputationLevelProgressController
        >;
}
