/*
 * Turns a bank plan into a tree of nodes: one floor mesh, walkable plots, walls and fixtures.
 * Create takes the wall stretches from Wall.Of and gives each its mesh through Masonry, which
 * sends a tall wall with a room in front on to Decorate. Looks and movement are kept apart: the
 * tiles carry no navigation and the Walkable nodes no mesh, while walls and solid fixtures hold an
 * obstacle beside their mesh.
 */
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Banks.Props;

namespace CountingHouse.Game.Banks.Interior;

/// <summary>A bank's floors, walls and fixtures, with the ground that can be walked on between them.</summary>
public static class Building
{
    private const float BayWidth = 2.6f;

    public static Node Create(BankPlan plan) =>
        new Node("Building")
            .With(new MeshRenderer(() => Mesh.Build(m => Floors(m, plan))) { CastsShadow = false })
            .Holding(plan.Rooms.SelectMany(room => room.Plots).Concat(plan.Pavements).Select(Walkable))
            .Holding(Wall.Of(plan).Select(wall => CreateWall(wall, plan)))
            .Holding(plan.Fixtures.Select(fixture => CreateFixture(fixture, plan.Look)));

    /// <summary>
    /// A fixture without width counts as flat, like a rug: it casts no shadow and gets no obstacle,
    /// so it can be walked over.
    /// </summary>
    public static Node CreateFixture(Fixture fixture, BankLook look)
    {
        var isSolid = fixture.Width > 0;
        var node = fixture
            .Spot.CreateNode("Fixture")
            .With(new MeshRenderer(() => Mesh.Build(m => fixture.Model(m, look))) { CastsShadow = isSolid });
        return isSolid ? node.With(new NavObstacle(fixture.Width, fixture.Depth)) : node;
    }

    private static Node Walkable(Plot plot) =>
        new Node("Floor").At(plot.Centre).With(new NavFloor(plot.Width, plot.Depth));

    private static void Floors(MeshBuilder m, BankPlan plan)
    {
        var extent = plan.Extent;
        for (var x = 0; x < extent.East; x++)
        for (var z = 0; z < extent.North; z++)
        {
            // The extent is a rectangle round the plan, so squares in no room get no tile.
            if (plan.RoomAt(x, z) is not { } room)
                continue;
            var (even, odd) = plan.Look.Floors[room.Area];
            m.At(x + 0.5f, 0, z + 0.5f).Floor(1, 1, (x + z) % 2 == 0 ? even : odd);
        }
    }

    /// <summary>
    /// The obstacle is one thickness longer than the wall, half at either end, which closes the
    /// corner where two walls meet.
    /// </summary>
    private static Node CreateWall(Wall wall, BankPlan plan) =>
        wall
            .Spot.CreateNode("Wall")
            .With(
                new MeshRenderer(() => Mesh.Build(m => Masonry(m, wall, plan))),
                new NavObstacle(wall.Length + Wall.Thickness, Wall.Thickness)
            );

    private static void Masonry(MeshBuilder m, Wall wall, BankPlan plan)
    {
        var look = plan.Look;

        // Walls that meet differ by a hair, or their faces would flicker where they overlap.
        var hair = (wall.Spot.Yaw == Spot.South ? 0.006f : 0) + (wall.IsTall ? 0.012f : 0);
        // The hair is 0, 0.006, 0.012 or 0.018, one value for each pairing of direction and
        // height.
        var (length, thickness) = (wall.Length + Wall.Thickness - 0.04f, Wall.Thickness + hair);
        var height = (wall.IsTall ? look.WallHeight : Wall.LowHeight) + hair;
        m.Up(-0.05f).Box(length + 0.08f, 0.25f + hair, thickness + 0.08f, look.Palette.Deep);
        m.Box(length, height, thickness, wall.IsTall ? look.Wall : look.Wainscot);
        m.Up(height).Box(length + 0.14f, 0.12f, thickness + 0.14f, look.Trim, bevel: 0.03f);
        if (wall is { IsTall: true, Front: { } room })
        {
            m.Box(length + 0.02f, 1, thickness + 0.03f, look.Wainscot);
            m.Up(1).Box(length + 0.05f, 0.07f, thickness + 0.08f, look.Trim);
            Decorate(m.At(0, 0, thickness / 2), wall, room, look);
        }
        else if (look.District == District.City)
            WallHangings.GlassScreen(m.Up(height + 0.12f), wall.Length);
    }

    private static void Decorate(MeshBuilder face, Wall wall, Room room, BankLook look)
    {
        // Rounds down: a length of 7 gives 2 bays of 3.5, and anything under 2.6 gives none.
        var bays = (int)(wall.Length / BayWidth);
        var hangings = WallHangings.Of(room.Area);
        // Walls of the two directions start one apart in the list, so an ordinary room opens with
        // a picture on one and a window on the other.
        var next = wall.Spot.Yaw == Spot.South ? 0 : 1;
        for (var bay = 0; bay < bays; bay++)
        {
            var x = ((bay + 0.5f) / bays - 0.5f) * wall.Length;
            // The tallest component before the bay decides. Under 1.9 the bay takes the next
            // hanging; a covered bay leaves the turn to the bay after it.
            var cover = room.Components.Max(component => HeightInFront(component, wall, x));
            if (cover < 1.9f)
                hangings[next++ % hangings.Length](face.At(x, 1.3f, 0), look);
            else if (cover + 0.9f < look.WallHeight)
                WallHangings.Above(room.Area)(face.At(x, look.WallHeight - 0.95f, 0), look);
        }

        if (look.District != District.Metropolis || bays == 0)
            return;
        face.Row(bays + 1, (wall.Length - 0.5f) / bays, place => WallHangings.Pilaster(place, look));
    }

    /// <summary>
    /// Works in the wall's own frame: a component counts if it stands within 1.4 of the wall and
    /// its half width plus 0.3 reaches x. One that is 2 wide covers 1.3 to either side.
    /// </summary>
    private static float HeightInFront(Placement component, Wall wall, float x)
    {
        var (place, layout) = (wall.Spot.ToLocal(component.Spot.Position), ComponentLayout.Of(component.Kind));
        return MathF.Abs(place.Z) < 1.4f && MathF.Abs(place.X - x) < layout.Width / 2 + 0.3f ? layout.Height : 0;
    }
}
