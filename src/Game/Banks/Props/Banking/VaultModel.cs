/*
 * Builds the mesh of the vault for one style: a solid block with a round door, and an open chamber
 * beside it. Build draws the block first, because Block returns the place on its roof where the
 * emblem, beacons or gable go. Another builder on the front face carries the door, the mat and the
 * columns. The door is centred on VaultWheel.Hub, since the wheel is a separate model that
 * ComponentModels adds there. The chamber is centred under the spot of the cash pile.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Banking;

/// <summary>The door in its block, and beside it an open chamber in which the pile can be seen.</summary>
internal static class VaultModel
{
    private const float Front = -0.1f;

    public static void Build(MeshBuilder m, Style s)
    {
        // The block is 0.84 deep, so its centre lies 0.42 behind Front, and the face builder below
        // comes forward by the same 0.42.
        var block = m.At(VaultWheel.Hub.X, 0, Front - 0.42f);
        // 2.2 at rank 1 and 2.65 at rank 4; rank 5 would give 2.8 and is held at 2.7, as are the
        // ranks above. The height has no such limit and reaches 2.68 at rank 8.
        var width = MathF.Min(2.05f + 0.15f * s.Rank, 2.7f);
        var height = 2.2f + 0.06f * s.Rank;
        var roof = Block(block, s, width, height);
        var face = block.At(0, 0, 0.42f);
        Door(face.Up(VaultWheel.Hub.Y), s);
        // The height of the pile's spot is dropped, because Chamber builds its base up from the
        // floor.
        Chamber(m.At(ComponentLayout.Vault.Cash with { Y = 0 }), s);

        if (s.Rank <= 3)
            roof.At(0, 0.26f, 0.25f).Emblem(0.22f + 0.03f * s.Rank, s.IsPlywood ? s.Primary : Brass, White);
        if (s.Rank >= 2)
            m.At(-1.92f, 0, 0.66f).Turn(-15).MoneyBag();
        if (s.Rank >= 4)
        {
            face.At(0, 0.025f, 0.55f)
                .Floor(1.7f, 1.05f, s.IsMarble ? s.Trim : Yellow)
                .Up(0.007f)
                .Floor(1.5f, 0.9f, s.IsMarble ? Red.Darker(0.15f) : Slate);
            // One beacon at rank 4 and two at rank 5. Marble styles have the gable on the roof
            // instead.
            if (!s.IsMarble)
                roof.Row(s.Rank - 3, 1.9f, lamp => lamp.Scale(1.5f).Beacon());
        }
        if (s.Rank == 5)
            face.Up(height - 0.22f).Over().Panel(1.2f, 0.17f, Ink).Over().Up(0.04f).Lights(7, 0.15f);
        if (s.IsMarble)
            Portico(face, roof, s, height);
        if (s.Rank >= 7)
            m.At(0.2f, 0.03f, 0.7f).GoldBars(s.Rank - 5);
    }

    private static MeshBuilder Block(MeshBuilder m, Style s, float width, float height)
    {
        m.Box(width, height, 0.84f, s.Body, s.IsPlywood ? 0 : 0.05f);
        // The seams are 0.85 deep against the block's 0.84, so they stand out slightly at front
        // and back and are not lost in its surface.
        if (s.Rank <= 3)
            m.Row(6, width / 7, seam => seam.Box(0.025f, height - 0.05f, 0.85f, s.Body.Darker(0.22f)));
        if (s.Rank >= 2)
            m.Box(width + 0.08f, 0.2f, 0.92f, s.Trim);
        if (s.Rank is >= 3 and <= 5)
            m.Mirrored(side => side.At(width / 2 - 0.04f, 0, 0).Box(0.14f, height, 0.9f, s.Trim));
        if (s.Rank >= 4)
            m.Mirrored(side => side.At(width / 2 + 0.03f, 0.4f, 0).Turn(90).Over().Panel(0.5f, height - 0.7f, s.Inlay));
        // The returned place is on top of the 0.14 thick cap, so whatever goes on the roof need
        // not know the block's height.
        return m.Up(height).Box(width + 0.1f, 0.14f, 0.94f, s.IsMarble ? s.Trim : s.Top, 0.03f).Up(0.14f);
    }

    private static void Door(MeshBuilder m, Style s)
    {
        var metal = s.Rank switch
        {
            1 => s.Primary.Lighter(0.25f),
            2 => Paint.Of(0x8794AB),
            3 => Brass,
            <= 6 => Chrome,
            _ => Gold,
        };
        // 0.73 at rank 1 and 0.88 at rank 4, then held at 0.92 from rank 5. The bolts, disc and
        // ring are measured inward from it.
        var radius = MathF.Min(0.68f + 0.05f * s.Rank, 0.92f);
        // Once upright, the builder's up direction leads out of the face, so heights from here on
        // are distances in front of it. The hinges use m, which keeps the wall's own directions.
        var door = m.Upright();
        door.Cylinder(
            radius + 0.1f,
            0.06f,
            s.IsGold ? s.Deep
                : s.Rank <= 2 ? s.Trim
                : Slate,
            20
        );
        var plate = door.Lathe(metal, 20, (radius, 0), (radius, 0.16f), (radius - 0.06f, 0.22f), (0, 0.22f)).Up(0.226f);
        m.At(radius + 0.02f, -0.5f, 0.13f).Box(0.24f, 0.24f, 0.26f, s.Trim).Up(0.76f).Box(0.24f, 0.24f, 0.26f, s.Trim);

        // 6 bolts at rank 2, 8 at rank 3, 10 at rank 4, and 12 from rank 5 on.
        if (s.Rank >= 2)
            plate.Around(
                Math.Min(2 + 2 * s.Rank, 12),
                radius - 0.16f,
                bolt => bolt.Cone(0.06f, 0.06f, s.IsGold ? s.Accent.Glowing(0.6f) : metal.Darker(0.35f), 0.03f, 5)
            );
        if (s.Rank >= 3)
            plate.Disc(radius - 0.28f, s.Rank >= 7 ? s.Deep : s.Primary, 20);
        if (s.Rank >= 5)
            plate.Up(0.006f).Ring(radius - 0.3f, radius - 0.25f, s.Rank == 5 ? Neon : Lamplight, 20);
        if (s.Rank >= 4)
            door.Turn(45).Around(4, radius + 0.04f, bar => bar.Box(0.15f, 0.19f, 0.28f, s.IsMarble ? s.Trim : Yellow));
    }

    private static void Portico(MeshBuilder face, MeshBuilder roof, Style s, float height)
    {
        face.Mirrored(side => side.At(1.21f, 0, 0.14f).Column(0.14f, height + 0.05f, Marble, s.Trim));
        var gable = roof.At(0, 0, 0.1f).Cutout(1.05f, s.IsGold ? Gold : Marble, (-1.4f, 0), (1.4f, 0), (0, 0.55f));
        // The roof slabs follow the gable's edge: a rise of 0.55 over 1.4 is about 21.5 degrees,
        // and the slab is centred near the middle of that edge. Its length of 1.56 slightly
        // exceeds the edge's 1.5. Change these numbers with the cutout above.
        gable.Mirrored(side =>
            side.At(0.72f, 0.26f, 0)
                .Roll(-21.5f)
                .Box(1.56f, 0.07f, 1.12f, s.Rank == 6 ? s.Primary : s.Deep)
                .At(0, -0.02f, 0.56f)
                .Box(1.58f, 0.11f, 0.06f, s.Trim)
        );
        gable.At(0, 0.07f, 0.525f).Over().Upright().Flat(s.Inlay, (-0.95f, 0), (0.95f, 0), (0, 0.37f));
        gable.At(0, 0.22f, 0.54f).Emblem(0.14f, Gold, White);
        if (s.Rank >= 7)
            gable.Mirrored(side => side.At(1.21f, 0.14f, 0.38f).GlobeLamp(0.2f, Gold));
        if (s.IsGold)
            gable.At(0, 0.56f, 0.15f).Crown(0.4f);
    }

    private static void Chamber(MeshBuilder m, Style s)
    {
        // The floor at 0.136 lies between the top of the base at 0.13 and the foot of the pile at
        // 0.14, so none of the three surfaces coincide.
        m.Box(1.64f, 0.13f, 1.64f, s.Body).Up(0.136f).Floor(1.5f, 1.5f, s.Rank <= 2 ? s.Top : s.Deep);
        if (s.Rank >= 3)
        {
            var height = 0.75f + 0.17f * s.Rank;
            var wall = m.At(0, 0, -0.93f).Box(1.64f, height, 0.26f, s.Body);
            wall.Up(height).Box(1.68f, 0.07f, 0.32f, s.Trim);
            // Adds rows of lockers while a whole one fits under the wall's top. At rank 3 the wall
            // is 1.26 high and takes three rows, at 0.2, 0.52 and 0.84; at rank 8 it is 2.11 high
            // and takes six.
            for (var y = 0.2f; y + 0.3f < height; y += 0.32f)
                wall.At(0, y, 0.13f)
                    .Over()
                    .Row(
                        4,
                        0.38f,
                        locker => locker.Panel(0.32f, 0.26f, s.Inlay).Over().Up(0.1f).Panel(0.07f, 0.07f, Gold)
                    );
            if (s.IsGold)
                wall.Up(height + 0.07f).Row(3, 0.5f, (gem, i) => gem.Gem(0.15f, Assorted(i * 2)));
        }
        if (s.Rank >= 4)
        {
            m.Corners(0.78f, 0.78f, post => post.Box(0.08f, 0.62f, 0.08f, s.Trim));
            // Each rail is twice 0.78 long, so it runs from post to post.
            m.Around(4, 0.78f, rail => rail.Up(0.56f).Box(1.56f, 0.04f, 0.04f, s.Rank == 5 ? Neon : s.Trim));
        }
    }
}
