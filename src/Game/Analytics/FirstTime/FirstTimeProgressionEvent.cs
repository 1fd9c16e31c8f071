/*
 * Names the early actions that are reported once. A value serves twice: as the key of a savegame
 * record, and through its string as the milestone name in the payload. Changing a number or a name
 * can therefore break the match with stored records or with earlier reports. Zero stands for no
 * action.
 */
namespace CountingHouse.Game.Analytics.FirstTime;

public enum FirstTimeProgressionEvent
{
    [StringRepresentation("FirstOpenServiceArea")]
    FirstOpenServiceArea = 1,

    [StringRepresentation("FirstOpenMarketingOffice")]
    FirstOpenMarketingOffice = 2,

    [StringRepresentation("FirstOpenVaultRoom")]
    FirstOpenVaultRoom = 3,

    [StringRepresentation("FirstUpgradeServiceArea")]
    FirstUpgradeServiceArea = 4,

    [StringRepresentation("FirstUpgradeMarketingOffice")]
    FirstUpgradeMarketingOffice = 5,

    [StringRepresentation("FirstUpgradeVaultRoom")]
    FirstUpgradeVaultRoom = 6,

    [StringRepresentation("FirstReceivedAdBubble")]
    FirstReceivedAdBubble = 7,

    [StringRepresentation("FirstOpenedAdBubble")]
    FirstOpenedAdBubble = 8,

    [StringRepresentation("FirstCollectedIdleCash")]
    FirstCollectedIdleCash = 9,

    [StringRepresentation("FirstUpgradeMainHall")]
    FirstUpgradeMainHall = 10,

    [StringRepresentation("FirstOpenMainHall")]
    FirstOpenMainHall = 11,
}
