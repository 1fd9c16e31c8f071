/*
 * Turns an idle cash payout into a pop-up and offers a rewarded video for more. A payout notice
 * from the calculation model waits one frame, is dropped if payouts are disabled by then, and
 * otherwise runs TriggerIdleCashPanel, which raises the signals that listeners can open the panel
 * on. ShowRewardedAd starts the video, and Reward collects the boosted cash only for a finished
 * one. The signals and the subscription are tied to this feature's Disposer.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.Analytics.Videos;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.CoreLoop.IdleCash.PopUp;

public interface IIdleCashPopUpModel
{
    IObservable<Unit> OnTriggerPanelOpen { get; }
    IObservable<Unit> OnAdRewardReceived { get; }
    IObservable<Unit> OnIdleCashCollected { get; }

    /// <summary>A video that is watched to its end doubles the last payout.</summary>
    void ShowRewardedAd();
    void TriggerIdleCashPanel();
}

public interface IDebugIdleCashPopUpModel
{
    void ForceOpenPanel();
}

public sealed class IdleCashPopUpModel : AbstractDisposableFeature, IIdleCashPopUpModel, IDebugIdleCashPopUpModel
{
    private readonly IIdleCashCalculationModel _idleCash;
    private readonly IIdleTimeProvider _absence;
    private readonly IRewardedVideoModel<AdLocation> _video;
    private readonly IRewardedVideoContextFactory _contexts;
    private readonly IFirstTimeProgressionEventModel _firstTimes;
    private readonly Signal<Unit> _onTriggerPanelOpen = new();
    private readonly Signal<Unit> _onAdRewardReceived = new();
    private readonly Signal<Unit> _onIdleCashCollected = new();

    public IdleCashPopUpModel(
        IIdleCashCalculationModel idleCash,
        IIdleCashTimeModel payouts,
        IIdleTimeProvider absence,
        IRewardedVideoCollectionModel<AdLocation> videos,
        IRewardedVideoContextFactory contexts,
        IFirstTimeProgressionEventModel firstTimes
    )
    {
        (_idleCash, _absence, _contexts, _firstTimes) = (idleCash, absence, contexts, firstTimes);
        _video = videos[AdLocation.IdleCash];
        _onTriggerPanelOpen.AddTo(Disposer);
        _onAdRewardReceived.AddTo(Disposer);
        _onIdleCashCollected.AddTo(Disposer);

        // A tutorial may have begun in the frame since the payout.
        idleCash
            .OnShowIdleCashPanel.DelayFrame(1, FrameKind.Update)
            .Where(_ => payouts.IsEnabled)
            .Subscribe(TriggerIdleCashPanel)
            .AddTo(Disposer);
    }

    public IObservable<Unit> OnTriggerPanelOpen => _onTriggerPanelOpen;
    public IObservable<Unit> OnAdRewardReceived => _onAdRewardReceived;
    public IObservable<Unit> OnIdleCashCollected => _onIdleCashCollected;

    /// <summary>
    /// Takes the same path as a payout, but without the frame's delay and the IsEnabled check.
    /// </summary>
    public void ForceOpenPanel() => TriggerIdleCashPanel();

    /// <summary>
    /// No cash moves here, only events: the first-time event, then the collected signal, then the
    /// open signal, so collection listeners are told before panel listeners.
    /// </summary>
    public void TriggerIdleCashPanel()
    {
        _firstTimes.TryPublishIdleCashCollectedEvent();
        _onIdleCashCollected.OnNext(Unit.Default);
        _onTriggerPanelOpen.OnNext(Unit.Default);
    }

    public void ShowRewardedAd()
    {
        // Reads the boosted amount and the idle times at each request, not at construction.
        var context = _contexts.CreateIdleCashContext(
            _idleCash.BoostedCashAmount.Value,
            _absence.CappedIdleSeconds.Value,
            _absence.MaxIdleSeconds.Value
        );
        _video.Show(context).Then(Reward);
    }

    /// <summary>
    /// An unfinished video gives nothing and raises no signal. For a finished one the cash is
    /// collected first, so OnAdRewardReceived is raised only after the collection call.
    /// </summary>
    private void Reward(AdResponse response)
    {
        if (!response.IsFinished)
            return;
        _idleCash.CollectAdBoosted();
        _onAdRewardReceived.OnNext(Unit.Default);
    }
}
