/*
 * Builds its pieces by drawing into a mesh builder. Room, Desk and CashPile are handed to a stage
 * as whole meshes, while the private methods are parts that Room and Desk put in place. At, Up and
 * Turn give back a moved builder and leave the one they were called on where it was, so calls in
 * one chain add up and a new chain from m starts at the origin again.
 */
namespace CountingHouse.Playtest.Galleries;

/// <summary>Furniture for the sample room, which shows each of the mesh builder's shapes under the real light.</summary>
public static class SampleProps
{
    private static readonly Paint Navy = 0x24365C;
    private static readonly Paint Teal = 0x2FA7A0;
    private static readonly Paint Paper = 0xFFFBF2;
    private static readonly Paint Gold = Paint.Of(0xF5B82E).Glossy();
    private static readonly Paint Steel = Paint.Of(0x8FA3B8).Glossy(0.6f);

    public static void Room(MeshBuilder m)
    {
        // Lawn, pavement, tiles and rug lie at -0.03, -0.015, 0 and 0.01; at equal heights the
        // overlapping surfaces would flicker.
        m.Up(-0.03f).Floor(90, 90, 0x92CF7C);
        m.Up(-0.015f).Flat(0xE3E5EC, Outlines.RoundedRectangle(14, 14, 1.5f));
        m.Tiles(10, 10, 1, 0xFBEBCB, 0xF2DDB4);
        m.At(-1, 0.01f, -4).Floor(1.8f, 4, 0xF0705A);
        m.At(-3.2f, 0.01f, -2.6f).DashedOutline(2, 1.6f, 0x6B7A99);

        Wall(m.At(0, 0, 5.15f), 10.6f, 3.2f);
        Wall(m.At(5.15f, 0, -0.15f).Turn(90), 10.3f, 3.2f);
        Wall(m.At(-5.15f, 0, -0.15f).Turn(90), 10.3f, 0.6f);
        // These two low walls span x 0.2 to 5 and -5 to -2.2. The gap of 2.4 between them is the
        // doorway, centred on x -1 like the rug.
        Wall(m.At(2.6f, 0, -5.15f), 4.8f, 0.6f);
        Wall(m.At(-3.6f, 0, -5.15f), 2.8f, 0.6f);
        m.At(-0.6f, 1.1f, 5).Turn(180).Row(3, 2.5f, Window);
        m.At(5, 0, 2.2f).Turn(-90).Add(VaultDoor);
        m.At(5, 2.2f, -2).Turn(-90).Cutout(0.16f, Gold, Outlines.Star(0.55f, 0.26f));
        m.At(4.3f, 0, -2).Turn(-90).Add(Sofa);
        // The second offset counts from the first plant, which puts the second at (4.3, -4.3).
        m.At(-4.2f, 0, 4.2f).Add(Plant).At(8.5f, 0, -8.5f).Add(Plant);
        m.At(3.6f, 0, 4.1f).Row(3, 0.36f, bar => bar.Taper(0.32f, 0.2f, 0.7f, 0.22f, 0.6f, Gold));
        // Each offset counts from the tree before, giving (-8.5, 3), (-3.5, 10), (9.5, 4), (3.5,
        // -9) and (-9.5, -9), which are all outside the walls.
        m.At(-8.5f, 0, 3)
            .Add(Tree)
            .At(5, 0, 7)
            .Add(Tree)
            .At(13, 0, -6)
            .Add(Tree)
            .At(-6, 0, -13)
            .Add(Tree)
            .At(-13, 0, 0)
            .Add(Tree);
    }

    /// <summary>
    /// The top surface is at 0.8, from a body of 0.7 and a slab of 0.1; whatever stands on the desk
    /// uses that height. The stool at z -0.9 is where the room's teller is placed.
    /// </summary>
    public static void Desk(MeshBuilder m)
    {
        m.Box(2.2f, 0.7f, 0.9f, Navy).Up(0.7f).Box(2.4f, 0.1f, 1.1f, Paper.Glossy(0.4f), 0.04f);
        m.At(0, 0.42f, 0.45f).Box(2, 0.06f, 0.04f, Gold);
        m.At(0.7f, 0.8f, -0.05f).Turn(200).Add(Monitor);
        m.At(0, 0, -0.9f)
            .Lathe(Steel, 8, (0.25f, 0), (0.05f, 0.06f), (0.05f, 0.32f))
            .Up(0.32f)
            .Cylinder(0.32f, 0.1f, Teal);
    }

