/*
 * Maps an area to its first-time progression events, one for opening and one for upgrading. The
 * two switches list the same areas separately. A new AreaId therefore needs an arm in both, or the
 * call for it throws at run time.
 */
using CountingHouse.Game.Analytics.FirstTime;

namespace CountingHouse.Game.World;

public static class AreaIdExtensions
{
    /// <summary>
    /// VaultRoom gives FirstOpenVaultRoom, while an undefined value such as (AreaId)0 reaches the
    /// last arm and throws.
    /// </summary>
    public static FirstTimeProgressionEvent ToFirstTimeOpenedProgressionKey(this AreaId areaId) =>
        areaId switch
        {
            AreaId.ServiceArea => FirstTimeProgressionEvent.FirstOpenServiceArea,
            AreaId.MarketingOffice => FirstTimeProgressionEvent.FirstOpenMarketingOffice,
            AreaId.VaultRoom => FirstTimeProgressionEvent.FirstOpenVaultRoom,
            AreaId.MainHall => FirstTimeProgressionEvent.FirstOpenMainHall,
            _ => throw new ArgumentOutOfRangeException(nameof(areaId), areaId, null),
        };

    /// <summary>
    /// The counterpart for upgrades: VaultRoom gives FirstUpgradeVaultRoom here.
    /// </summary>
    public static FirstTimeProgressionEvent ToFirstTimeUpgradedProgressionKey(this AreaId areaId) =>
        areaId switch
        {
            AreaId.ServiceArea => FirstTimeProgressionEvent.FirstUpgradeServiceArea,
            AreaId.MarketingOffice => FirstTimeProgressionEvent.FirstUpgradeMarketingOffice,
            AreaId.VaultRoom => FirstTimeProgressionEvent.FirstUpgradeVaultRoom,
            AreaId.MainHall => FirstTimeProgressionEvent.FirstUpgradeMainHall,
            _ => throw new ArgumentOutOfRangeException(nameof(areaId), areaId, null),
        };
}
