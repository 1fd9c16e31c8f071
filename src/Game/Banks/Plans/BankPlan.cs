using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.World;

namespace CountingHouse.Game.Banks.Plans;

/// <summary>All that tells one bank's building from another's. Walls follow from the rooms and doorways.</summary>
public sealed record BankPlan
{
    public required BankLook Look { get; init; }

    /// <summary>
    /// The point of the plan that lies at the world's origin, in the middle of the ground that the camera may show: from
    /// there, and from as far round it as the usual zoom may go, every area's button stands clear of the HUD.
    /// </summary>
    public required Spot Centre { get; init; }

    /// <summary>Where two overlap, the later has the ground.</summary>
    public required Room[] Rooms { get; init; }

    /// <summary>Stretches of the grid's lines that stay without a wall.</summary>
    public required Plot[] Doorways { get; init; }

    /// <summary>The pavement from the station to the door.</summary>
    public required Plot[] Pavements { get; init; }

    /// <summary>Customers come out of it and go back into it, so nobody appears from thin air.</summary>
    public required Spot Station { get; init; }

    public required Spot Entrance { get; init; }

    public required Spot Complaint { get; init; }

    public required Spot VaultEntrance { get; init; }

    public required Spot VaultExit { get; init; }

    /// <summary>Where carts wait for cash: one for each cart.</summary>
    public required Spot[] WaitingSpots { get; init; }

    /// <summary>The corners of the line for those spots, front first.</summary>
    public required Spot[] WaitingQueue { get; init; }

    public required Fixture[] Fixtures { get; init; }

    public IEnumerable<Placement> Components => Rooms.SelectMany(room => room.Components);

    public static BankPlan Of(StageId stage) =>
        stage switch
        {
            StageId.Stage_0 => TownBranch.Plan,
            StageId.Stage_1 => CityBank.Plan,
            StageId.Stage_2 => MetropolitanHall.Plan,
            _ => throw new ArgumentOutOfRangeException(nameof(stage)),
        };

    /// <summary>The room that has the square metre whose south-west corner is given.</summary>
    public Room? RoomAt(int x, int z) =>
        Rooms.LastOrDefault(room => room.Plots.Any(plot => plot.Contains(x + 0.5f, z + 0.5f)));

    /// <summary>The rectangle round all rooms.</summary>
    public Plot Extent => Rooms.SelectMany(room => room.Plots).Aggregate((a, b) => a.Including(b));
}

/// <param name="Button">The ground that the area's button covers on the screen: best a place where nobody stands.</param>
public sealed record Room(AreaId Area, Plot[] Plots, Spot Button, Placement[] Components);

public sealed record Placement(int Id, ComponentKind Kind, Spot Spot)
{
    /// <summary>The corners of the carts' queue for a vault door, front first.</summary>
    public Spot[] Queue { get; init; } = [];
}

/// <summary>Furnishing that is there from the start. One with a size is walked round.</summary>
public sealed record Fixture(Action<MeshBuilder, BankLook> Model, Spot Spot, float Width = 0, float Depth = 0);
