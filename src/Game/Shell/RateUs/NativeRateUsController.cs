using CountingHouse.App.Device;
using CountingHouse.Services.InAppReview;

namespace CountingHouse.Game.Shell.RateUs;

/// <summary>
/// Asks the phone's own review dialog straight away, without a panel of ours. The request counts as seen once it
/// settles; until then the next closed panel may ask again, and the review service drops the earlier request.
/// </summary>
public sealed class NativeRateUsController(
    IRateUsModel model,
    INativeInAppReviewService review,
    IAppStoreHelper store,
    ILogger logger,
    IDisposer disposer
) : IInitializable
{
    public void Initialize()
    {
        model.OnOpenReview.Subscribe(_ => RequestReview()).AddTo(disposer);
        model
            .OnOpenReview.Select(_ => Timers.After(model.RewardDelaySeconds))
            .Merge()
            .Where(_ => model.CanReceiveReward.Value)
            .Subscribe(_ => model.ReceiveReward())
            .AddTo(disposer);
    }

    private void RequestReview() =>
        review
            .RequestReview()
            .Then(
                _ => model.SetHasSeenPanel(),
                exception =>
                {
                    logger.Log(LogLevel.Error, "In App Review Failed", exception, null, null);
                    store.OpenPlatformStore();
                    model.SetHasSeenPanel();
                }
            );
}
