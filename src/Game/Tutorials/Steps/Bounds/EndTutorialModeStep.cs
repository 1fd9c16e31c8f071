using CountingHouse.Game.Tutorials.Persistence;
using CountingHouse.Game.Tutorials.Sequencing;

namespace CountingHouse.Game.Tutorials.Steps.Bounds;

/// <summary>Leaves tutorial mode.</summary>
public class EndTutorialModeStep : AbstractTutorialStep, IEndTutorialStep
{
    [Inject]
    private ITutorialCollectionPersistence Records { get; set; } = null!;

    [Inject]
    private ITutorialModeModel Mode { get; set; } = null!;

    /// <summary>The tutorial that this step ends, marked done before the mode's save.</summary>
    protected virtual TutorialId? Tutorial => null;

    public override void Start() => AwaitEndInternal(OnDone);

    /// <summary>The wait before the tutorial ends.</summary>
    protected virtual void AwaitEndInternal(Action onDone) => onDone();

    private void OnDone()
    {
        // Leaving the mode saves, and a save with the gifts but without this mark would replay the tutorial.
        if (Tutorial is { } tutorial)
            Records[tutorial].IsCompleted.Value = true;
        if (Mode.IsActive.Value)
            Mode.Exit();
        Complete();
    }
}

public sealed class EndStartGameTutorialStep : EndTutorialModeStep
{
    protected override TutorialId? Tutorial => TutorialId.StartGame;
}

public sealed class EndManagerAssignmentTutorialStep : EndTutorialModeStep
{
    protected override TutorialId? Tutorial => TutorialId.ManagerAssignment;
}

public sealed class EndBusinessModeTutorialStep : EndTutorialModeStep
{
    protected override TutorialId? Tutorial => TutorialId.BusinessMode;
}
