/*
 * Loads the two quest configs from their JSON files and binds them to their interfaces.
 */
namespace CountingHouse.Game.Quests;

public sealed class QuestConfigInstaller : Installer
{
    public override void InstallBindings()
    {
        BindContent<QuestConfig>("config/quest-kinds.json").AsInterfaces();
        BindContent<QuestSystemConfig>("config/quests.json").AsInterfaces();
    }
}
