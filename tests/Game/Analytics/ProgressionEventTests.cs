/*
 * Checks the milestone events that the game sends as the player upgrades components, works through
 * quests and milestones, and moves on to the next bank. Tests change the game through its models,
 * let frames or seconds pass so that the reporting can notice, and then read the logged payloads
 * by milestone name with the Reported helpers. The log covers the game from its start, restarts
 * included, so a list compared in full also proves that nothing was reported twice.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Analytics.Progression;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Features;

namespace CountingHouse.Tests.Game.Analytics;

public sealed class ProgressionEventTests : IDisposable
{
    private readonly AnalyticsLog _log = new();
    private readonly GameHarness _game;

    public ProgressionEventTests() => _game = GameHarness.Start(_log.Attach);

    private IQuestData Quests => _game.Get<IQuestData>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_tenth_upgrade_and_each_first_level_is_reported_once()
    {
        _game.Currency(CurrencyType.Cash).SetAmount(1e12);
        var desk = _game.BankComponents.First(component => component.ComponentType == ComponentType.ServiceDesk);
        // The total after each frame is 9, 10, 19, 21 and 30. Only a total that is a multiple of
        // ten at the end of a frame is reported, so 10 and 30 are, while 20 is passed inside a
        // frame and is not.
        foreach (var levelsInAFrame in new[] { 9, 1, 9, 2, 9 })
        {
            for (var i = 0; i < levelsInAFrame; i++)
                Assert.True(desk.UpgradeModel.TryUpgrade());
            _game.Step(3);
        }
        // A restart loads the same levels again, which must count neither as new upgrades nor as a
        // new unlock.
        _game.Restart();
        _game.Step(3);

        Assert.Equal([10, 30], Reported("RegionItemUpgradesCompleted", "UpgradesCount"));
        Assert.Equal(
            $"ComponentCountNew=0 ComponentCountTotal=0 ComponentId=0 ComponentName={desk.Kind.ToNameKey()} StageId=0 RegionId=0",
            Describe(Assert.Single(Reported("ComponentUnlocked")))
        );
    }

    [Fact]
    public void A_quest_is_reported_as_it_is_completed_claimed_and_replaced()
    {
        _game.Get<IFeatureUnlockCollectionModel>()[FeatureId.Quests].Unlock();
        var slot = _game.Get<IQuestCollectionModel>().ActiveQuestModels[0];
        // Drops the reports of the quests that were active from the start, so that the only
        // MissionUnlocked left is that of the replacement.
        _log.Events.Clear();
        // These 4 seconds become SecondsToComplete. The 7 seconds between completing and
        // collecting become SecondsToClaim, which therefore starts at the completion and not at
        // the unlock.
        _game.Run(4);
        var goal = Quests.GetQuestRequirements(Quests.OrderedQuestIds[0]);
        // A component is matched by area and id together, as the goal names both.
        var component = _game.BankComponents.First(component =>
            component.AreaId == goal.AreaId && goal.ComponentIds.Contains(component.Id)
        );
        while (component.UpgradeModel.Level.Value < goal.RequiredLevel)
            ((IDebugUpgradableModel)component.UpgradeModel).ForceRankUp();
        _game.Run(7);
        slot.Collect();

        var (completed, claimed) = (
            Assert.Single(Reported("MissionCompleted")),
            Assert.Single(Reported("MissionClaimed"))
        );
        Assert.Equal<object>(
            [1, 4.0],
            [completed.Context["MissionCompletedCount"], completed.Context["SecondsToComplete"]]
        );
        Assert.Equal<object>([1, 7.0], [claimed.Context["MissionClaimedCount"], claimed.Context["SecondsToClaim"]]);
        // Quests 0 to 2 were unlocked before the log was cleared, so collecting the first brings
        // in the one at index 3, counted as the fourth.
        Assert.Equal([Quests.OrderedQuestIds[3]], Reported("MissionUnlocked", "MissionId"));
        Assert.Equal([4], Reported("MissionUnlocked", "MissionUnlockedCount"));
    }

    [Fact]
    public void A_quest_that_idle_cash_completes_as_the_bank_loads_is_reported()
    {
        _game.BuildBank(BankProgress.HalfBuilt).Step(3);
        var earning = Quests.OrderedQuestIds.First(id =>
            Quests.GetQuestRequirements(id).RequirementType == QuestRequirementType.EarnCash
        );
        Assert.DoesNotContain(earning, Reported("MissionCompleted", "MissionId"));

        // The two hours away earn idle cash while the game loads, so the quest is completed very
        // early in the new run and its report must not be missed.
        _game.Restart(away: TimeSpan.FromHours(2));
        _game.Step(3);

        // Other quests may be completed too. This asks only that the earning quest is there
        // exactly once.
        Assert.Single(Reported("MissionCompleted", "MissionId"), earning);
    }

    [Fact]
    public void Milestones_that_pile_up_are_each_claimed_but_only_the_first_counts_as_completed()
    {
        _game.EnterBank(StageId.Stage_1);
        // Collects as many quests as the milestone before the fourth requires, so three milestones
        // are due at once and the single call below claims them all.
        _game.CollectQuests(Quests.GetPreviousRequiredQuestAmount(4));
        _game.Get<IQuestProgressionModel>().CompleteMilestone();

        Assert.Equal([1, 2, 3], Reported("MissionMilestoneClaimed", "MissionMilestoneId"));
        Assert.Equal([1], Reported("MissionMilestoneCompleted", "MissionMilestoneId"));
    }

    /// <summary>
    /// The columns are the bank, the stage reported as unlocked after its last milestone, with -1
    /// where no further bank follows, and the number of early funnel events.
    /// </summary>
    [Theory]
    [InlineData(StageId.Stage_0, 1, 0)]
    [InlineData(StageId.Stage_1, 2, 1)]
    [InlineData(StageId.Stage_2, -1, 0)]
    public void Milestones_lead_to_the_next_bank(StageId bank, int next, int funnelEvents)
    {
        _game.EnterBank(bank);
        var progression = _game.Get<IQuestProgressionModel>();
        foreach (var quest in Quests.OrderedQuestIds)
        {
            _game.Get<IQuestPersistence>().CompleteQuests(quest);
            // Most quests do not finish a milestone. Where one does, six seconds pass before it is
            // completed, which gives the 6.0 expected as SecondsToClaim.
            if (!progression.CanComplete.Value)
                continue;
            _game.StepBy(6);
            progression.CompleteMilestone();
        }

        Assert.Equal(Quests.Milestones.Cast<object>(), Reported("MissionMilestoneCompleted", "MissionMilestoneId"));
        // The last milestone is reported as completed but not as claimed, since completing it
        // leads on to the next bank.
        Assert.Equal(
            Quests.Milestones.SkipLast(1).Cast<object>(),
            Reported("MissionMilestoneClaimed", "MissionMilestoneId")
        );
        Assert.Equal([6.0], Reported("MissionMilestoneClaimed", "SecondsToClaim").Distinct());
        Assert.Equal([next], Reported("StageUnlocked", "StageId"));
        Assert.Equal([next], Reported("RegionUnlocked", "StageId"));
        Assert.Equal(bank == StageId.Stage_0 ? [] : [(int)bank], Reported("StageStarted", "StageId"));
        Assert.Equal(funnelEvents, _log.Marketing.Count(entry => entry.Name == "early_funnel_event"));
    }

    [Fact]
    public void Placements_and_goals_travel_by_name()
    {
        var events = _game.Get<IProgressionEventFactory>();
        Assert.Equal(
            "AdPlacement=VIP StageId=0 RegionId=0",
            Describe(events.CreateAdBubbleShownPayload(AdLocation.VIP))
        );

        var cash = new QuestRequirementDto(
            500,
            9,
            [1, 0, 1],
            AreaId.VaultRoom,
            RegionId.Region_0,
            QuestRequirementType.EarnCash
        );
        // A cash goal becomes a count of 1 with the amount 500, and its area and components are
        // left out. The upgrade goal below takes its count of 2, the level 9 and the area's name
        // instead.
        Assert.Equal(new MissionGoalDto(1, 500), GoalOf(cash));
        var levels = GoalOf(cash with { Required = 2, RequirementType = QuestRequirementType.ReachUpgradeLevel });
        // The component names are taken out here and compared on their own, because record
        // equality does not look inside a collection. The ids 1, 0, 1 yield two names, as the
        // repeated id is named once.
        Assert.Equal(new MissionGoalDto(2, 9, "VaultRoom"), levels with { MissionComponents = null });
        Assert.Equal([ComponentKind.CashCart.ToNameKey(), ComponentKind.Vault.ToNameKey()], levels.MissionComponents);

        MissionGoalDto GoalOf(QuestRequirementDto requirement) =>
            (MissionGoalDto)events.CreateMissionUnlockedPayload(1, 1, requirement, 3).Context["MissionGoal"];
    }

    private IEnumerable<ProgressionMilestoneEventPayload> Reported(string milestone) =>
        _log.Of<ProgressionMilestoneEventPayload>().Where(payload => payload.ProgressionMilestone == milestone);

    private IEnumerable<object> Reported(string milestone, string key) =>
        Reported(milestone).Select(payload => payload.Context[key]);

    /// <summary>
    /// Writes the entries in the order the context lists them, so a comparison with this text pins
    /// the order of the keys as well as their values.
    /// </summary>
    private static string Describe(ProgressionMilestoneEventPayload payload) =>
        string.Join(" ", payload.Context.Select(entry => $"{entry.Key}={entry.Value}"));
}
