namespace CountingHouse.Game.Managers.Gacha;

/// <summary>A kind of chest; its number is the chest item's subtype.</summary>
public enum ManagerGachaType
{
    [StringRepresentation("Intern")]
    Intern = 0,

    [StringRepresentation("Senior")]
    Senior = 1,

    [StringRepresentation("Director")]
    Director = 2,
}
