/*
 * Plain mutable record of the panel's history, reached through PersonalizedAdsPanelPersistence.
 */
namespace CountingHouse.Game.Ads.Personalized;

public sealed class PersonalizedAdsPanelSavegame
{
    public DateTime LastShownAtTimestamp;
    public int PanelShownAmount;
    public bool HasSeenNativePanel;
}
