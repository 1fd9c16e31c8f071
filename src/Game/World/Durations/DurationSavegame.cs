namespace CountingHouse.Game.World.Durations;

/// <summary>Both ends are in UTC.</summary>
public sealed class DurationSavegame
{
    public DateTime StartsAt;
    public DateTime EndsAt;
}
