/*
 * Follows the quests from the first finished card to the milestones, the move to the next bank and
 * the end of what can be played. ShootTheQuests takes nearly all the pictures in one long game,
 * where each shot builds on the state left by the one before. Run then starts a second game for
 * the one case that needs a quest collected through its details.
 */
using CountingHouse.Game.Analytics.Transactions;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Rewards;
using CountingHouse.Game.World;
using CountingHouse.Harness;

namespace CountingHouse.Playtest.Galleries;

public sealed class QuestsChapter : IGalleryChapter
{
    public void Run(Gallery gallery)
    {
        // Its game is disposed when the method returns, before the second one starts.
        ShootTheQuests(gallery);

        // A finished quest, collected through its card's details.
        using var game = GameHarness.Start().BuildBank(BankProgress.Opened).CollectQuests(1);
        game.Fulfil(game.QuestSlots[0]);
        game.CollectQuest(0);
        game.Run(0.5);
        gallery.Shoot("quests-collected-through-its-details");
    }

    private static void ShootTheQuests(Gallery gallery)
    {
        using var game = GameHarness.Start().BuildBank(BankProgress.Opened).CollectQuests(1);
        // Only the first slot is fulfilled, so slot 0 shows the details of a finished quest and
        // slot 2 those of an open one.
        game.Fulfil(game.QuestSlots[0]);
        Shoot("hud", after: 4);
        ShowDetails(0, "details-done");
        ShowDetails(2, "details-open");

        game.Tap(game.Find<QuestDetailsPanelView>().GoButton);
        game.Run(1);
        // The cash pays for the upgrade below, and the toast is shot one second after it.
        game.Currency(CurrencyType.Cash).Add(1000, EconomyTransactionSource.Untracked);
        foreach (
            var component in game.BankComponents.Where(component =>
                component is { AreaId: AreaId.MarketingOffice, Id: 0 }
            )
        )
            component.UpgradeModel.TryUpgrade();
        Shoot("toast", after: 1);

        game.CollectQuests(6);
        Shoot("milestone-reached", after: 4);
        // The same button is tapped again further down: here the rewards panel follows and has to
        // be continued, and after that a tap leads to the milestones shot.
        game.Tap(game.Find<QuestProgressionDisplayView>().ProgressPanelButton);
        Shoot("milestones-ticking", after: 1.6);
        game.WaitFor<QuestMilestoneRewardPanelView>();
        Shoot("milestone-rewards", after: 1.3);
        game.Tap(game.Find<QuestMilestoneRewardPanelView>().ContinueButton);
        game.Run(3);
        game.Tap(game.Find<QuestProgressionDisplayView>().ProgressPanelButton);
        Shoot("milestones");

        game.FinishQuests();
        Shoot("finished", after: 4);
        game.Tap(game.Find<QuestProgressionDisplayView>().NextBankButton);
        Shoot("next-bank");

        // The milestone is completed straight through the model, without the rewards panel that
        // the first bank went through. The pictures call Stage_2 bank 3.
        game.EnterBank(StageId.Stage_2).CollectQuests(52).Get<IQuestProgressionModel>().CompleteMilestone();
        Shoot("hud-bank-3", after: 4);
        game.Tap(game.Find<QuestProgressionDisplayView>().ProgressPanelButton);
        Shoot("milestones-bank-3");
        // Clears the milestones away so that the button for the next bank can be reached.
        game.Get<IPanelManagementService>().CloseAllPanels();
        game.FinishQuests().Run(4);
        game.Tap(game.Find<QuestProgressionDisplayView>().NextBankButton);
        Shoot("coming-soon");

        // Opens the details through the selection model instead of tapping the card; places count
        // from 0.
        void ShowDetails(int place, string name)
        {
            game.Get<IQuestDetailsSelectionModel>().OpenFor(game.QuestSlots[place]);
            Shoot(name);
        }

        // Lets the game run for the given seconds before saving, so a delay counts from the
        // previous action or shot.
        void Shoot(string name, double after = 0.5)
        {
            game.Run(after);
            gallery.Shoot("quests-" + name);
        }
    }
}
