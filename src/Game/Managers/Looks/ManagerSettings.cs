using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Managers.Looks;

public sealed record ManagerRaritySetting(
    ManagerRarity Rarity,
    string RarityLocaKey,
    Gradient BackgroundGradient,
    Gradient ShineGradient,
    Color TextColor,
    Color DetailsPanelTextColor
);

/// <param name="ManagerName">A text key.</param>
/// <param name="ManagerSprite">The portrait; tinted dark, it is also the silhouette of a manager not yet found.</param>
/// <param name="ManagerLockedSprite">What a locked card draws in silhouette.</param>
public sealed record ManagerVisualSetting(
    int ManagerId,
    string ManagerName,
    Sprite ManagerSprite,
    Sprite ManagerLockedSprite
);

public sealed record ManagerSpecialtySetting(
    ManagerSpeciality Specialty,
    Sprite SpecialtySprite,
    Sprite InactiveSpecialtySprite,
    string SpecialtyLocaKey
);

public sealed record ManagerAssignmentAreaSetting(
    ManagerAssignmentArea AssignmentArea,
    string AreaNameLocaKey,
    Sprite AreaIcon,
    Sprite AssignmentSprite
);
