/*
 * Keeps the level, the progress bar and the progress text of the reputation panel up to date. The
 * constructor makes all the bindings, so creating the controller is enough.
 */
namespace CountingHouse.Game.CoreLoop.Reputation.Panel;

public sealed class ReputationLevelProgressController : AbstractDisposableFeature
{
    public ReputationLevelProgressController(
        ReputationLevelProgressView view,
        IReputationLevelModel reputation,
        IReputationData data
    )
    {
        view.Level.Shows(reputation.ReputationLevel.Select(LocalizationService.Number));
        view.Progress.Shows(reputation.ReputationLevelProgress);
        view.ProgressText.Shows(reputation.TotalReputationValue.Select(TextOf));

        // Works out the level from the total it is given, so the text does not depend on whether
        // ReputationLevel has changed yet. If level 2 needs 100 and level 3 needs 250, a total of
        // 130 reads as 30 out of 150.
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
