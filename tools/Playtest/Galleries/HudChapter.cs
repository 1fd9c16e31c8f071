using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class HudChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        var panels = game.Get<IPanelManagementService>();
        Shoot("new-game", after: 1);

        foreach (var feature in game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        game.BuildBank(BankProgress.HalfBuilt);
        game.Currency(CurrencyType.Premium).SetAmount(140);
        game.Currency(CurrencyType.AdTickets).SetAmount(3);
        panels.CloseAllPanels();
        Reach(level: 4, plus: 60);
        game.Run(1);
        panels.CloseAllPanels();
        Shoot("playing", after: 130);
        ShootReputation("reputation");
        game.Tap(game.Find<Game.BusinessMode.MiniGame.OpenMiniGamePanelView>().Button);
        Shoot("games-coming-soon", after: 0.2);

        game.Get<IAdCampaignModel>().WatchAd();
        game.Currency(CurrencyType.Cash).SetAmount(888.88e18);
        game.Currency(CurrencyType.Premium).SetAmount(88_888);
        Shoot("rich", after: 8);
        // A little short of a billion, which must not round into a thousand millions.
        game.Currency(CurrencyType.Cash).SetAmount(999_999_600);
        Shoot("cash-short-of-a-billion", after: 1);

        game.Get<IPlayableAreaSelectionModel>().OpenFor(AreaId.ServiceArea);
        game.Run(1);
        Reach(level: 5);
        Shoot("level-up-card-turning", after: 1.2);
        Shoot("level-up", after: 0.8);
        panels.CloseAllPanels();

        Reach(level: game.Get<IReputationData>().GetMaxReputationLevel());
        Shoot("level-up-no-customer", after: 2);
        panels.CloseAllPanels();
        ShootReputation("reputation-max");

        void Reach(int level, double plus = 0) =>
            game.Currency(CurrencyType.Reputation)
                .SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level) + plus);

        void ShootReputation(string name)
        {
            game.Tap(game.Find<OpenReputationPanelView>().Button);
            Shoot(name, after: 0.5);
            panels.CloseAllPanels();
        }

        void Shoot(string name, double after)
        {
            game.Run(after);
            gallery.Shoot("hud-" + name);
        }
    }
}
