/*
 * Keeps a stock of real time during which income is boosted, and adds up to 1800 seconds per
 * finished video, to 7200 at most. One duration holds the state; Factor, Progress and
 * CappedExtensionTime are streams derived from it, so they follow its changes by themselves.
 * WatchAd checks for room and for a wasteful ticket, Watch shows the video, and Reward writes the
 * gained time back to the duration.
 */
using CountingHouse.App.Time;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Ads.Tickets;
using CountingHouse.Game.Analytics.Videos;
using CountingHouse.Game.Economy.Boosts;
using CountingHouse.Game.World.Durations;
using CountingHouse.Game.World.Features;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.Ads.Campaign;

public sealed class AdCampaignModel : AbstractDisposableFeature, IAdCampaignModel
{
    private readonly IDurationModel _duration;
    private readonly IRewardedVideoModel<AdLocation> _video;
    private readonly IRewardedVideoFreeFlagProvider _freeFlag;
    private readonly IRewardedVideoContextFactory _contexts;
    private readonly IAdTicketConfirmationPanelModel _confirmation;
    private readonly ReactiveProperty<bool> _isEnabled = new(true);
    /// <summary>
    /// Counts videos as they are requested, not as they finish, since Watch raises it before the
    /// response comes.
    /// </summary>
    private int _adBoostWatchesSinceSessionStart;

    public AdCampaignModel(
        IAdCampaignPersistence persistence,
        IDurationFactory durations,
        IRewardedVideoCollectionModel<AdLocation> videos,
        IRewardedVideoFreeFlagProvider freeFlag,
        IRewardedVideoContextFactory contexts,
        IAdTicketConfirmationPanelModel confirmation,
        IFeatureUnlockCollectionModel features,
        ISessionService sessions
    )
    {
        _duration = durations.Create(persistence.DurationPersistence, EngineTimeType.RealTime).AddTo(Disposer);
        _video = videos[AdLocation.AdCampaign];
        (_freeFlag, _contexts, _confirmation) = (freeFlag, contexts, confirmation);
        // Comes before the streams below, so that they begin from the corrected duration.
        RestartIfAhead();

        Factor = IsActive.Select(isActive => isActive ? BoostFactor : 1).ToReadOnlyReactiveProperty().AddTo(Disposer);
        // The stock as a share of the maximum: 1800 seconds left give 0.25. An inactive duration
        // gives 0, whatever its seconds say.
        Progress = EndsInSeconds
            .CombineLatest(IsActive, (left, isActive) => isActive ? (float)(left / MaxDurationSeconds) : 0)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        // The room left under the maximum, cut to one increment: 3000 seconds left give 1800, 6600
        // give 600, and a full stock gives 0.
        CappedExtensionTime = EndsInSeconds
            .Select(left => Math.Clamp(MaxDurationSeconds - left, 0, IncrementSeconds))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);

        features[FeatureId.AdCampaign].IsUnlocked.Subscribe(SetIsEnabled).AddTo(Disposer);
        sessions.OnSessionStart.Subscribe(_ => _adBoostWatchesSinceSessionStart = 0).AddTo(Disposer);
    }

    public double MaxDurationSeconds => 7200;
    public double IncrementSeconds => 1800;
    public double BoostFactor => 2;
    public BoostSourceType BoostSourceType => BoostSourceType.AdCampaign;
    public BoostFactorType BoostFactorType => BoostFactorType.Temporary;

    public IReadOnlyReactiveProperty<double> Factor { get; }
    public IReadOnlyReactiveProperty<float> Progress { get; }
    public IReadOnlyReactiveProperty<double> CappedExtensionTime { get; }
    public IReadOnlyReactiveProperty<bool> IsEnabled => _isEnabled;
    public IReadOnlyReactiveProperty<bool> IsActive => _duration.IsActive;
    public IReadOnlyReactiveProperty<double> EndsInSeconds => _duration.EndsInSeconds;
    public IReadOnlyReactiveProperty<DateTime> StartsAt => _duration.StartsAt;
    public IReadOnlyReactiveProperty<DateTime> EndsAt => _duration.EndsAt;

    private bool CanExtend => EndsInSeconds.Value < MaxDurationSeconds;

    /// <summary>
    /// True with more than 5400 seconds left, when part of an increment would be lost, and only if
    /// a ticket stands in for the video.
    /// </summary>
    private bool WouldWasteTicket =>
        CappedExtensionTime.Value < IncrementSeconds
        && RewardedVideoSkipReason.AdTicket.Is(_freeFlag.CurrentSkipReason.Value);

    public void SetIsEnabled(bool isEnabled) => _isEnabled.Value = isEnabled;

    public void WatchAd()
    {
        if (!CanExtend)
            return;
        // Watch goes along as the callback, so on this path no video starts until the confirmation
        // calls it.
        if (WouldWasteTicket)
            _confirmation.OpenConfirmation(Watch);
        else
            Watch();
    }

    private void Watch()
    {
        // Meant for the video's context only; Reward works out the time anew, because the
        // countdown can move on while the video plays.
        var secondsAfter = Math.Min(EndsInSeconds.Value + IncrementSeconds, MaxDurationSeconds);
        _video
            .Show(_contexts.CreateAdBoostContext(++_adBoostWatchesSinceSessionStart, secondsAfter, MaxDurationSeconds))
            .Then(Reward);
    }

    private void Reward(AdResponse response)
    {
        if (!response.IsFinished)
            return;
        // Extending keeps the time still left, while a new start would replace it. From an
        // inactive duration, a whole increment fits under the maximum.
        if (IsActive.Value)
            _duration.ExtendBySeconds(CappedExtensionTime.Value);
        else
            _duration.StartNowUtc(IncrementSeconds);
        RestartIfAhead();
    }

    /// <summary>After the clock was set back, the stock would wait for its start, and the next video would replace it.</summary>
    private void RestartIfAhead()
    {
        // Starts from now with the whole duration, cut to the maximum: 9000 seconds would restart
        // as 7200. A start that is not ahead is left alone.
        if (_duration.StartsInSeconds.Value > 0)
            _duration.StartNowUtc(Math.Min(_duration.DurationSeconds.Value, MaxDurationSeconds));
    }
}
