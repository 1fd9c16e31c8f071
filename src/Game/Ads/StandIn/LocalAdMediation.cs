/*
 * Acts as an ad network that runs locally. Load waits briefly and then keeps one ad in _loaded;
 * Show uses it up, puts a StandInVideoView on the persistent scene and turns the view's single
 * result into listener events. Another video needs another Load.
 */
using CountingHouse.Services.RewardedVideo.Network;

namespace CountingHouse.Game.Ads.StandIn;

/// <summary>Plays a scene of our own in place of an advertisement. Nothing is fetched, and nothing is earned.</summary>
public sealed class LocalAdMediation(EngineLoop loop, IBackButtonService backButton, IDisposer disposer) : IAdMediation
{
    private const double LoadSeconds = 0.1;

    private readonly Signal<Unit> _onInitialized = new();
    /// <summary>
    /// Holds the one pending load; a new Load replaces it, so only the latest ad unit arrives.
    /// </summary>
    private readonly SerialDisposable _loading = new SerialDisposable().AddTo(disposer);
    /// <summary>
    /// One listener at a time. While it is null, events are dropped, but a finished load still
    /// stays in _loaded.
    /// </summary>
    private IAdMediationListener? _listener;
    private MediatedAd? _loaded;

    public bool IsInitialized { get; private set; }

    public IObservable<Unit> OnInitialized => _onInitialized;

    public void Initialize()
    {
        IsInitialized = true;
        _onInitialized.OnNext(Unit.Default);
    }

    // There is nobody to tell who the player is or what they have agreed to.
    public void SetKey(string key) { }

    public void SetDoNotSell(bool doNotSell) { }

    public void SetUserId(string userId) { }

    public void SetUserConsent(bool hasConsent) { }

    public IDisposable Listen(IAdMediationListener listener)
    {
        _listener = listener;
        return Disposable.Create(() => _listener = null);
    }

    public bool IsReady(string adUnit) => _loaded?.AdUnitIdentifier == adUnit;

    public void Load(string adUnit) =>
        _loading.Disposable = Timers
            .After(LoadSeconds, unscaled: true)
            .SubscribeBlind(() =>
            {
                _loaded = new(adUnit, "Local", Placement: "", "piggy-bank", Revenue: 0);
                _listener?.OnRewardedAdLoadedEvent(_loaded);
            });

    public void Show(string adUnit, string placement)
    {
        // The null test is needed besides IsReady, which would answer true for a null ad unit when
        // nothing is loaded.
        if (_loaded is null || !IsReady(adUnit))
        {
            _listener?.OnRewardedAdFailedToDisplayEvent(adUnit, new("NotLoaded", "No video is loaded"), null);
            return;
        }

        var ad = _loaded with { Placement = placement };
        // Cleared before the film starts, so IsReady is false during playback and a Load made
        // meanwhile is not wiped at the end.
        _loaded = null;
        var view = StandInVideoView.Build();
        view.Node.AddTo(disposer);
        view.Node.SetParent(loop.Scenes.Persistent.Root);
        var backKey = backButton.Intercept(view.Stop).AddTo(view);
        view.OnEnded.Subscribe(wasWatched =>
            {
                // Given back at once, since the view lives on for its fade and would otherwise go
                // on catching the back button.
                backKey.Dispose();
                // The reward is reported before the close, and only for a film watched to its end.
                if (wasWatched)
                    _listener?.OnRewardedAdReceivedRewardEvent(ad);
                _listener?.OnRewardedAdClosedEvent(ad);
            })
            .AddTo(view);
        _listener?.OnRewardedAdDisplayedEvent(ad);
    }
}
