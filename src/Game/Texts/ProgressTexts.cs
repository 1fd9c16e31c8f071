/*
 * Builds the localized sentences for goals, business mode stages and idle time, as static
 * extension members called on LocalizationService itself. Methods that take ids, levels or counts
 * hand them to GetTerm by position, so swapping two arguments would change the sentence. Those
 * that take seconds first turn them into short duration strings. Nothing here holds state.
 */
using static CountingHouse.App.Localization.LocalizationService;

namespace CountingHouse.Game.Texts;

/// <summary>Goals ahead, goals reached, and time away.</summary>
public static class ProgressTexts
{
    extension(LocalizationService)
    {
        public static string MilestoneReached(int milestone) => GetTerm(LocaKeys.QuestMilestoneReached, milestone);

        public static string ReachReputationLevel(int unlockLevel) =>
            GetTerm(LocaKeys.ReachReputationLevel, unlockLevel);

        public static string NextBonusLevel(int level) => GetTerm(LocaKeys.NextBonusLevel, level);

        public static string BusinessModeProgress(int chapterId, string milestoneId) =>
            GetTerm(LocaKeys.BusinessModeStageProgress, chapterId, milestoneId);

        public static string BusinessModeStage(int stage) => GetTerm(LocaKeys.BusinessModeStage, stage);

        public static string BusinessModeStepCount(int steps, int maxSteps) =>
            GetTerm(LocaKeys.BusinessModeStepCount, steps, maxSteps);

        public static string BusinessModeCongratulations(int nextChapterId) =>
            GetTerm(LocaKeys.BusinessModeCongratulations, nextChapterId);

        public static string OfflineTime(double seconds) =>
            GetTerm(LocaKeys.OfflineTime, DurationAdaptiveShort(seconds, 2));

        // Joins the label and the duration with a fixed colon instead of a term, so their order is
        // the same in every language.
        public static string MaximumIdleTime(double seconds) => $"{Max()}: {DurationAdaptiveShort(seconds, 2)}";

        public static string IdleCashManagerStats(
            double idleTimePerManagerSeconds,
            double maximumIdleTimeSeconds,
            int unlockedManagers
        )
        {
            // One tint serves all three figures. Each is coloured before it enters the term, which
            // leaves the translated words around it untinted.
            var color = GameColors.StatIcon.ToHexCode();
            return GetTerm(
                LocaKeys.IdleCashManagerStats,
                $"+{DurationAdaptiveShort(idleTimePerManagerSeconds, 1)}".Colorize(color),
                DurationAdaptiveShort(maximumIdleTimeSeconds, 1).Colorize(color),
                Number(unlockedManagers).Colorize(color)
            );
        }
    }
}
