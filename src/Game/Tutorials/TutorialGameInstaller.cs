/*
 * Binds the shared parts of the tutorial system: the logger, the arrow, the dialog and the model
 * factory for TutorialId.
 */
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Dialog;
using CountingHouse.Game.Tutorials.Flows;
using CountingHouse.Game.Tutorials.Sequencing;
using CountingHouse.Game.Tutorials.Steps;

namespace CountingHouse.Game.Tutorials;

public sealed class TutorialGameInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<TutorialLogger>().AsInterfaces();
        Bind<TutorialArrowAnchorMediator>().AsInterfaces();
        Bind<TutorialArrowModel>().AsInterfaces();
        BindTemplate(TutorialArrowView.Template);
        // NonLazy, so the controller is created without waiting for something to ask for it.
        Bind<TutorialArrowController>().AsInterfaces().NonLazy();
        // The dialog outlives a bank, which is why DialogTutorialStep dismisses it on disposal.
        Bind<TutorialDialogModel>().AsInterfaces();
        Bind<TutorialDialogController>().AsInterfaces().NonLazy();
        Bind<TutorialDialogDtoFactory>().AsInterfaces();
        Bind<TutorialModelFactory<TutorialId>>().AsInterfaces();
    }
}
