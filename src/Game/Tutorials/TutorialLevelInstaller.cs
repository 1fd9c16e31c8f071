/*
 * Binds the tutorials themselves and what they run on: their collection, the tutorial mode, the
 * panel queue, the step factory and the reward cover.
 */
using CountingHouse.Game.Tutorials.Arrow;
using CountingHouse.Game.Tutorials.Dialog;
using CountingHouse.Game.Tutorials.Flows;
using CountingHouse.Game.Tutorials.Sequencing;
using CountingHouse.Game.Tutorials.Steps;
using CountingHouse.Game.Tutorials.Steps.Pointing;
using CountingHouse.Game.Tutorials.Steps.Waits;

namespace CountingHouse.Game.Tutorials;

public sealed class TutorialLevelInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<TutorialCollectionModel>().AsInterfaces();
        Bind<TutorialModeModel>().AsInterfaces();
        // NonLazy because its constructor subscribes to tutorial starts and panel closings;
        // created at first use, it would miss the earlier ones.
        Bind<UnaskedPanelQueue>().AsInterfaces().NonLazy();
        Bind<StartGameTutorialModel>().AsInterfaces().NonLazy();
        Bind<ManagerAssignmentTutorialModel>().AsInterfaces().NonLazy();
        Bind<BusinessModeTutorialModel>().AsInterfaces().NonLazy();
        // Implements no interface, so it is bound under its own type.
        Bind<TutorialStepFactory>();
        Bind<RewardCover>();
    }
}
