/*
 * Finds an actor's region, area and id from marker views above its node, each looked up when first
 * read. The setters only log an error, since the place follows from the tree.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Components;

/// <summary>The place given by the markers above the actor.</summary>
public sealed class WorldAssociationSceneComponent : AbstractSceneComponent, IWorldAssociationActorComponent
{
    [Inject]
    private readonly ILogger _logger = null!;

    private RegionWorldComponentView? _region;
    private AreaWorldComponentView? _area;
    private ItemWorldComponentView? _item;

    /// <summary>
    /// The one marker that is required; a missing area or item gives null.
    /// </summary>
    public RegionId Region => (_region ??= Node.RequireInParents<RegionWorldComponentView>()).RegionId;

    /// <summary>
    /// A found marker is kept even if the node moves elsewhere, while a miss is searched for again
    /// on the next read.
    /// </summary>
    public AreaId? Area => (_area ??= Node.FindInParents<AreaWorldComponentView>())?.AreaId;

    public int? Id => (_item ??= Node.FindInParents<ItemWorldComponentView>())?.Id;

    public void SetRegion(RegionId region) => Refuse("region");

    public void SetArea(AreaId area) => Refuse("area");

    public void SetId(int id) => Refuse("componentId");

    private void Refuse(string what) => _logger.Error($"Cannot set {what} on {nameof(WorldAssociationSceneComponent)}");
}
