using System.Reactive.Subjects;
using CountingHouse.App.Device;
using CountingHouse.App.Settings;
using CountingHouse.Services.RewardedVideo.AdUnits;
using CountingHouse.Services.Telemetry.Tracking;

namespace CountingHouse.Services.RewardedVideo.Network;

/// <summary>Starts the mediation once the player has consented, and keeps one ad loaded from then on.</summary>
public sealed class MaxAdNetwork<T>(
    IAdMediation mediation,
    IMaxMediationConfig config,
    IMaxMediationAdUnitProvider<T> adUnitProvider,
    IDispatcher dispatcher,
    ILogger logger,
    IDisposer disposer,
    INetworkConnectionProvider connection,
    IGdprConsentStatusProvider consent,
    IPlatform platform
) : IAdNetwork<T>, IAdMediationListener
    where T : struct, Enum
{
    private readonly SerialDisposable _nextLoad = new SerialDisposable().AddTo(disposer);
    private readonly ReactiveProperty<RewardedVideoState> _state = new(RewardedVideoState.Unavailable);
    private readonly ReplaySubject<IAdInfo> _videoReady = new ReplaySubject<IAdInfo>(1).AddTo(disposer);
    private readonly Signal<IAdErrorInfo> _adFailedToLoad = new Signal<IAdErrorInfo>().AddTo(disposer);
    private readonly Signal<IAdErrorInfo> _adFailedToDisplay = new Signal<IAdErrorInfo>().AddTo(disposer);
    private readonly Signal<IAdInfo> _videoOpened = new Signal<IAdInfo>().AddTo(disposer);
    private readonly Signal<Unit> _videoClosed = new Signal<Unit>().AddTo(disposer);
    private readonly Signal<MaxAdCallbackPayload> _onIsRewarded = new Signal<MaxAdCallbackPayload>().AddTo(disposer);
    private string _adUnitOfLoadingAd = "";
    private IResolver<AdResponse>? _resultHandler;
    private bool _isOnScreen;

    public IObservable<INetworkAdCallbackPayload> OnRewardedVideoResult => _onIsRewarded;
    public IReadOnlyReactiveProperty<RewardedVideoState> State => _state;
    public IObservable<IAdInfo> VideoReady => _videoReady;
    public IObservable<IAdErrorInfo> AdFailedToLoad => _adFailedToLoad;
    public IObservable<IAdErrorInfo> AdFailedToDisplay => _adFailedToDisplay;
    public IObservable<IAdInfo> VideoOpened => _videoOpened;
    public IObservable<Unit> VideoClosed => _videoClosed;

    /// <summary>Seconds before a load that failed is tried again.</summary>
    public int RetryInterval => config.RetryInterval;

    public string RewardedAdUnitId => adUnitProvider.RewardedAdUnitId.Value;

    public void Initialize() =>
        consent.GdprConsentProvided.IfTrue().Take(1).SubscribeBlind(InitializeMax).AddTo(disposer);

    public IPromise<AdResponse> ShowVideo(string adLocation) =>
        Promise.Create<AdResponse>(resolver =>
        {
            FailWithoutResult();
            _resultHandler = resolver;
            if (GetVideoState() == RewardedVideoState.Ready)
            {
                _state.Value = RewardedVideoState.Started;
                mediation.Show(_adUnitOfLoadingAd, adLocation);
                return;
            }

            logger.Error("Trying to show Finished Video when it's not ready!");
            HandleVideoResult(RewardedVideoResult.Failed, null);
        });

    public void OnRewardedAdLoadedEvent(MediatedAd ad)
    {
        SetState(RewardedVideoState.Ready);
        _videoReady.OnNext(new MaxAdInfoWrapper(ad));
    }

    public void OnRewardedAdFailedEvent(string adUnit, MediationError error)
    {
        _adFailedToLoad.OnNext(new MaxAdErrorInfoWrapper(adUnit, error));
        _nextLoad.Disposable = Timers.After(RetryInterval).SubscribeBlind(LoadRewardedAd);
    }

    public void OnRewardedAdFailedToDisplayEvent(string adUnit, MediationError error, MediatedAd? ad)
    {
        _isOnScreen = false;
        _adFailedToDisplay.OnNext(new MaxAdErrorInfoWrapper(adUnit, error, ad));
        HandleVideoResult(RewardedVideoResult.Failed, ad);
        LoadRewardedAd();
    }

    public void OnRewardedAdDisplayedEvent(MediatedAd ad)
    {
        _isOnScreen = true;
        _videoOpened.OnNext(new MaxAdInfoWrapper(ad));
    }

    // A tap on the ad changes nothing here.
    public void OnRewardedAdClickedEvent(MediatedAd ad) { }

    public void OnRewardedAdClosedEvent(MediatedAd ad)
    {
        _isOnScreen = false;
        _videoClosed.OnNext(Unit.Default);
        // Nothing is on screen any more. Waiting for the next ad to leave Started would keep the game muted, and
        // offline the next ad may be a long time coming.
        SetState(GetVideoState());
        LoadRewardedAd();
    }

    public void OnRewardedAdReceivedRewardEvent(MediatedAd ad) => HandleVideoResult(RewardedVideoResult.Finished, ad);

    private void InitializeMax()
    {
        if (mediation.IsInitialized)
        {
            OnSdkInitialized();
            return;
        }

        FacebookAdTrackingAuthorizationWrapper.SetAdTrackingEnabled(true);
        mediation.OnInitialized.Take(1).Subscribe(OnSdkInitialized).AddTo(disposer);
        mediation.SetKey(config.SdkKey);
        mediation.SetDoNotSell(true);
        mediation.Initialize();
        mediation.SetUserId(platform.DeviceId);
    }

    private void OnSdkInitialized()
    {
        consent.GdprConsentProvided.Subscribe(mediation.SetUserConsent).AddTo(disposer);
        RegisterCallbacks();
        dispatcher
            .OnApplicationPauseLeave()
            .Delay(TimeSpan.FromSeconds(1))
            .Subscribe(() => SetState(GetVideoState()))
            .AddTo(disposer);
        adUnitProvider.RewardedAdUnitId.SubscribeBlind(LoadRewardedAd).AddTo(disposer);
        LoadRewardedAd();
    }

    private void RegisterCallbacks() => mediation.Listen(this).AddTo(disposer);

    private RewardedVideoState GetVideoState() =>
        _adUnitOfLoadingAd != "" && mediation.IsReady(_adUnitOfLoadingAd)
            ? RewardedVideoState.Ready
            : RewardedVideoState.Unavailable;

    private void LoadRewardedAd()
    {
        _nextLoad.Disposable = null;
        if (!connection.IsConnected.Value)
        {
            _nextLoad.Disposable = connection.IsConnected.IfTrue().Take(1).SubscribeBlind(LoadRewardedAd);
            return;
        }

        _adUnitOfLoadingAd = RewardedAdUnitId;
        if (_adUnitOfLoadingAd != "")
            mediation.Load(_adUnitOfLoadingAd);
    }

    private void SetState(RewardedVideoState state)
    {
        _state.Value = state;
        FailIfAbandoned();
    }

    // Returning from the background also leaves Started, but a video that is still on screen can still earn its reward.
    private void FailIfAbandoned()
    {
        if (_state.Value != RewardedVideoState.Started && !_isOnScreen)
            FailWithoutResult();
    }

    private void FailWithoutResult() => TakeResultHandler()?.Resolve(new AdResponse(RewardedVideoResult.Failed));

    private void HandleVideoResult(RewardedVideoResult result, MediatedAd? ad)
    {
        if (TakeResultHandler() is not { } handler)
            return;
        try
        {
            _onIsRewarded.OnNext(new(result, ad));
        }
        catch (Exception exception)
        {
            logger.Error("Reporting a video's result failed", exception);
        }
        handler.Resolve(new AdResponse(result));
    }

    private IResolver<AdResponse>? TakeResultHandler() => Interlocked.Exchange(ref _resultHandler, null);
}
