using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Steps.Bounds;

public sealed class EndTutorialModeStep(
    TutorialId tutorialId,
    ITutorialCollectionPersistence records,
    ITutorialModeModel mode
) : AbstractTutorialStep, IEndTutorialStep
{
    public override void Start()
    {
        // Leaving the mode saves, and a save with the gifts but without this mark would replay the tutorial.
        records[tutorialId].IsCompleted.Value = true;
        if (mode.IsActive.Value)
            mode.Exit();
        Complete();
    }
}
