/*
 * Binds one marker to its milestone in the current chapter: whether it is shown, and the icon and
 * colours for reached or not. It all derives from the chapter id and the step index.
 */
using CountingHouse.Game.BusinessMode.Data;

namespace CountingHouse.Game.BusinessMode.Panels;

/// <summary>A marker for a milestone the chapter does not have stays out of the row, so the rest spread evenly.</summary>
public sealed class BusinessModeProgressMilestoneController(
    IBusinessModeModel model,
    IBusinessModeData data,
    IBusinessModeConfig config
) : IInjectableViewController<BusinessModeProgressMilestoneView>
{
    public void SetView(BusinessModeProgressMilestoneView view)
    {
        // Null when the chapter has no milestone with this id, which hides the marker.
        var required = model.ChapterId.Select(chapter =>
            data.GetChapterMilestones(chapter)
                .FirstOrDefault(milestone => milestone.MilestoneId == view.MilestoneId)
                ?.RequiredSteps
        );
        view.IsVisible.From(required.Select(steps => steps is not null));
        // A missing milestone counts as not reached. With 5 steps needed, step 4 gives false and 5
        // true; steps 6 and 7 change nothing and are dropped.
        var completed = required
            .CombineLatest(model.StepIndex, (steps, step) => steps is { } needed && step >= needed)
            .DistinctUntilChanged();
        view.Icon.From(completed.Select(config.GetMilestoneIcon));
        view.IconColor.From(completed.Select(config.GetMilestoneIconColor));
        view.BackgroundColor.From(completed.Select(config.GetMilestoneBackgroundColor));
    }
}
