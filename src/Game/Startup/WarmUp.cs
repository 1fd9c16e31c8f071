using System.Runtime.CompilerServices;
using CountingHouse.App.Saving.Format;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.Managers.Tables;
using CountingHouse.Game.Quests.Tables;
using CountingHouse.Game.Saving;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Startup;

public static class WarmUp
{
    /// <summary>
    /// Reads the most intricate tables and drops them: the first reading of each shape is many times slower than the
    /// second. It needs no engine, so any thread may do it.
    /// </summary>
    public static void ReadTables()
    {
        ContentFile.Load<ManagerTable>(ManagerTable.Path).Import();
        StageTable.Load(StageId.Stage_0).Expand(StageId.Stage_0);
        QuestTable.Load(StageId.Stage_0);
    }

    /// <summary>
    /// Models the piles of cash, which the whole process shares, before the frame that loads a bank needs them. It
    /// needs no engine, so any thread may do it.
    /// </summary>
    public static void ModelCash() => RuntimeHelpers.RunClassConstructor(typeof(CashPiles).TypeHandle);

    /// <summary>Works out how a savegame is read before the loading scenes read one. Any thread may do it.</summary>
    public static void PrepareSavegameReading() => _ = SavegameJsonParser.PrepareReading(typeof(Savegame));
}
