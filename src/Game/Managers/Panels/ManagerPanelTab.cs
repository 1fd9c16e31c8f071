namespace CountingHouse.Game.Managers.Panels;

/// <summary>Each value is the index of its tab.</summary>
public enum ManagerPanelTab
{
    Overview = 0,
    Assignment = 1,
}
