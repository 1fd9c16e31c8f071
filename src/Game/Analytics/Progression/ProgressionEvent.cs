/*
 * Holds the fixed vocabulary of progression milestones: their names and the keys of their details.
 * ProgressionEventFactory puts the two together into payloads. The first-time milestones are not
 * listed here, as their names come from the strings on FirstTimeProgressionEvent.
 */
namespace CountingHouse.Game.Analytics.Progression;

/// <summary>The names of milestones.</summary>
public static class ProgressionEvent
{
    /// <summary>
    /// As nameof makes the value equal to the identifier, renaming a constant here or among the
    /// keys below also changes what is sent.
    /// </summary>
    public const string StartGameTutorialStepCompleted = nameof(StartGameTutorialStepCompleted);
    public const string ManagerAssignmentTutorialStepCompleted = nameof(ManagerAssignmentTutorialStepCompleted);
    public const string BusinessModeTutorialStepCompleted = nameof(BusinessModeTutorialStepCompleted);
    /// <summary>
    /// Carries the upgrade total under UpgradesCount.
    /// </summary>
    public const string RegionItemUpgradesCompleted = nameof(RegionItemUpgradesCompleted);
    public const string ComponentUnlocked = nameof(ComponentUnlocked);
    public const string AreaExpanded = nameof(AreaExpanded);
    /// <summary>
    /// The two unlock milestones have no details beyond the bank and region.
    /// </summary>
    public const string StageUnlocked = nameof(StageUnlocked);
    public const string RegionUnlocked = nameof(RegionUnlocked);
    /// <summary>
    /// The two start milestones add the seconds and the playtime seconds until the start.
    /// </summary>
    public const string StageStarted = nameof(StageStarted);
    public const string RegionStarted = nameof(RegionStarted);
    /// <summary>
    /// The three mission milestones share id, slot, type and goal. They differ in the count key,
    /// and completed and claimed add their times.
    /// </summary>
    public const string MissionUnlocked = nameof(MissionUnlocked);
    public const string MissionCompleted = nameof(MissionCompleted);
    public const string MissionClaimed = nameof(MissionClaimed);
    /// <summary>
    /// Refers to a milestone within the missions, identified by its id and goal amount, and not to
    /// a single mission.
    /// </summary>
    public const string MissionMilestoneCompleted = nameof(MissionMilestoneCompleted);
    public const string MissionMilestoneClaimed = nameof(MissionMilestoneClaimed);
    public const string BMStageFinished = nameof(BMStageFinished);
    public const string BMChapterFinished = nameof(BMChapterFinished);
    /// <summary>
    /// Sent with the outcome in BMAuditWon, so a lost audit uses the same name.
    /// </summary>
    public const string BMAuditPlayed = nameof(BMAuditPlayed);
}

/// <summary>The keys of a milestone's details.</summary>
public static class ProgressionEventContext
{
    /// <summary>
    /// StageId and RegionId are added by the factory to every context. Don't pass them as details
    /// as well, since a duplicate key throws.
    /// </summary>
    public const string StageId = nameof(StageId);
    public const string RegionId = nameof(RegionId);
    /// <summary>
    /// Holds the area's number, whereas the area inside a mission goal is written as text.
    /// </summary>
    public const string AreaId = nameof(AreaId);
    /// <summary>
    /// Holds the ad location as text.
    /// </summary>
    public const string AdPlacement = nameof(AdPlacement);
    public const string UpgradesCount = nameof(UpgradesCount);
    public const string ComponentId = nameof(ComponentId);
    public const string ComponentName = nameof(ComponentName);
    /// <summary>
    /// The new count and the total are separate figures, both given by the caller.
    /// </summary>
    public const string ComponentCountNew = nameof(ComponentCountNew);
    public const string ComponentCountTotal = nameof(ComponentCountTotal);
    public const string SecondsToStart = nameof(SecondsToStart);
    public const string SecondsToComplete = nameof(SecondsToComplete);
    public const string SecondsToClaim = nameof(SecondsToClaim);
    public const string PlaytimeSecondsToStart = nameof(PlaytimeSecondsToStart);
    public const string PlaytimeSecondsToComplete = nameof(PlaytimeSecondsToComplete);
    public const string PlaytimeSecondsToClaim = nameof(PlaytimeSecondsToClaim);
    public const string MissionId = nameof(MissionId);
    public const string MissionSlotId = nameof(MissionSlotId);
    public const string MissionType = nameof(MissionType);
    /// <summary>
    /// Holds a MissionGoalDto and not a plain number, so whatever writes the context out must
    /// handle an object.
    /// </summary>
    public const string MissionGoal = nameof(MissionGoal);
    public const string MissionUnlockedCount = nameof(MissionUnlockedCount);
    public const string MissionCompletedCount = nameof(MissionCompletedCount);
    public const string MissionClaimedCount = nameof(MissionClaimedCount);
    public const string MissionMilestoneId = nameof(MissionMilestoneId);
    public const string MissionMilestoneGoalAmount = nameof(MissionMilestoneGoalAmount);
    public const string BMChapterId = nameof(BMChapterId);
    /// <summary>
    /// Goes with BMChapterId, and is a different thing from StageId, which is the bank.
    /// </summary>
    public const string BMStageId = nameof(BMStageId);
    public const string BMAuditWon = nameof(BMAuditWon);
    public const string EfficiencyRequired = nameof(EfficiencyRequired);
    public const string TotalEfficiencyAssigned = nameof(TotalEfficiencyAssigned);
}

public static class ProgressionEventConstants
{
    public const int UpgradeInterval = 10;
}
