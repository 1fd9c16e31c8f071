/*
 * Loads the stage's quest table, expands it against the same stage's bank table and binds the
 * resulting rows, which QuestImporter takes in its constructor.
 */
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Quests.Tables;

public sealed class QuestTablesInstaller(StageId stage) : Installer
{
    public override void InstallBindings()
    {
        BindInstance(QuestTable.Load(stage).Expand(StageTable.Load(stage)));
        Bind<QuestImporter>().AsInterfaces();
    }
}
