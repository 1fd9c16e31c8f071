/*
 * Feeds a RewardedVideoButtonView from the video service, the free flag and the network state. All
 * the work happens in the constructor, whose subscriptions last as long as the given disposer.
 * While no video is ready an overlay takes the first tap, which starts a timed wait; the wait ends
 * when a video is ready or the time is up.
 */
using CountingHouse.App.Device;
using CountingHouse.App.Time;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.Game.Presentation.Feedback.Banner;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.Ads.VideoButton;

public interface IRewardedVideoButtonControllerFactory
    : IFactory<RewardedVideoButtonView, IDisposer, RewardedVideoButtonController>;

/// <summary>Shows whether a video can be had. It never starts one.</summary>
public sealed class RewardedVideoButtonController
{
    /// <summary>
    /// The longest the button shows itself loading after a tap. If no video arrives by then, it
    /// falls back to its unavailable look.
    /// </summary>
    private const double LoadingSeconds = 60;

    public RewardedVideoButtonController(
        RewardedVideoButtonView view,
        IDisposer disposer,
        IRewardedVideoService service,
        IRewardedVideoFreeFlagProvider freeFlag,
        INetworkConnectionProvider connection,
        IFeedbackBannerModel banner,
        ICountdownTimerFactory timers
    )
    {
        var loading = timers.Create(EngineTimeType.UnscaledTime, disposer);
        view.AvailableButtonText.Is(LocalizationService.WatchAd());
        view.UnavailableButtonText.Is(LocalizationService.GetTerm(LocaKeys.Unavailable));
        view.CreateLoadingAnimation().AddTo(disposer);
        // Hears only taps on a button that cannot be used, and answers them with a reason.
        view.Button.OnClickNonInteractableAsObservable().Subscribe(ExplainRefusal).AddTo(disposer);

        view.FreeReason.From(freeFlag.CurrentSkipReason);
        view.IsFree.From(freeFlag.AutoGiveReward);

        var ready = service.State.Select(state => state == RewardedVideoState.Ready);
        // Reaches the view one Update frame after the state changes, whereas the overlay follows
        // at once.
        view.IsAvailable.From(ready.DelayFrame(1, FrameKind.Update));
        // The overlay goes with a tap, and comes back whenever the video stops being ready.
        var waiting = view.Overlay.OnClickAsObservable().Select(_ => false);
        view.ShowOverlay.From(ready.Select(isReady => !isReady).MergeWith(waiting));
        view.Overlay.OnClickAsObservable().Subscribe(StartWaiting).AddTo(disposer);
        // Without this, the timer would keep the button loading for up to 60 seconds after the
        // video is there.
        ready.IfTrue().SubscribeBlind(loading.Cancel).AddTo(disposer);
        // Losing the connection hides the loading look but does not stop the timer: back online
        // after 20 of the 60 seconds, the button loads on for the remaining 40.
        view.IsLoading.From(loading.IsRunning.CombineUsingAnd(connection.IsConnected));

        void StartWaiting() => loading.StartFromNow(LoadingSeconds);

        void ExplainRefusal()
        {
            // These words are the same in every language.
            if (connection.IsConnected.Value)
                banner.ShowBanner("Try again later");
            else
                banner.ShowBannerForLocaKey(LocaKeys.NoInternetConnection);
        }
    }

    public sealed class Factory
        : CustomFactory<
            RewardedVideoButtonView,
            IDisposer,
            RewardedVideoButtonController,
            RewardedVideoButtonController
        >,
            IRewardedVideoButtonControllerFactory;
}
