/*
 * Plays the quest lines of all three banks in one long run, from the end of the tutorial, and
 * compares the analytics log with what was played. The constructor attaches the log and gets the
 * tutorial out of the way. The test then repeats one round: finish the line, move to the next
 * bank, hear its dialog and restart. The log is held by the test and not by the game, so its
 * entries pile up over banks and have to be filtered by bank when read.
 */
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Presentation.Dialogs;
using CountingHouse.Game.Quests.Hud;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.NextBank;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Quests;

public sealed class QuestJourneyTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public QuestJourneyTests()
    {
        _game = GameHarness.Start(StartingPoint.FirstTutorialOnly, _log.Attach);
        new TutorialPlayer(_game).PlayThrough();
    }

    /// <summary>
    /// Fetched from the game on each use, so that a check after a restart reads the running game
    /// and not a model kept from before.
    /// </summary>
    private IQuestProgressionModel Progression => _game.Get<IQuestProgressionModel>();
    private StageId Stage => _game.Get<IGameWorldModel>().Stage;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Quests_lead_from_the_tutorial_to_the_last_bank_and_each_step_is_reported_once()
    {
        // Each pass finishes the current bank and travels to the named one. The third bank's line
        // is played after the loop, since no bank follows it.
        foreach (var next in new[] { StageId.Stage_1, StageId.Stage_2 })
        {
            PlayQuestLine();
            _game.Tap(OpenNextBankPanel().NextBankButton);
            // Waits until the old bank is left, as otherwise the next wait could be met by the
            // bank that is still there.
            _game.RunUntil(() => !_game.IsInBank);
            _game.WaitForBank();
            Assert.Equal((next, 1), (Stage, Progression.Milestone.Value));

            // Arrival must bring at least one line of dialog, and the same wait after a restart
            // must bring none.
            Assert.NotEqual(0, HearLines());
            RestartUnchanged();
            Assert.Equal(0, HearLines());
        }

        PlayQuestLine();
        Assert.False(OpenNextBankPanel().NextBankButton.IsInteractable.Value);
        Assert.True(_game.ShowsText(LocalizationService.GetTerm(LocaKeys.ComingSoon)));
        _game.PressKey(Key.Escape);
        var cash = _game.AmountOf(GameItemType.Cash);
        _game.RunUntil(() => _game.AmountOf(GameItemType.Cash) > cash, 120);

        foreach (var place in new[] { "Stage", "Region" })
        {
            // The third unlocking carries -1, as there is no further bank to name, and no start
            // goes with it.
            Assert.Equal([1, 2, -1], Reported($"{place}Unlocked").Select(context => context["StageId"]));
            Assert.Equal([1, 2], Reported($"{place}Started").Select(context => context["StageId"]));
        }
        Assert.All(Reported("StageStarted"), context => Assert.True((double)context["PlaytimeSecondsToStart"] > 0));
        Assert.Single(_log.Marketing, entry => entry.Name == "early_funnel_event");
    }

    private void PlayQuestLine()
    {
        // Slot 0 is worked each time. A collected slot takes the next quest and moves to the end,
        // so the quests are claimed in the order of the line.
        while (!Progression.IsFinished.Value)
        {
            _game.Fulfil(_game.QuestSlots[0]);
            _game.CollectQuest(0);
            _game.Run(0.7);
            // The quest that finishes the line also leaves the loop here, before its milestone is
            // claimed.
            if (!Progression.CanComplete.Value || Progression.IsFinished.Value)
                continue;

            var milestone = Progression.Milestone.Value;
            // The first milestone is restarted twice, once reached but unclaimed and once claimed,
            // to show that both states are saved.
            if (milestone == 1)
                RestartUnchanged();
            _game.ClaimMilestones();
            Assert.Equal(milestone + 1, Progression.Milestone.Value);
            if (milestone == 1)
                RestartUnchanged();
        }
        RestartUnchanged();
        AssertLineWasReported();
    }

    private void AssertLineWasReported()
    {
        var line = _game.Get<IQuestData>();
        var (quests, milestones) = (line.OrderedQuestIds, line.Milestones);

        // A later bank's first three quests are there as it loads, which is no unlocking.
        Assert.Equal(quests.Skip(Stage == StageId.Stage_0 ? 0 : 3), InThisBank("MissionUnlocked", "MissionId"));
        // Sorted on both sides, because quests held side by side may be completed in another order
        // than they are claimed.
        Assert.Equal(quests.Order(), InThisBank("MissionCompleted", "MissionId").Order());
        Assert.Equal(quests, InThisBank("MissionClaimed", "MissionId"));
        Assert.Equal(milestones, InThisBank("MissionMilestoneCompleted", "MissionMilestoneId"));
        // One short of the completed ones, since playing the line stops with the last milestone
        // unclaimed.
        Assert.Equal(milestones.SkipLast(1), InThisBank("MissionMilestoneClaimed", "MissionMilestoneId"));

        IEnumerable<int> InThisBank(string name, string key) =>
            Reported(name).Where(context => (int)context["StageId"] == (int)Stage).Select(context => (int)context[key]);
    }

    private IEnumerable<IDictionary<string, object>> Reported(string name) =>
        _log.Of<ProgressionMilestoneEventPayload>()
            .Where(payload => payload.ProgressionMilestone == name)
            .Select(payload => payload.Context);

    private QuestNextBankPanelView OpenNextBankPanel()
    {
        _game.Tap(_game.Find<QuestProgressionDisplayView>().NextBankButton);
        _game.Run(0.3);
        return _game.Find<QuestNextBankPanelView>();
    }

    /// <summary>
    /// Taps through the dialog and returns the number of taps, which is 0 if none shows within 3 s.
    /// The limit of 30 ends the loop should a dialog keep coming back.
    /// </summary>
    private int HearLines()
    {
        var taps = 0;
        for (_game.Run(3); _game.Shows<DialogView>() && taps < 30; taps++)
        {
            _game.Tap(_game.Find<DialogView>().ContinueButton);
            _game.Run(1);
        }
        return taps;
    }

    private void RestartUnchanged()
    {
        var before = State();
        _game.Restart();
        _game.Run(0.5);
        // The two states are tuples and compare by value. The held quests go in as text, such as
        // "101,102,103", so that their ids and order count.
        Assert.Equal(before, State());

        object State() =>
            (
                Stage,
                Progression.Milestone.Value,
                Progression.Progress.Value,
                string.Join(',', _game.HeldQuests),
                _game.AmountOf(GameItemType.PremiumCurrency)
            );
    }
}
