/*
 * Holds the looks of rarities, managers, specialities and assignment areas, and answers for them
 * by key. The lists are indexed once into dictionaries, so a repeated key throws at construction
 * and an unknown one at lookup. Names are stored as text keys and translated at each call, so a
 * string that was kept does not follow a later change of language.
 */
using CountingHouse.Game.Managers.Assignment;

namespace CountingHouse.Game.Managers.Looks;

public interface IManagerConfig
{
    Color GetManagerAssignmentBorderColor(bool isAssigned);
    ManagerRaritySetting GetRaritySetting(ManagerRarity rarity);
    string GetRarityName(ManagerRarity rarity);
    ManagerVisualSetting GetVisualSetting(int id);
    string GetName(int id);
    Sprite GetSpecialitySprite(ManagerSpeciality speciality, bool isActive);
    string GetSpecialtyName(ManagerSpeciality speciality);
    string GetAssignmentName(ManagerAssignmentArea area);
    Sprite GetAssignmentIcon(ManagerAssignmentArea area);
}

public sealed record ManagerConfig(
    Color DefaultBorderColor,
    Color AssignedBorderColor,
    IReadOnlyList<ManagerRaritySetting> Rarities,
    IReadOnlyList<ManagerVisualSetting> Managers,
    IReadOnlyList<ManagerSpecialtySetting> Specialities,
    IReadOnlyList<ManagerAssignmentAreaSetting> Assignments
) : IManagerConfig
{
    /// <summary>
    /// Field initializers do not run again for a copy made by a with expression, so a copy given
    /// another list would still look up in this dictionary. The same holds for the three below.
    /// </summary>
    private readonly Dictionary<ManagerRarity, ManagerRaritySetting> _rarities = Rarities.ToDictionary(row =>
        row.Rarity
    );
    private readonly Dictionary<int, ManagerVisualSetting> _managers = Managers.ToDictionary(row => row.ManagerId);
    private readonly Dictionary<ManagerSpeciality, ManagerSpecialtySetting> _specialities = Specialities.ToDictionary(
        row => row.Specialty
    );
    private readonly Dictionary<ManagerAssignmentArea, ManagerAssignmentAreaSetting> _areas = Assignments.ToDictionary(
        row => row.AssignmentArea
    );

    public Color GetManagerAssignmentBorderColor(bool isAssigned) =>
        isAssigned ? AssignedBorderColor : DefaultBorderColor;

    public ManagerRaritySetting GetRaritySetting(ManagerRarity rarity) => _rarities[rarity];

    public string GetRarityName(ManagerRarity rarity) => LocalizationService.GetTerm(_rarities[rarity].RarityLocaKey);

    public ManagerVisualSetting GetVisualSetting(int id) => _managers[id];

    public string GetName(int id) => LocalizationService.GetTerm(_managers[id].ManagerName);

    /// <summary>
    /// Both sprites come from the same row, so a speciality needs a row even if it is only shown
    /// inactive. That includes None, should it be asked for.
    /// </summary>
    public Sprite GetSpecialitySprite(ManagerSpeciality speciality, bool isActive) =>
        isActive ? _specialities[speciality].SpecialtySprite : _specialities[speciality].InactiveSpecialtySprite;

    public string GetSpecialtyName(ManagerSpeciality speciality) =>
        LocalizationService.GetTerm(_specialities[speciality].SpecialtyLocaKey);

    public string GetAssignmentName(ManagerAssignmentArea area) =>
        LocalizationService.GetTerm(_areas[area].AreaNameLocaKey);

    public Sprite GetAssignmentIcon(ManagerAssignmentArea area) => _areas[area].AreaIcon;
}
