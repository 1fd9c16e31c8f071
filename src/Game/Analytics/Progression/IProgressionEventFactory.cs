/*
 * Describes how to build the payload of a progression milestone, so that callers pass plain game
 * values and need not know milestone names or context keys. The methods just build: publishing the
 * result on the milestone bus is up to the caller, and so is making sure that a milestone is due.
 */
using CountingHouse.Game.Ads;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.World;
using Payload = CountingHouse.Game.Analytics.Progression.ProgressionMilestoneEventPayload;

namespace CountingHouse.Game.Analytics.Progression;

/// <summary>Every context ends with the bank, which is the current one unless given, and the selected region.</summary>
public interface IProgressionEventFactory
{
    /// <summary>
    /// The stage is passed in because an unlocked bank need not be the current one.
    /// </summary>
    Payload CreateStageUnlockPayload(StageId stage);
    Payload CreateRegionUnlockPayload(StageId stage);
    /// <summary>
    /// Both times are in seconds and go out under separate keys; being of the same type, they are
    /// easy to swap by mistake.
    /// </summary>
    Payload CreateStageStartedPayload(StageId stage, double secondsToStart, double playtimeSecondsToStart);
    Payload CreateRegionStartedPayload(StageId stage, double secondsToStart, double playtimeSecondsToStart);
    Payload CreateRegionTotalUpgradeCountPayload(int totalUpgrades);
    Payload CreateComponentUnlockedPayload(int id, string name, int newCount, int totalCount);
    /// <summary>
    /// The milestone's name says "First", but nothing is checked here:
    /// FirstTimeProgressionEventModel makes sure it is sent once.
    /// </summary>
    Payload CreateAdBubbleShownPayload(AdLocation location);
    Payload CreateAdBubbleOpenedPayload(AdLocation location);
    Payload CreateCollectIdleCashPayload();
    /// <summary>
    /// The area also decides the milestone's name, so it must be one that has a first-time key.
    /// </summary>
    Payload CreateAreaOpenedPayload(AreaId area);
    Payload CreateAreaUpgradedPayload(AreaId area, int componentId);
    Payload CreateMissionMilestoneCompletedPayload(
        int milestoneId,
        int missionAmount,
        double secondsToComplete,
        double playtimeSecondsToComplete
    );
    Payload CreateMissionMilestoneClaimedPayload(
        int milestoneId,
        int missionAmount,
        double secondsToClaim,
        double playtimeSecondsToClaim
    );
    /// <summary>
    /// The requirement is turned into a mission type and a goal, the same way for unlocked,
    /// completed and claimed.
    /// </summary>
    Payload CreateMissionUnlockedPayload(int missionId, int slot, QuestRequirementDto requirement, int unlockedCount);
    Payload CreateMissionCompletedPayload(
        int missionId,
        int slot,
        QuestRequirementDto requirement,
        int completedCount,
        double secondsToComplete,
        double playtimeSecondsToComplete
    );
    Payload CreateMissionClaimedPayload(
        int missionId,
        int slot,
        QuestRequirementDto requirement,
        int claimedCount,
        double secondsToClaim,
        double playtimeSecondsToClaim
    );
    Payload CreateBusinessModeStageCompletedPayload(int chapterId, int stageId);
    Payload CreateBusinessModeChapterCompletedPayload(int chapterId);
    Payload CreateBusinessModeAuditPlayedPayload(
        int chapterId,
        bool won,
        double efficiencyRequired,
        double assignedEfficiency
    );
}
