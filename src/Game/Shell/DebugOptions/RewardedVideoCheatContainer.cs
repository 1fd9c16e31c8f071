/*
 * Plays rewarded videos on demand and can make them appear unavailable. AdLocation selects the
 * placement that the show action uses, and the override goes to the cheat service and not to a
 * single placement.
 */
using CountingHouse.App.DebugOptions;
using CountingHouse.Game.Ads;
using CountingHouse.Services.RewardedVideo;
using CountingHouse.Services.RewardedVideo.Placements;

namespace CountingHouse.Game.Shell.DebugOptions;

public sealed class RewardedVideoCheatContainer : AbstractCheatContainer
{
    private const string Category = "Rewarded Video";

    private readonly ICheatRewardedVideoService _service;

    public RewardedVideoCheatContainer(
        IDisposer disposer,
        IRewardedVideoCollectionModel<AdLocation> placements,
        ICheatRewardedVideoService service,
        EngineLog console
    )
        : base(disposer)
    {
        _service = service;
        // Read when the show action is tapped, so a change here counts from the next video on.
        Value("AdLocation", Category, 1, () => AdLocation, location => AdLocation = location, "Ad Location");
        // No reward: this only shows that a video plays through.
        Action(
            "ShowAd",
            Category,
            2,
            () =>
                placements[AdLocation]
                    .Show(null)
                    .Then(
                        response =>
                        {
                            // Only a video watched to its end is logged. Other results pass
                            // silently, and the empty second handler does the same for a failed
                            // request.
                            if (response.Result == RewardedVideoResult.Finished)
                                console.Info("Cheat ad shown!");
                        },
                        _ => { }
                    ),
            "Show Ad"
        );
        Value("OverwriteToUnavailable", Category, 3, () => OverwriteToUnavailable, SetOverride, "Make Ads Unavailable");
    }

    public AdLocation AdLocation { get; private set; } = AdLocation.VIP;

    /// <summary>
    /// Remembers what was last asked for here; it is not read back from the service.
    /// </summary>
    public bool OverwriteToUnavailable { get; private set; }

    /// <summary>
    /// Switching off removes the override and does not force videos to be available, so the
    /// service's own state shows again.
    /// </summary>
    public void SetOverride(bool unavailable)
    {
        OverwriteToUnavailable = unavailable;
        if (unavailable)
            _service.OverrideRewardedVideoState(RewardedVideoState.Unavailable);
        else
            _service.RemoveVideoStateOverride();
    }
}
