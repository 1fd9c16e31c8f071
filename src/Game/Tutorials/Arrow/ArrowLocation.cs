/*
 * Keys that link the controls tutorials point at with the steps that need them: anchors register
 * under one, and TutorialArrowAnchorMediator looks them up by it. Values start at 1, so an unset
 * ArrowLocation, 0, names no control.
 */
namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>The controls that a tutorial can point at.</summary>
public enum ArrowLocation
{
    UpgradeItemView = 1,
    UpgradeAreaComponentButton = 2,
    CloseUpgradeAreaPanel = 3,
    OpenReputationPanel = 4,
    CloseReputationPanel = 5,
    OpenStatisticsPanel = 6,
    CloseStatisticsPanel = 7,
    AreaUpgradeManagerTab = 8,
    ManagerAssignmentSlotButton = 9,
    ManagerAssignmentCard = 10,
    OpenBusinessModePanel = 11,
    CloseBusinessModePanel = 12,
    BusinessModeProgressButton = 13,
    OpenManagersPanel = 14,
    CloseManagersPanel = 15,
    ManagerCard = 16,
    ManagerLevelUpButton = 17,
    CloseManagerDetailsPanel = 18,
    OpenShopPanel = 19,
    ShopOfferPurchaseButton = 20,
    GachaConfirmationButton = 21,
    CloseManagerGachaPanel = 22,
}
