/*
 * Shows a tutorial's dialog lines and completes once the dialog model reports them done.
 */
using CountingHouse.Game.Tutorials.Dialog;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

public sealed class DialogTutorialStep(TutorialId tutorialId, TutorialDialogDto[] lines, ITutorialDialogModel dialog)
    : AbstractTutorialStep
{
    public override void Start()
    {
        // Subscribed before the lines are shown, so that a completion raised during
        // ShowDialogSteps is not missed.
        CompleteOn(dialog.OnDialogStepsCompleted);
        // The box outlives the bank.
        Disposer.OnDisposal(dialog.Dismiss);
        dialog.ShowDialogSteps(tutorialId, lines);
    }
}
