/*
 * Save data of one area's expansion: its level and its duration record.
 */
using CountingHouse.Game.World.Durations;

namespace CountingHouse.Game.CoreLoop.Expansions;

public sealed class AreaExpansionSavegame
{
    public int Level;
    public DurationSavegame DurationSavegame = new();
}
