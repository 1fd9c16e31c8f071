/*
 * Registers the quest models and factories with the container, then the screens through
 * QuestScreensInstaller.
 */
using CountingHouse.Game.Quests.Milestones;
using CountingHouse.Game.Quests.Requirements;

namespace CountingHouse.Game.Quests;

public sealed class QuestInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<CashRequirementModel.Factory>();
        Bind<ComponentServices>();
        Bind<QuestModel.Factory>();
        Bind<QuestRewardPayer>();
        Bind<QuestRequirementFactory>().AsInterfaces();
        Bind<QuestActivationModel>().AsInterfaces();
        Bind<QuestCollectionModel>().AsInterfaces();
        Bind<QuestProgressionModel>().AsInterfaces();
        // IInitializable is its one interface; it works off the slots' signals once Initialize has
        // run.
        Bind<QuestSlotCalculationModel>().AsInterfaces();
        Install<QuestScreensInstaller>();
    }
}
