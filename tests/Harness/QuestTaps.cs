/*
 * Works through quests by tapping the screens as a player does. Each step waits until its control
 * can be tapped, because a tap on a covered one throws, and short runs between taps give the
 * panels time to move.
 */
using CountingHouse.Game.Quests.Cards;
using CountingHouse.Game.Quests.Details;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Rewards;

namespace CountingHouse.Harness;

public static class QuestTaps
{
    extension(GameHarness game)
    {
        /// <summary>From left to right.</summary>
        public List<QuestSlotView> QuestCards =>
            [.. game.FindAll<QuestSlotView>().OrderBy(card => game.PositionOf(card.Node).X)];

        // Places count from 0. The cards are looked up again at each check, and their number is
        // compared first, so a card that is not there yet means waiting, not an index error.
        public void OpenQuest(int place)
        {
            game.RunUntil(() => game.QuestCards.Count > place && game.CanTap(game.QuestCards[place].Node));
            game.Tap(game.QuestCards[place].Button);
            game.Run(0.3);
        }

        /// <summary>Through its card and then the details panel.</summary>
        public void CollectQuest(int place)
        {
            game.OpenQuest(place);
            var collect = game.WaitFor<QuestDetailsPanelView>().CollectButton;
            game.RunUntil(() => game.CanTap(collect.Node));
            game.Tap(collect);
        }

        // The progress display must already be on screen, as Find does not wait for it.
        public void ClaimMilestones()
        {
            var button = game.Find<QuestProgressionDisplayView>().ProgressPanelButton;
            game.RunUntil(() => game.CanTap(button.Node));
            game.Tap(button);
            var rewards = game.WaitFor<QuestMilestoneRewardPanelView>();
            game.Run(0.25);

            // The first click only hurries the show.
            game.Tap(rewards.ContinueButton);
            game.Run(0.3);
            game.Tap(rewards.ContinueButton);
            game.Run(0.3);
        }
    }
}
