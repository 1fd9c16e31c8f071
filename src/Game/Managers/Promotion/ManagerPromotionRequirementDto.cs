namespace CountingHouse.Game.Managers.Promotion;

/// <summary>Cards of one manager: the one named, or else any of the rarity and speciality.</summary>
public sealed record ManagerPromotionRequirementDto(
    int Amount,
    int? Id,
    ManagerRarity Rarity,
    ManagerSpeciality Speciality
)
{
    public bool Accepts(IManagerModel manager) =>
        Id is { } id
            ? manager.Id == id
            : manager.Rarity == Rarity && (Speciality == ManagerSpeciality.None || manager.Speciality == Speciality);
}
