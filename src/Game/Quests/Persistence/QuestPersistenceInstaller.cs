/*
 * Binds the factories of the quest slots and of their records to their interfaces.
 */
namespace CountingHouse.Game.Quests.Persistence;

public sealed class QuestPersistenceInstaller : Installer
{
    public override void InstallBindings()
    {
        Bind<QuestRequirementPersistence.Factory>().AsInterfaces();
        Bind<QuestRequirementSavegameFactory>().AsInterfaces();
    }
}
