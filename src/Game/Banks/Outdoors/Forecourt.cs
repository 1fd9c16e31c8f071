/*
 * Builds what stands in front of the bank. The fixtures pair a model with a spot and a footprint
 * and reach the scene through the plan, as the indoor ones do. Station is different: it draws
 * straight into a mesh, and Neighbourhood.Create places and turns it.
 */
using CountingHouse.Game.Banks.Interior;
using CountingHouse.Game.Banks.Plans;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Outdoors;

/// <summary>The fixtures that a plan may put before its door.</summary>
internal static class Forecourt
{
    public static Fixture Lantern(float x, float z) =>
        new(
            (m, look) =>
            {
                m.Box(0.62f, 0.24f, 0.62f, look.Palette.Deep).Box(0.54f, 1.3f, 0.54f, 0xFFF8EA);
                m.Up(1.3f).Box(0.68f, 0.12f, 0.68f, look.Trim, bevel: 0.03f).Cone(0.18f, 0.3f, Gold, 0.08f, 8);
                // The cone ends at 1.6 and the ball's underside is at 1.54, so the lamp sits in
                // its holder without a gap.
                m.Up(1.76f).Ball(0.22f, Lamplight);
            },
            new(x, z),
            0.6f,
            0.6f
        );

    public static Fixture NameSign(float x, float z, float yaw = Spot.South) =>
        new(
            (m, look) =>
            {
                m.Box(3.7f, 0.2f, 0.6f, 0xFFF8EA, bevel: 0.04f).Box(3.4f, 1.2f, 0.3f, look.Palette.Deep, bevel: 0.05f);
                m.Up(1.2f).Box(3.6f, 0.1f, 0.44f, look.Trim, bevel: 0.03f);
                // Seen from the front, +x is to the left, so the badge comes before the name. It
                // ends at 1.15 - 0.36 = 0.79, and the letters begin near 0.55.
                Emblems.Coin(m.At(1.15f, 0.7f, 0.15f), 0.36f, look);
                Emblems.Name(m.At(-0.42f, 0.7f, 0.16f), 0.6f, Gold.Glowing(0.6f));
            },
            new(x, z, yaw),
            3.7f,
            0.6f
        );

    public static Fixture FlowerBed(float x, float z, float length, float yaw = Spot.South) =>
        new((m, look) => Greenery.FlowerBed(m, length, look), new(x, z, yaw), length, 0.8f);

    public static Fixture PostBox(float x, float z) =>
        new(
            (m, look) =>
            {
                // The scale follows the lift, so it flattens the dome to about 0.2 and leaves its
                // base on the cylinder's top at 1.05.
                m.Cylinder(0.32f, 0.15f, Ink).Cylinder(0.28f, 1.05f, Red).Up(1.05f).Scale(1, 0.6f, 1).Dome(0.33f, Red);
                // The second box is placed from the first, at 0.8 - 0.35 = 0.45. Both reach just
                // beyond the cylinder's radius of 0.28.
                m.At(0, 0.8f, 0.24f).Box(0.3f, 0.07f, 0.1f, Ink).Up(-0.35f).Box(0.2f, 0.24f, 0.09f, White);
            },
            new(x, z, Spot.West),
            0.6f,
            0.6f
        );

    public static Fixture Bench(float x, float z, float yaw = Spot.South) =>
        new((m, _) => StreetFurniture.Bench(m), new(x, z, yaw), 1.8f, 0.6f);

    /// <summary>The way down to the trains: a closed pavilion, with a dark mouth that hides who is inside.</summary>
    public static void Station(MeshBuilder m, BankLook look)
    {
        m.Box(3.2f, 2.7f, 3.6f, 0xF6EBD3).Box(3.26f, 0.5f, 3.66f, look.Wainscot);
        // The front face is at half the depth, 3.6 / 2. The dark arch is deeper than the trim, so
        // it shows in front and leaves the trim as a border.
        m.At(0, 0, 1.8f)
            .Cutout(0.1f, look.Trim, Outlines.Arch(2.8f, 2.6f))
            .Cutout(0.14f, 0x1B2340, Outlines.Arch(2.5f, 2.45f));
        m.Up(2.7f).Box(3.6f, 0.15f, 4, look.Trim).Up(0.15f).Taper(3.5f, 0.7f, 3.9f, 1.4f, 1.8f, look.Roofs[0]);
        // The sides are at 1.6; panes at 1.61 stay just outside them.
        m.Mirrored(side => side.At(1.61f, 1.1f, 0).Turn(90).Row(2, 1.5f, pane => pane.Panel(1, 1.1f, Houses.Glass)));
        var sign = m.At(0, 3.3f, 1.9f).Cutout(0.1f, 0xFFFFFF, Outlines.Circle(0.46f));
        sign.Cutout(0.13f, 0x4A9BE8, Outlines.Circle(0.39f));
        sign.Cutout(
            0.16f,
            0xFFFFFF,
            (0, -0.28f),
            (0.24f, 0),
            (0.09f, 0),
            (0.09f, 0.26f),
            (-0.09f, 0.26f),
            (-0.09f, 0),
            (-0.24f, 0)
        );
    }
}
