using CountingHouse.Game.BusinessMode;
using CountingHouse.Game.BusinessMode.Data;
using CountingHouse.Game.Economy.Items;
using CountingHouse.Game.Economy.Rewards;

namespace CountingHouse.Game.Tutorials.Steps.Actions;

/// <summary>Slips the player the cash for the track's steps up to the target, at their prices now.</summary>
public sealed class GiveBusinessModeProgressionCostStep(
    int targetStep,
    IBusinessModeModel track,
    IBusinessModeData data,
    IGameItemProcessingLocator rewards
) : ActionStep
{
    protected override void Act()
    {
        var chapter = track.ChapterId.Value;
        var last = Math.Min(targetStep, track.MaxSteps.Value);
        var cost = 0.0;
        for (var step = track.StepIndex.Value; step < last; step++)
            cost += data.GetStepCompletionCost(chapter, step);
        rewards.Process(new RewardDto(RewardFeedbackType.Silent, new RewardItem(GameItemType.Cash, 0, cost)));
    }
}
