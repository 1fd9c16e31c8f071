/*
 * Stores the progress of one area; its nested members start as objects, not null, so a new record
 * can be wrapped directly.
 */
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Expansions;

namespace CountingHouse.Game.World.Persistence;

public sealed class AreaSavegame
{
    public StageId Stage;
    public RegionId Region;
    public AreaId Area;
    public bool IsUnlocked;
    public AreaExpansionSavegame ExpansionSavegame = new();
    public List<ComponentSavegame> ComponentSavegames = [];
}
