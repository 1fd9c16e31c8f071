/*
 * Lets the ticket currency react to skipped videos by itself, so the code that skips a video need
 * not deduct anything.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Items.Ranges;
using CountingHouse.Services.RewardedVideo;

namespace CountingHouse.Game.Ads.Tickets;

/// <summary>A currency that spends itself: one ticket for each video that it stands in for.</summary>
public sealed class AdTicketModel : CurrencyModel
{
    /// <summary>
    /// Skips for other reasons, such as NoAds, are filtered out and cost nothing. The subscription
    /// lives as long as the model's Disposer, so each live instance would deduct its own ticket.
    /// </summary>
    public AdTicketModel(
        ILogger logger,
        IGameItemPersistence persistence,
        IGameItemAmountConstraintResolver constraints,
        IEconomyTransactionEventBus transactions,
        IEconomyTransactionPayloadFactory payloads,
        IRewardedVideoService videos
    )
        : base(logger, persistence, constraints, transactions, payloads) =>
        videos
            .OnVideoSkipped.Where(skip => RewardedVideoSkipReason.AdTicket.Is(skip.SkipReason))
            .Subscribe(_ => TryDeductAmount(1))
            .AddTo(Disposer);

    /// <summary>
    /// Hides the base class's factory of the same name; AdTicketGameInstaller binds this one.
    /// </summary>
    public new sealed class Factory
        : CustomFactory<IGameItemPersistence, GameItemModel, AdTicketModel>,
            IAdTicketModelFactory;
}
