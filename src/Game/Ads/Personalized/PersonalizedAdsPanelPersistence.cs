/*
 * Passes the panel's three remembered values through to the savegame it is given. It keeps no
 * copy, so a read sees whatever the savegame holds now and a write changes that object at once; no
 * value is checked on the way.
 */
namespace CountingHouse.Game.Ads.Personalized;

public interface IPersonalizedAdsPanelPersistence
{
    DateTime LastShownAtTimestamp { get; set; }
    int PanelShownAmount { get; set; }
    bool HasSeenNativePanel { get; set; }
}

public sealed class PersonalizedAdsPanelPersistence(PersonalizedAdsPanelSavegame savegame)
    : IPersonalizedAdsPanelPersistence
{
    public DateTime LastShownAtTimestamp
    {
        get => savegame.LastShownAtTimestamp;
        set => savegame.LastShownAtTimestamp = value;
    }

    public int PanelShownAmount
    {
        get => savegame.PanelShownAmount;
        set => savegame.PanelShownAmount = value;
    }

    public bool HasSeenNativePanel
    {
        get => savegame.HasSeenNativePanel;
        set => savegame.HasSeenNativePanel = value;
    }
}
