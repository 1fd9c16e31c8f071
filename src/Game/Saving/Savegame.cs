/*
 * Fixes the data type of the generic savegame and passes the constructor arguments on to it.
 */
using CountingHouse.App.Saving;

namespace CountingHouse.Game.Saving;

public sealed class Savegame(
    string id,
    int version,
    SavegameData data,
    MetaDataSavegame? metaDataSavegame,
    ResetHistorySavegame? resetHistorySavegame
) : Savegame<SavegameData>(id, version, metaDataSavegame, resetHistorySavegame, data);
