/*
 * Maps each area to its sprite by name and throws for an area without an entry, so a new area
 * needs a line here.
 */
using CountingHouse.Game.World;

namespace CountingHouse.Game.Presentation.AreaUpgrade;

public static class AreaIcons
{
    public static Sprite Of(AreaId area) =>
        Sprite.Named(
            area switch
            {
                AreaId.MainHall => "area-main-hall",
                AreaId.MarketingOffice => "area-marketing-office",
                AreaId.ServiceArea => "area-service-area",
                AreaId.VaultRoom => "area-vault-room",
                _ => throw new ArgumentOutOfRangeException(nameof(area), area, null),
            }
        );
}
