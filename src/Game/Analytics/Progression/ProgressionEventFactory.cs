/*
 * Turns game values into milestone payloads. A public method picks the name and lists the details
 * as key and value pairs, and the Create overloads add the bank and region and make the payload.
 * Mission payloads share their first four details through MissionKeys, which gets the goal from
 * GoalOf. The factory keeps no state, but reads the current stage and selected region at each
 * call, so a payload describes the moment it was built.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Analytics.FirstTime;
using CountingHouse.Game.CoreLoop.Areas;
using CountingHouse.Game.CoreLoop.Stages;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;
using Keys = CountingHouse.Game.Analytics.Progression.ProgressionEventContext;
using Payload = CountingHouse.Game.Analytics.Progression.ProgressionMilestoneEventPayload;

namespace CountingHouse.Game.Analytics.Progression;

/// <summary>
/// The goal of a mission in one of two forms. For component upgrades it is a number of items and
/// the level they must reach, with area and components; for the rest it is one item and an amount,
/// and the last two stay null.
/// </summary>
public sealed record MissionGoalDto(
    double MissionItemCount,
    double MissionGoalAmount,
    string? MissionArea = null,
    IReadOnlyList<string>? MissionComponents = null
);

public sealed class ProgressionEventFactory(
    IStageModel currentStage,
    IPlayableRegionSelectionModel regions,
    IAreaLocaConfig names
) : IProgressionEventFactory
{
    /// <summary>
    /// Uses the overload that takes a stage, so the bank is the one unlocked and not the current
    /// one.
    /// </summary>
    public Payload CreateStageUnlockPayload(StageId stage) => Create(ProgressionEvent.StageUnlocked, stage);

    public Payload CreateRegionUnlockPayload(StageId stage) => Create(ProgressionEvent.RegionUnlocked, stage);

    public Payload CreateStageStartedPayload(StageId stage, double secondsToStart, double playtimeSecondsToStart) =>
        Create(
            ProgressionEvent.StageStarted,
            stage,
            (Keys.PlaytimeSecondsToStart, playtimeSecondsToStart),
            (Keys.SecondsToStart, secondsToStart)
        );

    /// <summary>
    /// StageId comes from the argument, but RegionId is still the region selected at the time of
    /// the call.
    /// </summary>
    public Payload CreateRegionStartedPayload(StageId stage, double secondsToStart, double playtimeSecondsToStart) =>
        Create(
            ProgressionEvent.RegionStarted,
            stage,
            (Keys.PlaytimeSecondsToStart, playtimeSecondsToStart),
            (Keys.SecondsToStart, secondsToStart)
        );

    /// <summary>
    /// Has no stage argument, so the upgrades are credited to the current bank.
    /// </summary>
    public Payload CreateRegionTotalUpgradeCountPayload(int totalUpgrades) =>
        Create(ProgressionEvent.RegionItemUpgradesCompleted, (Keys.UpgradesCount, totalUpgrades));

    public Payload CreateComponentUnlockedPayload(int id, string name, int newCount, int totalCount) =>
        Create(
            ProgressionEvent.ComponentUnlocked,
            (Keys.ComponentCountNew, newCount),
            (Keys.ComponentCountTotal, totalCount),
            (Keys.ComponentId, id),
            (Keys.ComponentName, name)
        );

    /// <summary>
    /// The location is sent as its text, so renaming a location changes the reported value.
    /// </summary>
    public Payload CreateAdBubbleShownPayload(AdLocation location) =>
        Create(NameOf(FirstTimeProgressionEvent.FirstReceivedAdBubble), (Keys.AdPlacement, location.ToString()));

    public Payload CreateAdBubbleOpenedPayload(AdLocation location) =>
        Create(NameOf(FirstTimeProgressionEvent.FirstOpenedAdBubble), (Keys.AdPlacement, location.ToString()));

    public Payload CreateCollectIdleCashPayload() => Create(NameOf(FirstTimeProgressionEvent.FirstCollectedIdleCash));

    /// <summary>
    /// Name and savegame record come from the same area-to-key mapping, which keeps the sent
    /// milestone in line with the record that FirstTimeProgressionEventModel marks.
    /// </summary>
    public Payload CreateAreaOpenedPayload(AreaId area) =>
        Create(NameOf(area.ToFirstTimeOpenedProgressionKey()), (Keys.AreaId, (int)area));

    /// <summary>
    /// The name depends on the area alone; the component is just a detail that tells which upgrade
    /// came first.
    /// </summary>
    public Payload CreateAreaUpgradedPayload(AreaId area, int componentId) =>
        Create(
            NameOf(area.ToFirstTimeUpgradedProgressionKey()),
            (Keys.AreaId, (int)area),
            (Keys.ComponentId, componentId)
        );

    public Payload CreateMissionMilestoneCompletedPayload(
        int milestoneId,
        int missionAmount,
        double secondsToComplete,
        double playtimeSecondsToComplete
    ) =>
        Create(
            ProgressionEvent.MissionMilestoneCompleted,
            (Keys.MissionMilestoneId, milestoneId),
            (Keys.MissionMilestoneGoalAmount, missionAmount),
            (Keys.SecondsToComplete, secondsToComplete),
            (Keys.PlaytimeSecondsToComplete, playtimeSecondsToComplete)
        );

    public Payload CreateMissionMilestoneClaimedPayload(
        int milestoneId,
        int missionAmount,
        double secondsToClaim,
        double playtimeSecondsToClaim
    ) =>
        Create(
            ProgressionEvent.MissionMilestoneClaimed,
            (Keys.MissionMilestoneId, milestoneId),
            (Keys.MissionMilestoneGoalAmount, missionAmount),
            (Keys.SecondsToClaim, secondsToClaim),
            (Keys.PlaytimeSecondsToClaim, playtimeSecondsToClaim)
        );

    /// <summary>
    /// The spread puts the shared mission details first and adds the count. A mission has no time
    /// to report when it is unlocked.
    /// </summary>
    public Payload CreateMissionUnlockedPayload(
        int missionId,
        int slot,
        QuestRequirementDto requirement,
        int unlockedCount
    ) =>
        Create(
            ProgressionEvent.MissionUnlocked,
            [.. MissionKeys(missionId, slot, requirement), (Keys.MissionUnlockedCount, unlockedCount)]
        );

    /// <summary>
    /// Adds the completed count and the two times until completion to the shared details.
    /// </summary>
    public Payload CreateMissionCompletedPayload(
        int missionId,
        int slot,
        QuestRequirementDto requirement,
        int completedCount,
        double secondsToComplete,
        double playtimeSecondsToComplete
    ) =>
        Create(
            ProgressionEvent.MissionCompleted,
            [
                .. MissionKeys(missionId, slot, requirement),
                (Keys.MissionCompletedCount, completedCount),
                (Keys.SecondsToComplete, secondsToComplete),
                (Keys.PlaytimeSecondsToComplete, playtimeSecondsToComplete),
            ]
        );

    /// <summary>
    /// Built like the completed payload, but with claim keys, so both can be told apart by their
    /// keys as well as by name.
    /// </summary>
    public Payload CreateMissionClaimedPayload(
        int missionId,
        int slot,
        QuestRequirementDto requirement,
        int claimedCount,
        double secondsToClaim,
        double playtimeSecondsToClaim
    ) =>
        Create(
            ProgressionEvent.MissionClaimed,
            [
                .. MissionKeys(missionId, slot, requirement),
                (Keys.MissionClaimedCount, claimedCount),
                (Keys.SecondsToClaim, secondsToClaim),
                (Keys.PlaytimeSecondsToClaim, playtimeSecondsToClaim),
            ]
        );

    public Payload CreateBusinessModeStageCompletedPayload(int chapterId, int stageId) =>
        Create(ProgressionEvent.BMStageFinished, (Keys.BMChapterId, chapterId), (Keys.BMStageId, stageId));

    public Payload CreateBusinessModeChapterCompletedPayload(int chapterId) =>
        Create(ProgressionEvent.BMChapterFinished, (Keys.BMChapterId, chapterId));

    /// <summary>
    /// The required and assigned efficiency are sent as given; whether the audit was won is taken
    /// from the caller and not worked out from them.
    /// </summary>
    public Payload CreateBusinessModeAuditPlayedPayload(
        int chapterId,
        bool won,
        double efficiencyRequired,
        double assignedEfficiency
    ) =>
        Create(
            ProgressionEvent.BMAuditPlayed,
            (Keys.BMChapterId, chapterId),
            (Keys.BMAuditWon, won),
            (Keys.EfficiencyRequired, efficiencyRequired),
            (Keys.TotalEfficiencyAssigned, assignedEfficiency)
        );

    /// <summary>
    /// A new first-time action needs a StringRepresentation, as its name is assumed not to be null.
    /// </summary>
    private static string NameOf(FirstTimeProgressionEvent milestone) => milestone.GetStringRepresentation()!;

    /// <summary>
    /// The details that the three mission payloads have in common. A key added here must not be one
    /// that their methods add themselves.
    /// </summary>
    private (string, object)[] MissionKeys(int missionId, int slot, QuestRequirementDto requirement) =>
        [
            (Keys.MissionId, missionId),
            (Keys.MissionSlotId, slot),
            (Keys.MissionType, requirement.RequirementType.ToString()),
            (Keys.MissionGoal, GoalOf(requirement)),
        ];

    /// <summary>
    /// An upgrade mission with Required 3 and RequiredLevel 25 gives count 3 and amount 25. Another
    /// mission with Required 500 gives count 1 and amount 500. Components are named by their
    /// localisation keys, and Distinct merges ids that share one, so three ids can give two names.
    /// </summary>
    private MissionGoalDto GoalOf(QuestRequirementDto requirement) =>
        requirement.RequirementType.RequiresComponentUpgrade()
            ? new(
                requirement.Required,
                requirement.RequiredLevel,
                requirement.AreaId.ToString(),
                [.. requirement.ComponentIds.Select(names[requirement.AreaId].GetComponentLocaKey).Distinct()]
            )
            : new(1, requirement.Required);

    /// <summary>
    /// For milestones without a stage of their own: fills in the current bank and passes on to the
    /// overload below.
    /// </summary>
    private Payload Create(string milestone, params (string Key, object Value)[] details) =>
        Create(milestone, currentStage.Stage, details);

    /// <summary>
    /// Both overloads end here, so what is added here reaches every payload of the factory.
    /// </summary>
    private Payload Create(string milestone, StageId stage, params (string Key, object Value)[] details)
    {
        // Throws if a key is listed twice, as do the two Add calls below, so a clash shows up at
        // once and no value is silently replaced.
        var context = details.ToDictionary();
        // Bank and region go out as numbers, so the enum values must stay stable for reports to
        // remain comparable.
        context.Add(Keys.StageId, (int)stage);
        context.Add(Keys.RegionId, (int)regions.Selected.Value);
        return new(milestone, context);
    }
}
