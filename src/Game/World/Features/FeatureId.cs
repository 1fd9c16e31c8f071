namespace CountingHouse.Game.World.Features;

/// <summary>What stays hidden until the player has been introduced to it. The numbers are stored in savegames.</summary>
public enum FeatureId
{
    AdCampaign = 1,
    Reputation = 2,
    Quests = 3,
    Shop = 4,
    Managers = 5,
    ManagersHud = 6,
    ManagersAssignment = 7,
}
