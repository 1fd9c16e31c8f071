/*
 * Takes the HUD through a player's progress, from a new game to the highest reputation level, and
 * saves pictures on the way. Two short games come first, one for each of two languages, to catch
 * the cash figure while it counts. The main game then runs as one long sequence in which unlocked
 * features, currencies and reputation carry over from step to step, so moving a step changes the
 * pictures after it. Its local functions share that game and its panel service.
 */
using CountingHouse.App.Settings;
using CountingHouse.Game.Ads.Campaign;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Reputation;
using CountingHouse.Game.CoreLoop.Reputation.Bar;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.Presentation.Cash;
using CountingHouse.Game.Presentation.Hud.Bubbles;
using CountingHouse.Game.Shell.Settings;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class HudChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        foreach (var language in new[] { Language.English, Language.German })
            ShootSevenFigureCash(gallery, language);
        using var game = GameHarness.Start();
        var panels = game.Get<IPanelManagementService>();
        Shoot("new-game", after: 1);

        foreach (var feature in game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        game.BuildBank(BankProgress.HalfBuilt);
        game.Currency(CurrencyType.Premium).SetAmount(140);
        game.Currency(CurrencyType.AdTickets).SetAmount(3);
        panels.CloseAllPanels();
        // Gaining levels can bring up a level-up card, so a second is run and the panels are
        // closed again before the picture of plain play.
        Reach(level: 4, plus: 60);
        game.Run(1);
        panels.CloseAllPanels();
        Shoot("playing", after: 130);
        // Cash that rises from the bank under the corner buttons goes behind them.
        foreach (
            var corner in new Component[]
            {
                game.Find<OpenSettingsPanelView>().OpenButton,
                game.Find<SlidingBubbleSideBarView>(),
            }
        )
            game.Get<ICurrencyGainEffectModel>().ShowCurrencyGain(CurrencyType.Cash, 12_345, GroundUnder(corner));
        Shoot("cash-rising-under-the-corners", after: 0.2);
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
        // Taken 1.2 seconds after the level is reached, while the card still turns; the next
        // picture follows at 2 seconds, the same delay as for the last level below.
        Shoot("level-up-card-turning", after: 1.2);
        Shoot("level-up", after: 0.8);
        panels.CloseAllPanels();

        // The highest level is asked of the data, so this step follows along when levels are
        // added.
        Reach(level: game.Get<IReputationData>().GetMaxReputationLevel());
        Shoot("level-up-no-customer", after: 2);
        panels.CloseAllPanels();
        ShootReputation("reputation-max");

        // Finds the spot on the ground that the camera shows behind a control, by following the
        // view direction from the control's place in the world down to height zero. One direction
        // serves for the whole screen, which is exact when the camera's sight lines are parallel.
        Vector3 GroundUnder(Component control)
        {
            var camera = game.Get<GameCameraView>().Camera;
            var point = camera.ScreenToWorld(new Vector3(game.PositionOf(control.Node), 0));
            var forward = camera.Node.Forward;
            // With the point at height 10 and a forward Y of -0.5, the quotient is -20, so the
            // point moves 20 lengths forward and drops by 10 to the ground. Y is then set to 0 to
            // remove any rounding left over. The camera must not look level, or the divisor is
            // zero.
            return (point - forward * (point.Y / forward.Y)) with { Y = 0 };
        }

        // Sets the total instead of adding to it, so the result does not depend on reputation
        // earned before: level 4 with plus 60 lands 60 points beyond that level's threshold.
        void Reach(int level, double plus = 0) =>
            game.Currency(CurrencyType.Reputation)
                .SetAmount(game.Get<IReputationData>().GetReputationValueForLevel(level) + plus);

        // Closes the panels afterwards, so the next step starts from the bare HUD.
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

    /// <summary>Seven characters of cash, counting up, beside its bill: on the HUD, then on the business screen.</summary>
    private static void ShootSevenFigureCash(Gallery gallery, Language language)
    {
        using var game = new GameHarness { StartingPoint = StartingPoint.AfterTutorial };
        game.Loop.Preferences.SetInt(StoredSettingsService.StoredSettingsKeys.Language, (int)language);
        game.Play();
        foreach (var feature in game.Get<IFeatureUnlockCollectionModel>().All)
            feature.Unlock();
        // The figure first gets a second to settle at 400 million; the picture 0.15 seconds after
        // the jump then catches it still counting up.
        game.Currency(CurrencyType.Cash).SetAmount(400e6);
        game.Run(1);
        game.Currency(CurrencyType.Cash).SetAmount(472.52e6);
        game.Run(0.15);
        gallery.Shoot($"hud-cash-seven-characters-counting-{language.Tag}");
        game.Tap(game.Find<OpenBusinessModePanelView>().OpenButton);
        game.WaitFor<BusinessModePanelView>();
        game.Run(1.2);
        // This makes 472,519,999, which at two decimals of a million rounds to 472.52 but would
        // read 472.51 if cut off.
        game.Currency(CurrencyType.Cash).SetAmount(472.52e6 - 1);
        game.Run(0.2);
        gallery.Shoot($"business-cash-seven-characters-counting-{language.Tag}");
    }
}
