/*
 * Decides when to ask for a rating and pays the reward for it. A closed panel leads to a check one
 * frame later, and if the conditions hold, OnOpenReview fires. Its subscribers show the question
 * and report back through SetHasSeenPanel and ReceiveReward, whose flags are kept in the
 * persistence and steer later checks.
 */
using CountingHouse.App.Device;
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Floaters;
using CountingHouse.Game.Tutorials;

namespace CountingHouse.Game.Shell.RateUs;

public interface IRateUsModel
{
    IObservable<Unit> OnOpenReview { get; }
    IReadOnlyReactiveProperty<bool> CanReceiveReward { get; }
    double GemRewardAmount { get; }
    bool ShowStars { get; }
    float RewardDelaySeconds { get; }
    void SetHasSeenPanel();
    /// <summary>
    /// Pays without looking at CanReceiveReward, so callers must check that first.
    /// </summary>
    void ReceiveReward();
}

public interface IDebugRateUsModifier
{
    /// <summary>
    /// Fires the signal directly, past the level, seen and open-panel conditions.
    /// </summary>
    void ForceOpen();
}

/// <summary>Asks once for a rating, when a player who has come far closes a panel and nothing else is going on.</summary>
public sealed class RateUsModel(
    RateUsConfig config,
    IRateUsPersistence persistence,
    IReputationLevelModel reputation,
    IPanelManagementService panels,
    IUnaskedPanelQueue unaskedPanels,
    ICurrencyCollectionProvider currencies,
    ICurrencyParticlesEffectModel particles,
    IApplicationPlatformService platform,
    IDisposer disposer
) : IRateUsModel, IDebugRateUsModifier, IInitializable
{
    /// <summary>
    /// Inclusive: level 3 is not asked, level 4 is.
    /// </summary>
    public const int RequiredReputationLevel = 4;

    private readonly Signal<Unit> _onOpenReview = new();

    // The other store forbids paying for a rating.
    private readonly IReadOnlyReactiveProperty<bool> _canReceiveReward = persistence
        .HasReceivedReward.Select(received => !platform.IsIos && !received && config.GiveReward)
        .ToReadOnlyReactiveProperty()
        .AddTo(disposer);

    public IObservable<Unit> OnOpenReview => _onOpenReview;
    public IReadOnlyReactiveProperty<bool> CanReceiveReward => _canReceiveReward;
    public double GemRewardAmount => config.GemRewardAmount;
    public bool ShowStars => config.ShowStars;
    public float RewardDelaySeconds => config.RewardDelaySeconds;

    /// <summary>
    /// Read afresh at each check; all four conditions must hold in that same frame.
    /// </summary>
    private bool ShouldShowPanel =>
        reputation.ReputationLevel.Value >= RequiredReputationLevel
        && !panels.IsAnyPanelOpen.Value
        && !persistence.HasSeenRateUsPanel.Value
        && !unaskedPanels.IsHeld.Value;

    /// <summary>
    /// The frame's wait lets a panel that opens right after the closed one count as open, so the
    /// question does not land on top of it.
    /// </summary>
    public void Initialize() =>
        panels
            .OnPanelClosed.SelectMany(_ => Frames.Next())
            .Where(_ => ShouldShowPanel)
            .Subscribe(_ => _onOpenReview.OnNext(Unit.Default))
            .AddTo(disposer);

    /// <summary>
    /// From here on ShouldShowPanel stays false while the flag is set.
    /// </summary>
    public void SetHasSeenPanel() => persistence.HasSeenRateUsPanel.Value = true;

    /// <summary>The thanks for a rating: the gold effect, and the gold itself, once.</summary>
    public void ReceiveReward()
    {
        // An amount of 0 books no transaction, yet the effect still plays and the reward still
        // counts as received.
        if (config.GemRewardAmount > 0)
            currencies[CurrencyType.Premium].Add(config.GemRewardAmount, EconomyTransactionSource.RateUsReward);
        particles.PlayParticles(CurrencyType.Premium);
        persistence.HasReceivedReward.Value = true;
    }

    public void ForceOpen() => _onOpenReview.OnNext(Unit.Default);
}
