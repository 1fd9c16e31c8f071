/*
 * Tests the rewarded video service in a started game whose ad mediation, audio and ad unit
 * settings are replaced. The tests play the ad network: they call the listener that the service
 * registered with ScriptedMediation, then check which units were loaded, whether the sound is
 * muted, and what the player and the statistics were told. Results reach _results through Show,
 * and watched events reach _watched through the subscription made in the constructor. Running the
 * harness moves the game past time-outs and retry intervals.
 */
using CountingHouse.App.Audio;
using CountingHouse.App.Settings;
using CountingHouse.Game.Ads;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.AdUnits;
using CountingHouse.Services.RewardedVideo.Network;
using CountingHouse.Services.RewardedVideo.Statistics;

namespace CountingHouse.Tests.Services.RewardedVideo;

public sealed class RewardedVideoServiceTests : IDisposable
{
    private static readonly MediatedAd Ad = new("default", "network", "", "creative", 0.008);
    private static readonly MediationError Error = new("NoFill", "Nothing to show");

    private readonly ScriptedMediation _mediation = new();
    private readonly Speakers _speakers = new();
    private readonly GameHarness _game;
    private readonly IRewardedVideoService _service;
    private readonly List<RewardedVideoWatchedEvent> _watched = [];
    private readonly List<RewardedVideoResult> _results = [];

    public RewardedVideoServiceTests()
    {
        _game = GameHarness.Start(scope =>
        {
            // The callback is run for more scopes than one, and the replacements belong only where
            // the game binds the originals. Each original is unbound first so that it does not
            // stand beside its replacement.
            if (scope.Name != "Project")
                return;
            scope.Unbind<IAdMediation>();
            scope.BindInstance<IAdMediation>(_mediation);
            scope.Unbind<IRewardedVideoAudioService>();
            scope.BindInstance<IRewardedVideoAudioService>(_speakers);
            scope.Unbind<MaxMediationAdUnitConfig>();
            // The units are listed out of order on purpose of the theory below: 5, 12, 1 must
            // still give the best unit that the revenue reaches.
            scope.BindInstance(
                new MaxMediationAdUnitConfig(
                    "default",
                    "",
                    [new(5, "mid", ""), new(12, "high", ""), new(1, "low", "")],
                    2
                )
            );
        });
        _service = _game.Get<IRewardedVideoService>();
        _service.OnVideoWatched.Subscribe(_watched.Add);
    }

    /// <summary>
    /// Set only once the service has called Listen, which has happened by the time the harness has
    /// started.
    /// </summary>
    private IAdMediationListener Network => _mediation.Listener!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_video_shows_only_when_ready_and_is_silent_until_its_result()
    {
        // IsReady of the scripted mediation is true from the start, so this failure shows that the
        // service waits for the loaded event.
        Show();
        Assert.Equal([RewardedVideoResult.Failed], _results);
        Assert.False(_speakers.IsMuted);

        LoadAndShow();
        // A second request during a video fails at once and leaves the first running. That is why
        // the list below ends with Finished, though that video was asked for earlier.
        Show();
        Assert.True(_speakers.IsMuted);
        Network.OnRewardedAdReceivedRewardEvent(Ad);

        Assert.Equal([RewardedVideoResult.Failed, RewardedVideoResult.Failed, RewardedVideoResult.Finished], _results);
        Assert.Equal(new(true, "VIP", new("default", "network", "creative", 0.008), null), Assert.Single(_watched));
        Assert.False(_speakers.IsMuted);
        // The video earned 0.008, which is enough for "mid" but not for "high", so the next load
        // changes unit.
        Assert.Equal("mid", _mediation.Loads[^1]);
    }

    [Fact]
    public void A_display_failure_fails_the_video_and_loads_another()
    {
        LoadAndShow();
        // Drops the loads made so far, so that the single one counted below is the one the failure
        // caused.
        _mediation.Loads.Clear();
        Network.OnRewardedAdFailedToDisplayEvent("default", Error, Ad);

        Assert.Equal([RewardedVideoResult.Failed], _results);
        Assert.False(Assert.Single(_watched).Success);
        Assert.False(_speakers.IsMuted);
        Assert.Single(_mediation.Loads);
        Assert.Equal(0, _game.Get<IRewardedVideoStatisticsModel<AdLocation>>().TotalWatchedCount.Value);
    }

