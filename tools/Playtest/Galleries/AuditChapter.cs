/*
 * Plays an audit twice through the real buttons and photographs each stage, then shows the light
 * bulbs gathered during an hour away. Run skips the chapter's purchases by setting the step index,
 * and gives three manager cards to choose from. With one manager seated the audit is lost; with a
 * matching manager in each slot it is won. The wins and losses come out of the game's own play, so
 * a change to its balance can make a wait here run out.
 */
using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.BusinessMode.LightBulbs;
using CountingHouse.Game.BusinessMode.MiniGame;
using CountingHouse.Game.BusinessMode.MiniGame.Panels;
using CountingHouse.Game.BusinessMode.Panels;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.World.Features;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

/// <summary>An audit played by taps, lost and then won, and the light bulbs that gather from chapter 2 on.</summary>
public sealed class AuditChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        using var game = GameHarness.Start();
        var track = game.Get<IBusinessModePersistence>();
        // The step index at the chapter's total marks all steps of chapter 1 as bought, which
        // opens the audit without buying them.
        track.StepIndex.Value = game.Get<IBusinessModeData>().GetTotalSteps(1);
        // The second round needs, for each slot's speciality, a matching manager among cards 1, 2
        // and 4.
        game.Item(GameItemType.ManagerCard, 1).AddAmount(1);
        game.Item(GameItemType.ManagerCard, 2).AddAmount(1);
        game.Item(GameItemType.ManagerCard, 4).AddAmount(1);
        var features = game.Get<IFeatureUnlockCollectionModel>();
        features[FeatureId.Managers].Unlock();
        features[FeatureId.ManagersHud].Unlock();
        game.Run(0.5);

        // In by the business button and the audit button, as a player comes, so the office stands behind.
        game.Tap(game.Find<OpenBusinessModePanelView>().OpenButton);
        var business = game.WaitFor<BusinessModePanelView>();
        game.Run(1.5);
        game.Tap(business.MiniGameButton);
        var overview = game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        Shoot("audit-empty");

        var slots = game.Get<IBusinessModeMiniGameSelectionModel>().Slots;
        game.Tap(overview.ManagerDisplayViews[0].Button);
        Shoot("audit-choose-manager");
        // Inactive views are found too, so the card must be active in the hierarchy; of several
        // that show manager 4, the last is taken.
        game.Tap(game.FindAll<ManagerCardView>().Last(card => card.Node.IsActiveInHierarchy && card.Id == 4).Button);
        Shoot("audit-one-seated");

        game.Tap(overview.StartButton);
        Shoot("audit-confirmation");
        // Starting with one manager seated brings up a question first; the second round, with the
        // slots filled, goes straight on.
        game.Tap(game.Find<BusinessModeMiniGameConfirmationPanelView>().ContinueButton);
        game.Run(0.8);
        gallery.Shoot("audit-playing");
        // The loss is waited for, not timed, with ten seconds as the limit.
        game.RunUntil(() => game.Shows<BusinessModeMiniGameLossFeedbackPanelView>(), timeoutSeconds: 10);
        Shoot("audit-lost");

        game.Tap(game.Find<BusinessModeMiniGameLossFeedbackPanelView>().CloseButton);
        // The overview is fetched again after the loss instead of relying on the view from before.
        overview = game.WaitFor<BusinessModeMiniGameOverviewPanelView>();
        // Goes through the slots in order and seats in each a manager of the speciality it
        // rewards. The first slot is chosen anew too, although manager 4 was put there before.
        foreach (var (index, slot) in slots.Index())
        {
            game.Run(0.3);
            game.Tap(overview.ManagerDisplayViews[index].Button);
            game.Run(0.6);
            var wanted = slot.BonusSpeciality;
            // The test for an id above 0 comes before GetManager, so a card without a manager is
            // not looked up. First throws when no card matches, which stops the gallery instead of
            // photographing a wrong line-up.
            game.Tap(
                game.FindAll<ManagerCardView>()
                    .First(card =>
                        card.Node.IsActiveInHierarchy
                        && card.Id > 0
                        && game.Get<Game.Managers.IManagerCollectionModel>().GetManager(card.Id).Speciality == wanted
                    )
                    .Button
            );
        }
        Shoot("audit-enough");

        game.Tap(overview.StartButton);
        game.RunUntil(
            () => game.Shows<Game.Presentation.Feedback.Panels.PurchaseFeedbackPanelView>(),
            timeoutSeconds: 10
        );
        Shoot("audit-rewards");
        // A tap on the screen itself, halfway across and 92% of the way down: (270, 883.2) on a
        // screen of 540 by 960.
        game.Tap(game.Loop.Screen.Size * new Vector2(0.5f, 0.92f));
        game.RunUntil(() => game.Shows<BusinessModeMiniGameCompletedPanelView>(), timeoutSeconds: 10);
        Shoot("audit-completed");
        game.Tap(game.Find<BusinessModeMiniGameCompletedPanelView>().CloseButton);
        Shoot("audit-next-chapter");

        // Panels left from the audit are closed before the game restarts.
        game.Get<IPanelManagementService>().CloseAllPanels();
        // The game comes back an hour later, the time in which light bulbs gather for the panel
        // below.
        game.Restart(TimeSpan.FromHours(1));
        game.Get<IOpenPanelService>().OpenPanel<IdleLightBulbsPanelView>();
        Shoot("idle-light-bulbs");

        void Shoot(string name)
        {
            game.Run(0.8);
            gallery.Shoot(name);
        }
    }
}
