/*
 * Turns the campaign's savegame into the duration persistence that its model counts with. The
 * factory is handed the Disposer, to tie what it creates to this object's lifetime.
 */
using CountingHouse.App.Saving;
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.Ads.Campaign;

public interface IAdCampaignPersistence
{
    IDurationPersistence DurationPersistence { get; }
}

public sealed class AdCampaignPersistence : AbstractPersistence, IAdCampaignPersistence
{
    public AdCampaignPersistence(AdCampaignSavegame savegame, IDurationPersistenceFactory durations) =>
        DurationPersistence = durations.Create(savegame.DurationSavegame, Disposer);

    public IDurationPersistence DurationPersistence { get; }
}
