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
        view.AvailableButtonText = LocalizationService.WatchAd();
        view.UnavailableButtonText = LocalizationService.GetTerm(LocaKeys.Unavailable);
        view.CreateLoadingAnimation().AddTo(disposer);
        view.Button.OnClickNonInteractableAsObservable().Subscribe(ExplainRefusal).AddTo(disposer);

        freeFlag.CurrentSkipReason.Subscribe(reason => view.FreeReason = reason).AddTo(disposer);
        freeFlag.AutoGiveReward.Subscribe(isFree => view.IsFree = isFree).AddTo(disposer);

        var ready = service.State.Select(state => state == RewardedVideoState.Ready);
        ready.DelayFrame(1, FrameKind.Update).Subscribe(isReady => view.IsAvailable = isReady).AddTo(disposer);
        ready.Subscribe(isReady => view.ShowOverlay = !isReady).AddTo(disposer);
        view.Overlay.OnClickAsObservable().Subscribe(StartWaiting).AddTo(disposer);
        ready.IfTrue().SubscribeBlind(loading.Cancel).AddTo(disposer);
        loading
            .IsRunning.CombineUsingAnd(connection.IsConnected)
            .Subscribe(isLoading => view.IsLoading = isLoading)
            .AddTo(disposer);

        void StartWaiting()
        {
            loading.StartFromNow(LoadingSeconds);
            view.ShowOverlay = false;
        }

        void ExplainRefusal()
        {
            if (connection.IsConnected.Value)
                banner.ShowBannerForLocaKey(LocaKeys.TryAgainLater);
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
