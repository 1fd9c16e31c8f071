/*
 * Turns an absence into cash, credits it and announces it to the pop-up. TriggerIdleCash takes the
 * regions' rates from GetTotalIdleCash, adds the campaign's share and publishes the amounts before
 * crediting. CollectAdBoosted later relies on those stored amounts to credit only the difference.
 */
using CountingHouse.Game.CoreLoop.Income;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.CoreLoop.IdleCash;

public interface IIdleCashCalculationModel
{
    IObservable<Unit> OnShowIdleCashPanel { get; }

    /// <summary>The last payout, which is credited already.</summary>
    IReadOnlyReactiveProperty<double> CashAmount { get; }
    IReadOnlyReactiveProperty<double> AdBoostFactor { get; }
    IReadOnlyReactiveProperty<double> BoostedCashAmount { get; }
    void TriggerIdleCash(long cappedIdleSeconds);

    /// <summary>Credits what a video adds to the last payout.</summary>
    void CollectAdBoosted();

    /// <summary>What the bank earns in so long an absence, without a campaign.</summary>
    double GetTotalIdleCash(double seconds);
}

public sealed class IdleCashCalculationModel(
    IPlayableStageIdleCashCalculationModel regions,
    ITimedBoostCalculator campaign,
    IGameItemProcessingLocator rewards
) : IIdleCashCalculationModel
{
    public const double IdleCashFactor = 0.15;

    private readonly Signal<Unit> _onShowPanel = new();
    private readonly ReactiveProperty<double> _amount = new();
    private readonly ReactiveProperty<double> _boostedAmount = new();

    public IObservable<Unit> OnShowIdleCashPanel => _onShowPanel;
    public IReadOnlyReactiveProperty<double> CashAmount => _amount;
    /// <summary>
    /// Multiplies the whole payout, including the part credited before the video.
    /// </summary>
    public IReadOnlyReactiveProperty<double> AdBoostFactor { get; } = new ReactiveProperty<double>(2);
    public IReadOnlyReactiveProperty<double> BoostedCashAmount => _boostedAmount;

    /// <summary>
    /// Rates of 10 and 30 a second over 3600 seconds give 40 * 3600 * 0.15 = 21600.
    /// </summary>
    public double GetTotalIdleCash(double seconds) =>
        regions.All.Sum(region => region.IdleCashPerSecond.Value) * seconds * IdleCashFactor;

    public void TriggerIdleCash(long cappedIdleSeconds)
    {
        var earned = GetTotalIdleCash(cappedIdleSeconds);
        // The campaign factor is a share on top, not a multiplier: 0.5 turns 21600 into 32400, and
        // 0 changes nothing.
        _amount.Value = earned + earned * campaign.GetTimedBoostFactor(cappedIdleSeconds);
        _boostedAmount.Value = _amount.Value * AdBoostFactor.Value;
        // A payout of zero still overwrites the last amounts, but credits nothing and opens no
        // panel.
        if (_amount.Value <= 0)
            return;
        Credit(_amount.Value);
        _onShowPanel.OnNext(Unit.Default);
    }

    /// <summary>
    /// With 32400 paid and 64800 boosted, the remaining 32400 is credited.
    /// </summary>
    public void CollectAdBoosted() => Credit(_boostedAmount.Value - _amount.Value);

    private void Credit(double cash) =>
        rewards.Process(
            new RewardDto(RewardFeedbackType.CurrencyParticles, new RewardItem(GameItemType.Cash, 0, cash))
        );
}
