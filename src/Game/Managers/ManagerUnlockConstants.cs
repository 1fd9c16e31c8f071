namespace CountingHouse.Game.Managers;

/// <summary>The levels that banners name. The tutorials do the unlocking.</summary>
public static class ManagerUnlockConstants
{
    public const int ManagerUnlockReputationLevel = 7;
    public const int ManagerAssignmentUnlockReputationLevel = 6;
}
