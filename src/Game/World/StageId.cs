namespace CountingHouse.Game.World;

/// <summary>A bank. The numbers are stored in savegames.</summary>
public enum StageId
{
    None = -1,
    Stage_0 = 0,
    Stage_1 = 1,
    Stage_2 = 2,
}
