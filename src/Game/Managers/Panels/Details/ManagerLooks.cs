using CountingHouse.Game.Managers.Looks;

namespace CountingHouse.Game.Managers.Panels.Details;

/// <summary>The looks that every manager panel takes from the configuration.</summary>
public static class ManagerLooks
{
    extension(IManagerConfig config)
    {
        public Sprite GetPortrait(int id) => Sprite.Named("managers");

        public (Gradient Background, Gradient Shine) GetRarityGradients(ManagerRarity rarity) =>
            config.GetRaritySetting(rarity) is var setting
                ? (setting.BackgroundGradient, setting.ShineGradient)
                : default;
    }
}
