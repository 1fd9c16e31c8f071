using CountingHouse.Game.CoreLoop.Components;

namespace CountingHouse.Game.Banks.Props;

/// <summary>
/// The room that a component takes and its spots, the same at every rank. The footprint is centred on the origin and
/// the front is +z, so a yaw of 180 or 270 shows it to the camera. Nobody can walk through the footprint.
/// </summary>
public sealed record ComponentLayout(float Width, float Depth, float Height)
{
    internal static readonly ComponentLayout MarketingDesk = new(2.2f, 2, 1.7f) { Worker = new(0, 0, -0.35f) };

    internal static readonly ComponentLayout ServiceDesk = new(2.4f, 2, 1.7f)
    {
        Worker = new(0, 0, -0.35f),
        Customer = new(0, 0, 1.55f),
        Cash = new(-0.66f, 0.8f, 0.55f),
        CartStop = new(-0.6f, 0, -2),
    };

    internal static readonly ComponentLayout Vault = new(4.4f, 2, 3.2f)
    {
        Cash = new(1.35f, 0.14f, 0.1f),
        CartStop = new(-0.8f, 0, 2.05f),
    };

    internal static readonly ComponentLayout CashCart = new(0.9f, 1.3f, 1.2f)
    {
        Worker = new(0, 0, -1.08f),
        Cash = new(0, 0.36f, 0.05f),
    };

    /// <summary>Where the worker sits, or the porter stands, facing +z.</summary>
    public Vector3 Worker { get; private init; }

    /// <summary>Where a customer stands to be served, facing -z.</summary>
    public Vector3 Customer { get; private init; }

    /// <summary>The foot of the cash pile.</summary>
    public Vector3 Cash { get; private init; }

    /// <summary>Where a cart stops to load or unload: far enough out for it to turn there.</summary>
    public Vector3 CartStop { get; private init; }

    public Vector3 Focus => new(0, Height / 2, 0);

    public Vector3 Smoke => new(0, 0.4f, 0);

    public static ComponentLayout Of(ComponentKind kind) =>
        kind switch
        {
            ComponentKind.MarketingDesk => MarketingDesk,
            ComponentKind.ServiceDesk => ServiceDesk,
            ComponentKind.Vault => Vault,
            ComponentKind.CashCart => CashCart,
            ComponentKind.Seats => new(3.2f, 1, 1.4f),
            ComponentKind.Decorations => new(2.2f, 2.2f, 2.4f),
            ComponentKind.SelfServiceDesk => new(2.8f, 1, 2.2f),
            ComponentKind.Lounge => new(3.2f, 2.6f, 1.8f),
            ComponentKind.RestingArea => new(3, 2.2f, 2),
            ComponentKind.Appliances => new(2.8f, 1, 2.2f),
            ComponentKind.Electronics => new(2.8f, 1, 2.2f),
            ComponentKind.Monitors => new(2.6f, 0.8f, 2.4f),
            ComponentKind.PrintingArea => new(2.8f, 1.1f, 1.8f),
            ComponentKind.Kitchenette => new(3, 1, 2.2f),
            ComponentKind.KitchenIsland => new(2.6f, 1.8f, 2),
            ComponentKind.SecurityEquipment => new(2.8f, 1.2f, 2.4f),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
}
