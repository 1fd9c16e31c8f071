/*
 * Turns changes in regions, quests and milestones into analytics payloads on the progression bus.
 * Initialize makes the subscriptions, and their handlers read the quest persistence, let the event
 * factory build a payload and publish it. Subscriptions to one region's components belong to
 * regionLifecycle and are replaced at each region selection, while the others belong to Disposer
 * and last as long as the feature. Durations all come from Since, which compares the present with
 * a moment that the quest persistence recorded earlier.
 */
using CountingHouse.App.Time.Sessions;
using CountingHouse.Game.Analytics.Marketing;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.CoreLoop.Upgrades;
using CountingHouse.Game.Quests;
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Persistence;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Events;

namespace CountingHouse.Game.Analytics.Progression;

/// <summary>Reports how far and how fast the player gets in the current bank.</summary>
public sealed class ProgressionEventModel(
    IPlayableRegionSelectionModel regions,
    IPlayableStageModel stage,
    IQuestProgressionModel progression,
    IQuestCollectionModel quests,
    IQuestPersistence questPersistence,
    IQuestData questData,
    IQuestSystemConfig questConfig,
    ISessionPersistence session,
    IProgressionEventFactory events,
    IProgressionMilestoneEventBus bus,
    IMarketingEventBus marketing,
    IAreaLocaConfig names,
    IScheduler scheduler,
    ICustomLifecycle regionLifecycle,
    IGameWorldModel world,
    IBeforeLevelSwitchEventSource levelSwitch
) : AbstractDisposableFeature, IInitializable
{
    /// <summary>
    /// Read afresh for each event, so the number reflects what the persistence holds at the moment
    /// the handler runs.
    /// </summary>
    private int CollectedCount => questPersistence.CompletedQuests.Count;

    public void Initialize()
    {
        regions.Selected.Subscribe(WatchRegion).AddTo(Disposer);
        // A claim shows only as the milestone moving on, so the claimed one is the previous value
        // of the pair: a change from 3 to 4 reports 3.
        progression.Milestone.Pairwise().Subscribe(change => MilestoneClaimed(change.Previous)).AddTo(Disposer);
        progression.CanComplete.IfSwitchedToTrue().SubscribeBlind(MilestoneCompleted).AddTo(Disposer);
        progression.IsFinished.IfSwitchedToTrue().SubscribeBlind(NextBankUnlocked).AddTo(Disposer);
        levelSwitch.OnBeforeLevelSwitch.Subscribe(move => BankStarted(move.To)).AddTo(Disposer);
        foreach (var slot in quests.ActiveQuestModels)
        {
            // The quest already in the slot at subscription is skipped, so it is not reported as
            // unlocked again, and an empty slot reports nothing.
            slot.QuestId.SkipValueOnSubscribe().IfPresent().Subscribe(QuestUnlocked).AddTo(Disposer);
            slot.OnQuestClaimed.Subscribe(QuestClaimed).AddTo(Disposer);
            // The completion signal carries no quest id, so the slot itself is passed on and the
            // handler reads the id from it.
            slot.OnQuestCompleted.Subscribe(() => QuestCompleted(slot)).AddTo(Disposer);
        }
    }

    private void WatchRegion(RegionId id)
    {
        // Must come before the new subscriptions: it ends those of the region selected before,
        // which would otherwise go on reporting, and later it would end the new ones too.
        regionLifecycle.Reset();
        var region = stage[id];
        var upgrades = region.ComponentUpgradeAggregationModel;
        // Skip drops the first count to come through, so only later changes are reported. The test
        // for more than zero is needed because 0 is a multiple of any interval.
        upgrades
            .TotalUpgradeCount.OncePerFrame()
            .Skip(1)
            .Where(count => count > 0 && count % ProgressionEventConstants.UpgradeInterval == 0)
            .Subscribe(count => bus.Publish(events.CreateRegionTotalUpgradeCountPayload(count)))
            .AddTo(regionLifecycle);
        // Level 1 or higher means already unlocked, so those components are not watched. Take(1)
        // lets the first increase count as the unlock and ignores the upgrades after it.
        foreach (var component in region.AllComponents().Where(component => component.UpgradeModel.Level.Value < 1))
            component
                .UpgradeModel.Level.RegisterIncrease()
                .Take(1)
                .SubscribeBlind(() => ComponentUnlocked(component, upgrades))
                .AddTo(regionLifecycle);
    }

    private void ComponentUnlocked(IComponentModel component, IComponentStatisticsAggregationModel upgrades) =>
        bus.Publish(
            events.CreateComponentUnlockedPayload(
                component.Id,
                names[component.AreaId].GetComponentLocaKey(component.Id),
                upgrades.NewUpgradeCount.Value,
                upgrades.TotalUpgradeCount.Value
            )
        );

    /// <summary>
    /// Measures how long the milestone waited between completion and claim, not how long it took to
    /// complete.
    /// </summary>
    private void MilestoneClaimed(int id)
    {
        var (seconds, played) = Since(
            questPersistence.MilestoneCompletedTimestamp,
            questPersistence.MilestoneCompletedPlaytimeTicks
        );
        bus.Publish(
            events.CreateMissionMilestoneClaimedPayload(id, questData.GetRequiredQuestAmount(id), seconds, played)
        );
    }

    private void MilestoneCompleted()
    {
        // The id still names the completed milestone here, since moving on to the next one is what
        // counts as the claim.
        var id = progression.Milestone.Value;
        // Milestone and bank must both match for the marketing event. The progression payload
        // below is published either way.
        if (
            id == MarketingEventConstants.ProgressionMilestoneId
            && (int)world.Stage == MarketingEventConstants.ProgressionBankId
        )
            marketing.Publish(new MarketingEventPayload(MarketingEvent.EarlyFunnelEvent.GetStringRepresentation()!));
        var (seconds, played) = SinceMilestoneStart();
        bus.Publish(
            events.CreateMissionMilestoneCompletedPayload(id, questData.GetRequiredQuestAmount(id), seconds, played)
        );
    }

    /// <summary>
    /// Reports the stage after the current one, once as a stage and once as a region.
    /// </summary>
    private void NextBankUnlocked()
    {
        var next = world.Stage.GetNextStage();
        bus.Publish(events.CreateStageUnlockPayload(next));
        bus.Publish(events.CreateRegionUnlockPayload(next));
    }

    /// <summary>
    /// The bank comes from the announced move, since this runs before the level switch. The
    /// durations count from the recorded milestone start.
    /// </summary>
    private void BankStarted(StageId bank)
    {
        var (seconds, played) = SinceMilestoneStart();
        bus.Publish(events.CreateStageStartedPayload(bank, seconds, played));
        bus.Publish(events.CreateRegionStartedPayload(bank, seconds, played));
    }

    /// <summary>
    /// The last argument adds the parallel quest slots to the completed quests: 5 completed and 3
    /// slots give 8.
    /// </summary>
    private void QuestUnlocked(int id) =>
        bus.Publish(
            events.CreateMissionUnlockedPayload(
                id,
                questPersistence.GetRequirementPersistence(id).QuestSlot.Value,
                questData.GetQuestRequirements(id),
                CollectedCount + questConfig.ParallelQuests
            )
        );

    /// <summary>
    /// Measures from the quest's start to its completion. The count adds the completed quests
    /// waiting in slots to those already collected: with 5 collected, this slot and one other
    /// waiting give 7. This slot counts without a look at its requirement. An empty slot reports
    /// nothing.
    /// </summary>
    private void QuestCompleted(IQuestModel slot)
    {
        if (!slot.QuestId.Value.TryGetValue(out var id))
            return;

        // A quest that is met as it arrives says so before its slot shows the new requirement.
        var waiting = quests.ActiveQuestModels.Count(other =>
            other == slot || other.RequirementModel.Value.Matches(held => held.IsCompleted.Value)
        );
        var record = questPersistence.GetRequirementPersistence(id);
        var (seconds, played) = Since(record.QuestStartTimestamp, record.QuestStartPlaytimeTicks);
        bus.Publish(
            events.CreateMissionCompletedPayload(
                id,
                record.QuestSlot.Value,
                questData.GetQuestRequirements(id),
                waiting + CollectedCount,
                seconds,
                played
            )
        );
    }

    /// <summary>
    /// Measures the wait from completion to claim. The id arrives with the event, so the slot need
    /// not hold the quest any more.
    /// </summary>
    private void QuestClaimed(int id)
    {
        var record = questPersistence.GetRequirementPersistence(id);
        var (seconds, played) = Since(record.QuestCompletedTimestamp, record.QuestCompletedPlaytimeTicks);
        bus.Publish(
            events.CreateMissionClaimedPayload(
                id,
                record.QuestSlot.Value,
                questData.GetQuestRequirements(id),
                CollectedCount,
                seconds,
                played
            )
        );
    }

    private (double Seconds, double Played) SinceMilestoneStart() =>
        Since(questPersistence.MilestoneStartTimestamp, questPersistence.MilestoneStartPlaytimeTicks);

    /// <summary>
    /// Gives elapsed clock time and elapsed playtime, both in whole seconds. A quest completed at
    /// 12:00 and claimed at 12:10 after two minutes of play gives (600, 120). The timestamp must be
    /// in UTC, because subtracting dates ignores their kind.
    /// </summary>
    private (double Seconds, double Played) Since(DateTime timestamp, long playtimeTicks) =>
        (
            Math.Round((scheduler.Now.UtcDateTime - timestamp).TotalSeconds),
            Math.Round(TimeSpan.FromTicks(session.OverallPlayTimeTicks - playtimeTicks).TotalSeconds)
        );
}
