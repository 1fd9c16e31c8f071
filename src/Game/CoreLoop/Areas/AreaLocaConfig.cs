/*
 * Turns area and component ids into localized text. AreaLocaConfig makes an AreaLoca for an area
 * through a lazy dictionary, and AreaLoca derives the text keys of the area's components from
 * their kinds. Only keys are stored; the text itself is fetched from LocalizationService at each
 * read.
 */
using CountingHouse.Foundation.Utilities.Laziness;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.CoreLoop.Tables;
using CountingHouse.Game.World;

namespace CountingHouse.Game.CoreLoop.Areas;

public interface IAreaLocaConfig
{
    AreaLoca this[AreaId area] { get; }
    string GetAreaName(AreaId area);
}

/// <summary>The names of the current bank's areas and components.</summary>
public sealed class AreaLocaConfig(IStageComponentsData components) : IAreaLocaConfig
{
    /// <summary>
    /// Component kinds are read from Region_0 whichever region is selected, so that region's table
    /// decides the names.
    /// </summary>
    private readonly LazyDictionary<AreaId, AreaLoca> _areas = new(area =>
        new(area, components[RegionId.Region_0, area])
    );

    public AreaLoca this[AreaId area] => _areas[area];

    public string GetAreaName(AreaId area) => this[area].AreaName;
}

public sealed class AreaLoca(AreaId area, IComponentsData components)
{
    public AreaId AreaId => area;
    public string AreaName =>
        LocalizationService.GetTerm(
            area switch
            {
                AreaId.ServiceArea => LocaKeys.ServiceAreaName,
                AreaId.MarketingOffice => LocaKeys.MarketingOfficeName,
                AreaId.VaultRoom => LocaKeys.VaultRoomName,
                AreaId.MainHall => LocaKeys.MainHallName,
                _ => throw new ArgumentOutOfRangeException(nameof(area), area, null),
            }
        );
    /// <summary>
    /// Built once, when the AreaLoca is created. Ids must be unique within the area, since
    /// ToDictionary throws on a repeat, and the lookups below throw for an id that has no entry. A
    /// Vault component gets the keys VaultName and VaultDescription.
    /// </summary>
    public IReadOnlyDictionary<int, ComponentLoca> ComponentLocas { get; } =
        components.ComponentIds.ToDictionary(
            id => id,
            id => new ComponentLoca(id, components.Kind(id).ToNameKey(), components.Kind(id).ToDescriptionKey())
        );

    public string GetComponentLocaKey(int id) => ComponentLocas[id].Name;

    public string GetComponentName(int id) => LocalizationService.GetTerm(ComponentLocas[id].Name);

    public string GetComponentDescription(int id) => LocalizationService.GetTerm(ComponentLocas[id].Description);
}

/// <summary>Name and description are text keys.</summary>
public sealed record ComponentLoca(int Id, string Name, string Description);
