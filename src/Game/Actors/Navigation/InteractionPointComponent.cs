/*
 * Turns a scene node into an interaction point. On injection it registers itself, and from then on
 * the registrar's model reads position, slot and availability from it. Area and item are looked up
 * among the parents.
 */
using CountingHouse.App.Diagnostics;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Actors.Navigation;

/// <summary>Where one actor at a time does its work. Each anchor poses one of the actor's sub-transforms.</summary>
public sealed class InteractionPointComponent(
    Interaction interaction,
    IReadOnlyList<Node> anchors,
    Node floatingTextAnchor
) : RegionDependentComponent, IInteractionPoint, IDebugInteractionPoint
{
    /// <summary>
    /// Found on first use and then kept, so moving the node under another area or item later does
    /// not change the ids.
    /// </summary>
    private AreaWorldComponentView? _area;
    private ItemWorldComponentView? _item;

    public IInteractionAvailabilityProxy? Availability { get; init; }
    public IInteractionContext? Context { get; init; }
    public DebugInfoView? DebugInfo { get; init; }

    public Interaction Interaction => interaction;
    /// <summary>
    /// The first anchor is the default, so at least one is needed.
    /// </summary>
    public Vector3 DefaultPosition => GetPosition(0);
    public float DefaultYRotation => GetYRotation(0);
    public Vector3 FloatingTextPosition => floatingTextAnchor.Position;
    public int PositionCount => anchors.Count;
    public int Slot => Context?.Slot ?? IInteractable.NoSlot;
    /// <summary>
    /// Without a proxy the point counts as available, just as it has no slot without a context.
    /// </summary>
    public bool IsAvailable => Availability?.IsAvailable ?? true;
    public RegionId RegionId => Region;
    public AreaId AreaId => (_area ??= Node.RequireInParents<AreaWorldComponentView>()).AreaId;
    public int ComponentId => (_item ??= Node.RequireInParents<ItemWorldComponentView>()).Id;

    public string TokenInfo
    {
        set => DebugInfo?.Line1 = value;
    }

    public void Inject(IInteractionRegistrar registrar) => registrar.Register(this);

    public Vector3 GetPosition(int index) => anchors[index].Position;

    public float GetYRotation(int index) => Angles.YawOf(anchors[index].Forward);
}
