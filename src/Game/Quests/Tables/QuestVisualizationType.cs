namespace CountingHouse.Game.Quests.Tables;

/// <summary>The kind of a quest as the player sees it: its icon and its texts.</summary>
public enum QuestVisualizationType
{
    EarnCash = 0,
    UpgradeMainHall = 10,
    UpgradeMarketingOffice = 11,
    UpgradeServiceArea = 12,
    UpgradeVaultRoom = 13,
    UpgradeVaults = 100,
    UpgradeTransporters = 101,
    UpgradeMarketingAgents = 102,
    UpgradeTellers = 103,
}
