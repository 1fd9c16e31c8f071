using CountingHouse.Game.Managers;

namespace CountingHouse.Game.Theme;

/// <summary>The tone of each rarity: the rim of a manager's card and the chip that names it.</summary>
public static class Rarities
{
    public const float RimWidth = 4;

    public static Tone Of(ManagerRarity rarity) =>
        rarity switch
        {
            ManagerRarity.Legendary => Tone.Reward,
            ManagerRarity.Epic => Tone.Plum,
            _ => Tone.Navigate,
        };
}
