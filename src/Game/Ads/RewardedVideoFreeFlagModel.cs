/*
 * Works out from the player's items whether a video may be skipped, and why. The reason is
 * computed first and the yes-or-no flag is derived from it, so the two rest on the same source.
 */
using CountingHouse.Game.Economy.Items;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.Ads;

/// <summary>Owning "no ads" skips every video for nothing; failing that, a ticket does.</summary>
public sealed class RewardedVideoFreeFlagModel : AbstractDisposableFeature, IRewardedVideoFreeFlagProvider
{
    public RewardedVideoFreeFlagModel(IGameItemCollectionModel items)
    {
        // The order of the cases matters: a player with "no ads" and 3 tickets gets NoAds, and
        // AdTicketModel deducts only for the AdTicket reason.
        CurrentSkipReason = Owns(GameItemType.NoAds)
            .CombineLatest(
                Owns(GameItemType.AdTickets),
                (noAds, ticket) =>
                    noAds ? RewardedVideoSkipReason.NoAds
                    : ticket ? RewardedVideoSkipReason.AdTicket
                    : RewardedVideoSkipReason.None
            )
            .Select(reason => reason.GetStringRepresentation()!)
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);
        AutoGiveReward = CurrentSkipReason
            .Select(reason => !RewardedVideoSkipReason.None.Is(reason))
            .ToReadOnlyReactiveProperty()
            .AddTo(Disposer);

        // True while at least one item of the type has any amount.
        IObservable<bool> Owns(GameItemType type) => items.OfType(type).Select(item => item.HasAny).CombineUsingOr();
    }

    public IReadOnlyReactiveProperty<string> CurrentSkipReason { get; }

    public IReadOnlyReactiveProperty<bool> AutoGiveReward { get; }
}