    [Fact]
    public void A_result_after_the_timeout_is_rewarded_but_not_counted()
    {
        LoadAndShow();
        // Sixty-one seconds pass the time-out: the error is logged and the sound comes back, but
        // the player's promise stays open for a late answer.
        _game.Run(61);
        _game.ExpectError("Showing video failed");
        Assert.False(_speakers.IsMuted);
        Assert.Empty(_results);

        Network.OnRewardedAdReceivedRewardEvent(Ad);
        Assert.Equal([RewardedVideoResult.Finished], _results);
        // The one event is the failed one without ad data, so the late reward reaches the player
        // and adds no second event.
        Assert.Equal(new(false, "VIP", null, null), Assert.Single(_watched));
    }

    [Fact]
    public void A_video_closed_early_offline_ends_at_once_without_a_reward()
    {
        LoadAndShow();
        _game.Platform.IsNetworkReachable = false;
        // The step lets the game notice the lost connection before the video closes.
        _game.Step();
        _mediation.Loads.Clear();
        Network.OnRewardedAdClosedEvent(Ad);

        Assert.False(_speakers.IsMuted);
        Assert.Equal([RewardedVideoResult.Failed], _results);
        Assert.Empty(_mediation.Loads);
        // Long past the time-out, which would log an error and count a failed video.
        _game.Run(61);
        Assert.Empty(_watched);
    }

    [Fact]
    public void A_failed_load_is_retried_after_its_interval_and_only_with_a_connection()
    {
        _mediation.Loads.Clear();
        Network.OnRewardedAdFailedEvent("default", Error);
        // Nine seconds are short of the retry interval. The next five pass it, but offline nothing
        // loads; back online, two steps are enough, with no new wait.
        _game.Run(9);
        Assert.Empty(_mediation.Loads);
        _game.Platform.IsNetworkReachable = false;
        _game.Run(5);
        Assert.Empty(_mediation.Loads);
        _game.Platform.IsNetworkReachable = true;
        _game.Step(2);
        Assert.Single(_mediation.Loads);
    }

    /// <summary>
    /// The cases fit thresholds per thousand videos: 0.005 gives 5 and reaches "mid", 0.02 gives 20
    /// and passes 12, 0.0005 gives 0.5 and stays below "low". Zero and negative revenues do not
    /// count, so "high" outlasts two zeros. In the last case only the two newest earnings, 0.001
    /// and 0.003, count, and the 0.9 is forgotten.
    /// </summary>
    [Theory]
    [InlineData("default")]
    [InlineData("default", 0.0, -1.0)]
    [InlineData("default", 0.0005)]
    [InlineData("mid", 0.005)]
    [InlineData("high", 0.02, 0.0, 0.0)]
    [InlineData("low", 0.9, 0.001, 0.003)]
    public void The_unit_follows_the_newest_earning_videos(string unit, params double[] revenues)
    {
        foreach (var revenue in revenues)
        {
            _game.Get<IDebugRewardedVideoStatisticsModel<AdLocation>>().AddAdsWatched(1, revenue);
            _game.Step();
        }
        Assert.Equal(unit, _mediation.Loads[^1]);
    }

    /// <summary>
    /// The result is added only when the promise resolves, so an empty list means that the video is
    /// still pending.
    /// </summary>
    private void Show() => _service.Show("VIP", null).Then(response => _results.Add(response.Result));

    private void LoadAndShow()
    {
        Network.OnRewardedAdLoadedEvent(Ad);
        Show();
        Network.OnRewardedAdDisplayedEvent(Ad);
    }

    private sealed class Speakers : IRewardedVideoAudioService
    {
        public bool IsMuted { get; private set; }

        public void TemporaryMute() => IsMuted = true;

        public void RestoreSettings() => IsMuted = false;
    }

    private sealed class ScriptedMediation : IAdMediation
    {
        public IAdMediationListener? Listener { get; private set; }
        public List<string> Loads { get; } = [];
        public bool IsInitialized => true;
        public IObservable<Unit> OnInitialized => Observable.Never<Unit>();

        public IDisposable Listen(IAdMediationListener listener)
        {
            Listener = listener;
            return Disposable.Empty;
        }

        public bool IsReady(string adUnit) => true;

        public void Load(string adUnit) => Loads.Add(adUnit);

        /// <summary>
        /// Shows nothing and answers nothing: a video goes on until the test calls the listener.
        /// </summary>
        public void Show(string adUnit, string placement) { }

        public void Initialize() { }

        public void SetKey(string key) { }

        public void SetDoNotSell(bool doNotSell) { }

        public void SetUserId(string userId) { }

        public void SetUserConsent(bool hasConsent) { }
    }
}
