namespace CountingHouse.Game.Shell.RateUs;

public interface IRateUsPersistence
{
    bool HasSeenRateUsPanel { get; set; }
    bool HasReceivedReward { get; set; }
}

public sealed class RateUsPersistence(RateUsSavegame savegame) : IRateUsPersistence
{
    public bool HasSeenRateUsPanel
    {
        get => savegame.HasSeenRateUsPanel;
        set => savegame.HasSeenRateUsPanel = value;
    }

    public bool HasReceivedReward
    {
        get => savegame.HasReceivedReward;
        set => savegame.HasReceivedReward = value;
    }
}
