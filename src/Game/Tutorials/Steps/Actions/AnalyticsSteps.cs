/*
 * Reports tutorial progress: one step publishes a named milestone under the progression event
 * derived from the tutorial's id, the other publishes the id's name as a completion. Both publish
 * when their turn comes and complete straight after.
 */
using CountingHouse.Game.Analytics.Progression;

namespace CountingHouse.Game.Tutorials.Steps.Actions;

public sealed class PublishTutorialEventStep(
    TutorialId tutorialId,
    string tutorialEvent,
    IProgressionMilestoneEventBus milestones
) : ActionStep
{
    protected override void Act() =>
        milestones.Publish(
            new(tutorialId.ToProgressionEvent(), new Dictionary<string, object> { ["TutorialStep"] = tutorialEvent })
        );
}

public sealed class PublishMarketingTutorialCompletionEventStep(
    TutorialId tutorialId,
    ITutorialCompletionEventBus completions
) : ActionStep
{
    protected override void Act() => completions.Publish(new(tutorialId.ToString()));
}
