using CountingHouse.App.Audio;
using CountingHouse.Services.RewardedVideo.Network;

namespace CountingHouse.Services.RewardedVideo;

public sealed class RewardedVideoService<T> : IRewardedVideoService, ICheatRewardedVideoService
    where T : struct, Enum
{
    private static readonly TimeSpan ResultTimeout = TimeSpan.FromSeconds(60);

    private readonly IAdNetwork<T> _adNetwork;
    private readonly IRewardedVideoAudioService _audioService;
    private readonly ILogger _logger;
    private readonly ReactiveProperty<RewardedVideoState?> _cheatState = new();
    private readonly Signal<Unit> _videoStartRequested;
    private readonly Signal<RewardedVideoWatchedEvent> _onVideoWatched;
    private readonly Signal<RewardedVideoSkippedEvent> _onVideoSkipped;
    private readonly SerialDisposable _videoDisposable;
    private bool _isVideoPlaying;

    public RewardedVideoService(
        IAdNetwork<T> adNetwork,
        IRewardedVideoAudioService audioService,
        ILogger logger,
        IDisposer disposer
    )
    {
        (_adNetwork, _audioService, _logger) = (adNetwork, audioService, logger);
        _videoStartRequested = new Signal<Unit>().AddTo(disposer);
        _onVideoWatched = new Signal<RewardedVideoWatchedEvent>().AddTo(disposer);
        _onVideoSkipped = new Signal<RewardedVideoSkippedEvent>().AddTo(disposer);
        _videoDisposable = new SerialDisposable().AddTo(disposer);
        State = adNetwork
            .State.CombineLatest(_cheatState, (state, forced) => forced ?? state)
            .ToReadOnlyReactiveProperty()
            .AddTo(disposer);

        // A video that is closed early gives no result; the network only moves on.
        adNetwork
            .State.Pairwise()
            .Where(pair => _isVideoPlaying && pair.Previous == RewardedVideoState.Started)
            .SubscribeBlind(EndVideo)
            .AddTo(disposer);
    }

    public IObservable<RewardedVideoWatchedEvent> OnVideoWatched => _onVideoWatched;
    public IObservable<RewardedVideoSkippedEvent> OnVideoSkipped => _onVideoSkipped;
    public IReadOnlyReactiveProperty<RewardedVideoState> State { get; }
    public IObservable<Unit> VideoStartRequested => _videoStartRequested;
    public IObservable<IAdInfo> VideoReady => _adNetwork.VideoReady;
    public IObservable<IAdInfo> VideoOpened => _adNetwork.VideoOpened;
    public IObservable<Unit> VideoClosed => _adNetwork.VideoClosed;
    public IObservable<Unit> VideoFailedToStart => _adNetwork.AdFailedToLoad.MergeAsUnit(_adNetwork.AdFailedToDisplay);

    public IPromise<AdResponse> Show(string adLocation, Dictionary<string, object>? context)
    {
        if (State.Value != RewardedVideoState.Ready)
            return Promise.Resolve(new AdResponse(RewardedVideoResult.Failed));

        // Before the network is asked, since it may answer at once.
        _videoDisposable.Disposable = _adNetwork
            .OnRewardedVideoResult.Take(1)
            .Timeout(ResultTimeout)
            .Subscribe(
                result =>
                    Conclude(
                        new(result.VideoResult == RewardedVideoResult.Finished, adLocation, result.NetworkData, context)
                    ),
                timeout =>
                {
                    _logger.Error("Showing video failed", timeout);
                    Conclude(new(false, adLocation, null, context));
                }
            );

        _isVideoPlaying = true;
        _audioService.TemporaryMute();
        _videoStartRequested.OnNext(Unit.Default);
        return _adNetwork.ShowVideo(adLocation);
    }

    public void Skip(string adLocation, string skipReason) => _onVideoSkipped.OnNext(new(adLocation, skipReason));

    public void OverrideRewardedVideoState(RewardedVideoState state) => _cheatState.Value = state;

    public void RemoveVideoStateOverride() => _cheatState.Value = null;

    private void Conclude(RewardedVideoWatchedEvent watched)
    {
        try
        {
            _onVideoWatched.OnNext(watched);
        }
        finally
        {
            EndVideo();
        }
    }

    private void EndVideo()
    {
        _videoDisposable.Disposable = null;
        _isVideoPlaying = false;
        _audioService.RestoreSettings();
    }
}
