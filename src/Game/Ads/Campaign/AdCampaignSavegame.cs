/*
 * Holds what the campaign saves: the duration behind its stock.
 */
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.Ads.Campaign;

public sealed class AdCampaignSavegame
{
    public DurationSavegame DurationSavegame = new();
}
