/*
 * Stores the region, area and id an actor belongs to, given at creation and replaceable later.
 * Changes are not announced, so a reader has to ask again.
 */
using CountingHouse.Game.Actors.Registry;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Components;

public interface IWorldAssociationActorComponent : IActorComponent, IWorldAssociation
{
    void SetRegion(RegionId region);
    void SetArea(AreaId area);
    void SetId(int id);
}

/// <summary>
/// The area and the id may be null: CreateCustomer passes Region_0 and neither of them.
/// </summary>
public interface IWorldAssociationActorComponentFactory
    : IFactory<RegionId, AreaId?, int?, IWorldAssociationActorComponent>;

public sealed class WorldAssociationDataComponent(RegionId region, AreaId? area, int? id)
    : AbstractDataComponent,
        IWorldAssociationActorComponent
{
    public RegionId Region { get; private set; } = region;

    public AreaId? Area { get; private set; } = area;

    public int? Id { get; private set; } = id;

    public void SetRegion(RegionId region) => Region = region;

    /// <summary>
    /// Takes no null, so an area can be replaced but not cleared. SetId works the same way.
    /// </summary>
    public void SetArea(AreaId area) => Area = area;

    public void SetId(int id) => Id = id;

    public sealed class Factory
        : CustomFactory<RegionId, AreaId?, int?, IWorldAssociationActorComponent, WorldAssociationDataComponent>,
            IWorldAssociationActorComponentFactory;
}
