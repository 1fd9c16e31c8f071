namespace CountingHouse.Game.BusinessMode.LightBulbs;

public sealed class IdleLightBulbSavegame
{
    public double UnclaimedAmount;

    /// <summary>Seconds credited since the last claim.</summary>
    public double CurrentIdlingTime;
}
