/*
 * Adds shortcuts to IManagerConfig that pick a manager's portrait out of its visual setting, and a
 * rarity's two gradients, as one pair, out of its rarity setting.
 */
using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>The looks that every manager panel takes from the configuration.</summary>
public static class ManagerLooks
{
    extension(IManagerConfig config)
    {
        public Sprite GetPortrait(int id) => config.GetVisualSetting(id).ManagerSprite;

        public (Gradient Background, Gradient Shine) GetRarityGradients(ManagerRarity rarity)
        {
            var setting = config.GetRaritySetting(rarity);
            return (setting.BackgroundGradient, setting.ShineGradient);
        }
    }
}
