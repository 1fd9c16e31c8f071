using CountingHouse.Game.Tutorials.Dialog;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

public sealed class DialogTutorialStep(
    TutorialId tutorialId,
    TutorialDialogDto[] lines,
    ITutorialDialogModel dialog,
    HudClearance clearance
) : AbstractTutorialStep
{
    public override void Start()
    {
        CompleteOn(dialog.OnDialogStepsCompleted);
        // The box outlives the bank.
        Disposer.OnDisposal(dialog.Dismiss);
        // Lines over the bank want its buttons in sight, not under the HUD.
        clearance.Clear();
        dialog.ShowDialogSteps(tutorialId, lines);
    }
}
