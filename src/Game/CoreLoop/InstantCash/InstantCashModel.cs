/*
 * Runs a timed offer of idle cash for a rewarded video. Once Initialize has subscribed, each time
 * update checks CanAppear, and Appear raises the offer and starts the timer that ends in Dismiss,
 * which takes it down and starts the cooldown. Opening the panel fixes the amount, ShowAd plays
 * the video, and Collect pays that amount if the video was finished. _isActive tells whether the
 * offer is up, while IsAvailable also depends on the open panel and on a video being ready.
 */
using CountingHouse.App.Audio;
using CountingHouse.App.Time.Countdowns;
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Ads;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.Analytics.Videos;
using CountingHouse.Game.CoreLoop.IdleCash;
using CountingHouse.Game.CoreLoop.InstantBonuses;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.CoreLoop.InstantCash;

public interface IInstantCashProvider
{
    /// <summary>Fixed as the panel opens, and 0 once it is paid.</summary>
    IReadOnlyReactiveProperty<double> CashAmount { get; }
}

/// <summary>Switching it off stops new offers, and leaves one that is up.</summary>
public interface IInstantCashModel : IInstantCashProvider, IInstantBonusModel, ITogglableFeature;

/// <summary>The VIP's offer: idle income for a video, now and then.</summary>
public sealed class InstantCashModel : AbstractDisposableFeature, IInstantCashModel, IInitializable
{
    private readonly IInstantCashData _data;
    private readonly IIdleCashCalculationModel _idleCash;
    private readonly IRewardedVideoModel<AdLocation> _video;
    private readonly IRewardedVideoContextFactory _contexts;
    private readonly IGameItemModel _cash;
    private readonly ICurrencyParticlesEffectModel _particles;
    private readonly IScaledTimeProvider _time;
    private readonly ISessionService _sessions;
    private readonly IFirstTimeProgressionEventModel _firstTimes;
    private readonly IObservable<Unit> _onPanelOpened;
    private readonly ReactiveProperty<bool> _isActive = new();
    private readonly ReactiveProperty<double> _cashAmount = new();
    /// <summary>
    /// Assigning a new timer or null disposes the one before, so an old timer can't dismiss a later
    /// offer.
    /// </summary>
    private readonly SerialDisposable _availabilityTimer = new();
    private bool _isEnabled = true;
    private bool _hasFinishedInitialDelay;
    /// <summary>
    /// Measured on the clock of _time. It starts at 0, so the first offer waits for the initial
    /// delay and not for a cooldown.
    /// </summary>
    private double _nextAppearTime;
    private int _displaysSinceSessionStart;
    private int _watchesSinceSessionStart;

    public InstantCashModel(
        IInstantCashData data,
        IIdleCashCalculationModel idleCash,
        IRewardedVideoCollectionModel<AdLocation> videos,
        IRewardedVideoContextFactory contexts,
        IGameItemCollectionModel items,
        ICurrencyParticlesEffectModel particles,
        IScaledTimeProvider time,
        ISessionService sessions,
        IFirstTimeProgressionEventModel firstTimes,
        IPanelManagementService panels
    )
    {
        (_data, _idleCash, _contexts, _particles) = (data, idleCash, contexts, particles);
        (_time, _sessions, _firstTimes) = (time, sessions, firstTimes);
        _video = videos[AdLocation.VIP];
        _cash = items[GameItemType.Cash, 0];
        _onPanelOpened = panels.OnPanelOpened.ForPanel<InstantCashPanelView>();

        _availabilityTimer.AddTo(Disposer);
        Timers.After(data.InitialDelaySeconds).Subscribe(_ => _hasFinishedInitialDelay = true).AddTo(Disposer);

        // An offer does not run out on a player who is reading it.
        var isPanelOpen = panels.OpenPanelsCount.Select(_ => panels.IsPanelOpen(typeof(InstantCashPanelView)));
        // A ready video is required in either case. An offer that is up turns unavailable when the
        // video is gone, and comes back if one is ready again before the timer ends, since
        // _isActive keeps its value meanwhile.
        IsAvailable = _isActive
            .CombineLatest(
                isPanelOpen,
                _video.IsAvailable,
                (isActive, isOpen, hasVideo) => (isActive || isOpen) && hasVideo
            )
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
    }

    public InstantBonusType InstantBonusType => InstantBonusType.InstantCash;
    public IReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public IReadOnlyReactiveProperty<double> CashAmount => _cashAmount;

    /// <summary>Silent, as this offer's panel closes as soon as the video starts.</summary>
    public IObservable<Unit> AdShown => Observable.Never<Unit>();

    /// <summary>
    /// _isActive is tested besides IsAvailable because an offer without a ready video is active yet
    /// unavailable; without that test Appear would run again on the next update, restart the timer
    /// and count another display.
    /// </summary>
    private bool CanAppear =>
        _isEnabled
        && !_isActive.Value
        && !IsAvailable.Value
        && _hasFinishedInitialDelay
        && _nextAppearTime < _time.Time;

    public void Initialize()
    {
        // Both counts go into the video's context and start over with each session.
        _sessions
            .OnSessionStart.Subscribe(_ => _displaysSinceSessionStart = _watchesSinceSessionStart = 0)
            .AddTo(Disposer);
        _time.OnUpdate.Where(_ => CanAppear).Subscribe(Appear).AddTo(Disposer);
        _onPanelOpened.Subscribe(FixAmount).AddTo(Disposer);
    }

    public void SetIsEnabled(bool isEnabled) => _isEnabled = isEnabled;

    /// <summary>
    /// Runs when the timer ends and again when the panel closes, and the later call sets the
    /// cooldown: with 60 seconds of it, a timer ending at 100 and a panel closed at 130, the next
    /// offer comes after 190.
    /// </summary>
    public void Dismiss()
    {
        _isActive.Value = false;
        _availabilityTimer.Disposable = null;
        _nextAppearTime = _time.Time + _data.CooldownSeconds;
    }

    /// <summary>
    /// The watch count goes up before the video starts, so the first of a session is sent as 1, and
    /// a video left unfinished counts too.
    /// </summary>
    public void ShowAd() =>
        _video
            .Show(_contexts.CreateInstantCashContext(_displaysSinceSessionStart, ++_watchesSinceSessionStart))
            .Then(Collect);

    private void Appear()
    {
        _isActive.Value = true;
        _availabilityTimer.Disposable = Timers.After(_data.AvailableForSeconds).Subscribe(_ => Dismiss());
        _displaysSinceSessionStart++;
        _firstTimes.TryPublishAdPlacementShownEvent(AdLocation.VIP);
    }

    /// <summary>
    /// One hour of idle income times the hours in the data: at 500 an hour and 2 hours, 1000. A
    /// rate that changes while the panel is open does not alter it.
    /// </summary>
    private void FixAmount() =>
        _cashAmount.Value = _data.GameHoursOfIncome * _idleCash.GetTotalIdleCash(TimeSpan.SecondsPerHour);

    /// <summary>
    /// An unfinished video pays nothing and leaves the amount as it was.
    /// </summary>
    private void Collect(AdResponse response)
    {
        if (!response.IsFinished)
            return;
        _cash.AddAmount(_cashAmount.Value);
        // Cleared after the payment, so a further response would add 0 until the panel opens again
        // and fixes a new amount.
        _cashAmount.Value = 0;
        _particles.PlayParticles(CurrencyType.Cash);
        SoundEffectService.Play(SoundEffectId.CashGainSpecial);
    }
}
