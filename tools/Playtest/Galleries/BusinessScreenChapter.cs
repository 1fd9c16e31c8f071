/*
 * Photographs the business screen over a whole chapter and into the next. Run buys steps with
 * BuyStep, dismisses rewards with Continue, and stops at set moments of the animations. Once the
 * audit is ready it writes the next chapter straight into the saved state and restarts an hour
 * later, to show light bulbs waiting, claimed and empty. One game carries the progress through, so
 * the pictures have to be taken in this order.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Presentation.Feedback.Panels;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>The business screen through a chapter: the button, the track, a milestone, the audit's backdrop.</summary>
public sealed class BusinessScreenChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        var features = game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        // Enough cash that no step of the chapter has to wait for income.
        game.Currency(CurrencyType.Cash).SetAmount(1e9);
        game.Run(0.5);
        gallery.Shoot("business-hud");

        game.Tap(game.Find<OpenBusinessModePanelView>().OpenButton);
        var panel = game.WaitFor<BusinessModePanelView>();
        game.Run(1.2);
        gallery.Shoot("business-step-0");

        // The office alone, as it stands behind every panel of the screen, on a phone of each shape.
        panel.Node.IsActive = false;
        // Resizes the running game instead of starting one for each size; the wait lets the layout
        // and the office follow.
        foreach (var (name, width, height) in OfficeSizes)
        {
            game.Loop.Screen.Resize(width, height);
            game.Run(0.6);
            gallery.Shoot($"business-office-{name}");
        }
        // Later pictures use the first entry's size, 540 by 960, so reordering OfficeSizes would
        // change them as well.
        game.Loop.Screen.Resize(OfficeSizes[0].Width, OfficeSizes[0].Height);
        panel.Node.IsActive = true;
        game.Run(0.5);

        BuyStep(game, panel);
        // Two moments of one purchase: 0.1 seconds after the tap, then 0.35 seconds after it.
        game.Run(0.1);
        gallery.Shoot("business-step-fading");
        game.Run(0.25);
        gallery.Shoot("business-step-animating");
        BuyStep(game, panel);
        game.Run(1.5);
        gallery.Shoot("business-step-2");

        // The third step is the one that brings a milestone reward; WaitFor depends on it.
        BuyStep(game, panel);
        var reward = game.WaitFor<PurchaseFeedbackPanelView>();
        game.Run(1);
        gallery.Shoot("business-milestone-reward");
        Continue(game, reward);
        // Continue returns as soon as the reward is gone, so this short wait catches the screen
        // while it still fades.
        game.Run(0.3);
        gallery.Shoot("business-milestone-fade");
        game.Run(1.5);
        gallery.Shoot("business-after-milestone");

        var track = game.Get<IBusinessModeModel>();
        // Buys the rest of the chapter, however many steps it has, until the model says that its
        // completion can start.
        while (!track.CanStartChapterCompletion.Value)
        {
            BuyStep(game, panel);
            // A purchase ends in one of two ways: a reward covers the screen, or the step button
            // can be tapped again. Waiting for the button alone would run out of time at a
            // milestone.
            game.RunUntil(
                () => game.Shows<PurchaseFeedbackPanelView>() || game.CanTap(panel.StepCompletionButton.Node),
                timeoutSeconds: 10
            );
            // The reward has to be dismissed before the next step can be bought.
            if (game.Shows<PurchaseFeedbackPanelView>())
            {
                game.Run(0.8);
                Continue(game, game.Find<PurchaseFeedbackPanelView>());
            }
        }
        game.Run(2);
        gallery.Shoot("business-audit-ready");

        game.Tap(panel.InfoButton);
        game.Run(1.5);
        gallery.Shoot("business-info");
        // Closed without its transition, so that the tap on the audit button is not held up by a
        // panel still leaving.
        game.Get<IPanelManagementService>().ClosePanel<BusinessModeInfoPanelView>(skipTransition: true);
        game.Run(0.5);

        game.Tap(panel.MiniGameButton);
        game.Run(1.2);
        gallery.Shoot("business-audit-backdrop");

        // The next chapter, an hour later: its pool of light bulbs waits to be claimed.
        game.Get<IBusinessModePersistence>().ChapterId.Value = 2;
        // Chapter and step are written directly, and the restart below brings the game up in that
        // state, without winning the audit.
        game.Get<IBusinessModePersistence>().StepIndex.Value = 4;
        game.Get<CountingHouse.Game.BusinessMode.Backdrop.IBusinessModeAssetsModel>().ShowNewManager();
        game.Restart(TimeSpan.FromHours(1));
        game.Run(1);
        // The screen is opened again by its button, and views are looked up anew, as those held
        // from before the restart belong to the earlier run.
        game.Tap(game.Find<OpenBusinessModePanelView>().OpenButton);
        game.Run(1.5);
        gallery.Shoot("business-idle-light-bulbs");

        // Claimed: the dial starts again from empty.
        game.Tap(game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsButton);
        game.Run(1);
        game.Tap(game.Find<IdleLightBulbsPanelView>().ClaimButton);
        // Two seconds let the claim play out before the picture.
        game.Run(2);
        gallery.Shoot("business-idle-light-bulbs-claimed");

        // Opened again at once: the pool is empty and the bank has worked no time yet.
        game.Tap(game.Find<BusinessModeLightBulbDisplayView>().IdleLightBulbsButton);
        game.Run(1);
        gallery.Shoot("business-idle-light-bulbs-empty");
    }

    /// <summary>
    /// The second size is taller at the same width; the third has the first one's proportions at
    /// twice the resolution. The first is also the size that Run returns to.
    /// </summary>
    private static readonly (string Name, int Width, int Height)[] OfficeSizes =
    [
        ("design", 540, 960),
        ("tall", 540, 1170),
        ("large", 1080, 1920),
    ];

    /// <summary>
    /// Waits up to ten seconds for the button, so that calls can follow each other while the
    /// previous step still animates. It returns right after the tap, which lets the caller
    /// photograph the animation.
    /// </summary>
    private static void BuyStep(GameHarness game, BusinessModePanelView panel)
    {
        game.RunUntil(() => game.CanTap(panel.StepCompletionButton.Node), timeoutSeconds: 10);
        game.Tap(panel.StepCompletionButton);
    }

    /// <summary>
    /// Taps low on the screen, (270, 883.2) at 540 by 960, then waits up to three seconds until
    /// this very view is inactive, so the next tap does not land on it.
    /// </summary>
    private static void Continue(GameHarness game, PurchaseFeedbackPanelView reward)
    {
        game.Tap(game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        game.RunUntil(() => !reward.Node.IsActive, timeoutSeconds: 3);
    }
}
