namespace CountingHouse.Game.Ads.Personalized;

/// <summary>Travels by its name.</summary>
public enum PanelTriggerReason
{
    GameStart = 0,
    Automatic24HoursPassed = 1,
}