    public static void CashPile(MeshBuilder m)
    {
        // Three bundles to a layer, each with its own threshold of progress. Bundle 5 lies at x
        // 0.46 and y 0.11, turned by -4 degrees, and shows above 5/9. A progress of 0.4 therefore
        // shows bundles 0 to 3, and 1 shows all nine.
        for (var i = 0; i < 9; i++)
        {
            var bundle = m.ShownAbove(i / 9f).At(i % 3 * 0.23f, i / 3 * 0.11f, 0).Turn(i * 37 % 14 - 7);
            bundle.Box(0.2f, 0.1f, 0.42f, 0x4CBB5E).Box(0.21f, 0.108f, 0.1f, Paper);
        }
    }

    /// <summary>
    /// The skirting and the coping are a little longer and deeper than the wall, so their faces
    /// never coincide with its own.
    /// </summary>
    private static void Wall(MeshBuilder m, float length, float height) =>
        m.Box(length, height, 0.3f, Teal)
            .Box(length + 0.02f, 0.22f, 0.36f, Navy)
            .Up(height)
            .Box(length + 0.1f, 0.14f, 0.44f, Paper, 0.04f);

    /// <summary>
    /// The pane is 0.2 smaller each way and raised by 0.1, which leaves an even frame of 0.1 all
    /// round.
    /// </summary>
    private static void Window(MeshBuilder m) =>
        m.Cutout(0.1f, Paper, Outlines.Arch(1.3f, 1.7f))
            .Up(0.1f)
            .Cutout(0.13f, Paint.Of(0xA9DDFB).Glowing(0.8f), Outlines.Arch(1.1f, 1.5f))
            .Box(0.06f, 1.5f, 0.16f, Paper);

    private static void VaultDoor(MeshBuilder m)
    {
        // The pitch tips the up axis out of the door's face, so Up now means towards the room, and
        // wheel and knobs stack outwards.
        var door = m.Box(3, 2.8f, 0.7f, Steel, 0.1f).At(0, 1.4f, 0.35f).Pitch(90);
        door.Cylinder(1.05f, 0.16f, Gold, 24).Up(0.16f).Torus(0.92f, 0.07f, Gold.Lighter(), 24);
        door.Up(0.34f)
            .Ball(0.17f, Navy)
            .Around(6, 0.55f, knob => knob.Ball(0.09f, Navy, 6).Rod(default, new(0, 0, -0.5f), 0.04f, Navy));
    }

    /// <summary>
    /// The screen sits at 0.035, just in front of the case, whose half depth is 0.03.
    /// </summary>
    private static void Monitor(MeshBuilder m) =>
        m.Cone(0.14f, 0.16f, Navy, 0.03f)
            .Up(0.14f)
            .Box(0.62f, 0.42f, 0.06f, Navy, 0.02f)
            .At(0, 0.04f, 0.035f)
            .Panel(0.54f, 0.34f, Paint.Of(0x9FDCFF).Glowing());

    /// <summary>
    /// The seats reach 0.9 to either side; one arm is drawn at x 1 and mirrored, overlapping them
    /// slightly.
    /// </summary>
    private static void Sofa(MeshBuilder m) =>
        m.Row(
                2,
                0.9f,
                seat =>
                    seat.Box(0.9f, 0.42f, 0.8f, 0x4A9BE8, 0.08f)
                        .At(0, 0, -0.42f)
                        .Box(0.9f, 0.95f, 0.26f, 0x3D86D0, 0.1f)
            )
            .Mirrored(side => side.At(1, 0, -0.06f).Box(0.24f, 0.64f, 0.96f, 0x3D86D0, 0.09f));

    private static void Plant(MeshBuilder m) =>
        m.Cone(0.24f, 0.5f, 0xF0705A, 0.34f)
            .Faceted()
            .Up(0.9f)
            .Ball(0.48f, 0x4CBB5E, 7)
            .Up(0.5f)
            .Ball(0.32f, 0x66CC70, 6);

    /// <summary>
    /// The crown's lowest point, at 1.25, is below the trunk's top at 1.8, so no gap shows.
    /// </summary>
    private static void Tree(MeshBuilder m) =>
        m.Cone(0.24f, 1.8f, 0x9A6238, 0.16f, 7)
            .Faceted()
            .Up(2.5f)
            .Ball(1.25f, 0x45AE58, 8)
            .At(-0.4f, 0.9f, -0.2f)
            .Ball(0.8f, 0x62C568, 7);
}
