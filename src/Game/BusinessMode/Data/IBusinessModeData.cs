using CountingHouse.Game.Economy.Rewards;
using CountingHouse.Game.Managers;

namespace CountingHouse.Game.BusinessMode.Data;

/// <summary>
/// The balancing of the chapter track and its audits. Price rows are keyed by the steps bought before a purchase,
/// step rewards and milestones by the steps bought after it.
/// </summary>
public interface IBusinessModeData
{
    bool HasNextChapter(int chapter);
    int NextChapterId(int chapter);
    IRewardItem[] GetChapterRewards(int chapter);

    /// <summary>The highest price row's index, which is itself never charged.</summary>
    int GetTotalSteps(int chapter);

    /// <summary>0 where the chapter has no price row for that many steps bought.</summary>
    double GetStepCompletionCost(int chapter, int step);
    bool IsMilestoneStep(int chapter, int step);

    /// <summary>Empty when the step is no milestone.</summary>
    IRewardItem[] GetMilestoneRewards(int chapter, int step);
    IRewardItem[] GetStepRewards(int chapter, int step);
    IReadOnlyCollection<BusinessModeMilestoneDto> GetChapterMilestones(int chapter);
    int GetRequiredMilestoneSteps(int chapter, int milestoneId);
    double GetRequiredEfficiency(int chapter);

    /// <summary>In table order.</summary>
    IEnumerable<ManagerSpeciality> GetMiniGameManagerSlots(int chapter);
}
