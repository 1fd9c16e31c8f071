using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Actors.Templates;
using CountingHouse.Game.Banks.Interior;
using CountingHouse.Game.Banks.Outdoors;
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.CoreLoop.Components;
using CountingHouse.Game.Presentation.AreaUpgrade.Opening;
using CountingHouse.Game.Presentation.AreaUpgrade.Ranks;
using CountingHouse.Game.Presentation.Cameras;
using CountingHouse.Game.World;
using CountingHouse.Game.World.Stages;

namespace CountingHouse.Game.Banks;

/// <summary>Turns a plan into a level's tree: the scenery, and every component with the people and points that work it.</summary>
public sealed class BankScene(BankPlan plan)
{
    /// <summary>The ground that the streets and gardens fill, across the screen and up it: more than the camera may show.</summary>
    public static readonly Vector2 View = new(52, 108);

    /// <summary>
    /// The ground that the camera may show, across the screen and up it, round the plan's centre. A little less than the
    /// widest zoom would take, so that at the usual zoom a bank can drift only so far from its first view, and its area
    /// buttons stay clear of the HUD wherever a sheet or the last bank left the camera.
    /// </summary>
    public static readonly Vector2 CameraRoom = new(28, 100);

    private const int QueueSpots = 4;
    private const float ButtonHeight = 2.6f;

    private Livery Livery =>
        plan.Look.District switch
        {
            District.Town => Livery.Town,
            District.City => Livery.City,
            _ => Livery.Metropolis,
        };

    public RegionWorldComponentView Create()
    {
        var bank = new Node("Bank").At(-plan.Centre.Position);
        return bank.With(
                new NavRegion(),
                new RegionFocusRegistrationView(RegionId.Region_0, bank.AddChild(plan.Centre.CreateNode("Centre")))
            )
            .Holding(Building.Create(plan), new Neighbourhood(plan, View).Create())
            .Holding(plan.Rooms.Select(Area))
            .Holding(Locations())
            .Holding(plan.WaitingSpots.Select(spot => PointTemplates.WaitingSpot(spot.Position, spot.Yaw)))
            .Holding(PointTemplates.WaitingQueue([.. plan.WaitingQueue.Select(corner => corner.Position)]))
            .AddComponent(new RegionWorldComponentView(RegionId.Region_0));
    }

    private Node[] Locations() =>
        [
            PointTemplates.Location(WorldLocation.CustomerSpawn, plan.Station.ToPlan(new(-0.6f, 0, 0.6f))),
            PointTemplates.Location(WorldLocation.CustomerDespawn, plan.Station.ToPlan(new(0.6f, 0, 0.6f))),
            PointTemplates.Location(WorldLocation.BankEntrance, plan.Entrance.Position),
            PointTemplates.Location(WorldLocation.CustomerComplaint, plan.Complaint.Position),
            PointTemplates.Location(WorldLocation.VaultEntrance, plan.VaultEntrance.Position),
            PointTemplates.Location(WorldLocation.VaultExit, plan.VaultExit.Position),
        ];

    private Node Area(Room room)
    {
        var location = room.Area switch
        {
            AreaId.MainHall => WorldLocation.MainHall,
            AreaId.ServiceArea => WorldLocation.ServiceArea,
            AreaId.MarketingOffice => WorldLocation.MarketingOffice,
            _ => WorldLocation.Vault,
        };
        var button = GameCameraView.InFrontOf(room.Button.Position, ButtonHeight);
        return new Node(room.Area.ToString())
            .With(new AreaWorldComponentView(room.Area))
            .Holding(PointTemplates.Location(location, button), OpenAreaUpgradesView.Build(room.Area).At(button))
            .Holding(room.Components.Select(Item));
    }

    private Node Item(Placement placement)
    {
        var (id, kind, spot) = placement;
        var item = ComponentTree.Build(kind, id, plan.Look.Palette).At(spot.Position).Turned(spot.Yaw);
        if (kind == ComponentKind.CashCart)
            return Crewed(item, id);

        var layout = ComponentLayout.Of(kind);
        item.With(new NavObstacle(layout.Width, layout.Depth));
        var row = plan.Components.Where(other => other.Kind == kind).ToList();
        var slot = row.IndexOf(placement);
        return kind switch
        {
            ComponentKind.MarketingDesk => item.Holding(ActorTemplates.Caller(Livery, slot).Node),
            ComponentKind.ServiceDesk => item.Holding(Counter(row, slot)),
            ComponentKind.Vault => item.Holding(Door(placement, slot)),
            _ => item,
        };
    }

    private Node Crewed(Node item, int variant)
    {
        var ranks = new Node("Ranks");
        foreach (var rank in item.Children.ToList())
            rank.SetParent(ranks);
        return item.Holding(ActorTemplates.Cart(ranks, Livery, variant).Node);
    }

    private Node[] Counter(List<Placement> row, int slot)
    {
        var desk = row[slot].Spot;
        var front = ComponentLayout.Of(ComponentKind.ServiceDesk).Customer + new Vector3(0, 0, 1.15f);
        var line = Vector3.UnitZ * (QueueSpots + 0.1f) * PointTemplates.CustomerSpacing;

        // The rope is on the door's side, so those who leave pass the queue instead of pushing through it.
        var doorSide = MathF.Sign(desk.ToLocal(plan.Entrance.Position).X);
        var rope = Furnishings.Rope(new Spot(doorSide * 0.65f, front.Z + 1.3f, Spot.East), spans: 3);

        var counter = row.FindAll(other => other.Spot.Yaw == desk.Yaw);
        var onwards = desk.ToLocal(counter[^1].Spot.Position).X - desk.ToLocal(counter[0].Spot.Position).X;
        return
        [
            Stations.ServiceDesk(slot, Livery, [front, front + line], cartYaw: MathF.CopySign(90, onwards)),
            Building.CreateFixture(rope, plan.Look),
            Building.CreateFixture(Furnishings.Runner(new Spot(0, front.Z + 1.4f), QueueSpots - 0.2f), plan.Look),
        ];
    }

    private Node Door(Placement door, int slot)
    {
        var approach =
            ComponentLayout.Of(ComponentKind.Vault).CartStop - door.Spot.ToLocal(plan.VaultEntrance.Position);
        return Stations.VaultDoor(
            slot,
            [.. door.Queue.Select(corner => door.Spot.ToLocal(corner.Position))],
            cartYaw: MathF.CopySign(90, approach.X)
        );
    }
}
