/*
 * Stores the rate-us flags; both start as false.
 */
namespace CountingHouse.Game.Shell.RateUs;

public sealed class RateUsSavegame
{
    public bool HasSeenRateUsPanel;
    public bool HasReceivedReward;
}
