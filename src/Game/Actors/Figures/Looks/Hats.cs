/*
 * Models the hats that a look can name, to be called with a builder at the centre of the head. All
 * but Helmet start from Brow, where height 0 is about the brim, and stack lathed rings, domes and
 * trimmings upwards from there. Moves such as Up affect only the rest of their own chain, so a
 * builder kept in a variable can be used again from the same place.
 */
namespace CountingHouse.Game.Actors.Figures.Looks;

/// <summary>Each is modelled round the centre of the head, and pushed back so that the face shows from above.</summary>
internal static class Hats
{
    /// <summary>
    /// The peak is added inside the flattened space of the dome, so its height and tilt are
    /// squashed by 0.78 too.
    /// </summary>
    public static void Cap(MeshBuilder head, Paint paint, Paint peak) =>
        Brow(head)
            .Scale(1, 0.78f, 1)
            .Dome(0.395f, paint, 10)
            .At(0, 0.04f, 0.34f)
            .Pitch(26)
            .Cylinder(0.26f, 0.04f, peak, 8);

    /// <summary>
    /// The pitch and roll stand the last ring on edge, making a ridge that runs from front to back
    /// over the top.
    /// </summary>
    public static void HardHat(MeshBuilder head, Paint paint) =>
        Brow(head)
            .Lathe(
                paint.Glossy(0.6f),
                10,
                (0.47f, 0),
                (0.39f, 0.04f),
                (0.38f, 0.06f),
                (0.33f, 0.22f),
                (0.18f, 0.32f),
                (0, 0.35f)
            )
            .Up(0.03f)
            .Pitch(-90)
            .Roll(90)
            .Torus(0.32f, 0.05f, paint.Lighter(0.25f), 5, 150, 4);

    /// <summary>
    /// The puffs have a radius of 0.23 on a ring of 0.21, so they meet in the middle and leave no
    /// hole.
    /// </summary>
    public static void Toque(MeshBuilder head) =>
        Brow(head)
            .Lathe(0xFFFFFF, 10, (0.39f, 0), (0.33f, 0.27f))
            .Up(0.38f)
            .Around(5, 0.21f, puff => puff.Ball(0.23f, 0xFFFFFF, 6));

    public static void Peaked(MeshBuilder head, Paint paint, Paint band)
    {
        var hat = Brow(head);
        // Ends on the ring (0.38, 0.11) where the next profile begins, so change both together.
        hat.Lathe(band, 10, (0.39f, 0), (0.38f, 0.11f));
        hat.Lathe(paint, 10, (0.38f, 0.11f), (0.47f, 0.22f), (0.3f, 0.29f), (0, 0.3f));
        hat.At(0, 0.01f, 0.3f).Pitch(20).Scale(1, 1, 0.75f).Cylinder(0.28f, 0.03f, Paint.Of(0x232842).Glossy(), 8);
        hat.At(0, 0.13f, 0.4f).Ball(0.065f, Accessories.Gold, 5);
    }

    /// <summary>
    /// The band is about 0.01 wider than the crown it circles, or it would sink into it.
    /// </summary>
    public static void Bowler(MeshBuilder head, Paint paint, Paint band) =>
        Brow(head)
            .Lathe(paint, 10, (0.5f, 0.02f), (0.37f, 0.03f), (0.35f, 0.2f), (0.22f, 0.34f), (0, 0.38f))
            .Lathe(band, 10, (0.38f, 0.03f), (0.368f, 0.11f));

    public static void Brimmed(MeshBuilder head, Paint paint, Paint band) =>
        Brow(head)
            .Roll(8)
            .Lathe(paint, 12, (0.66f, -0.02f), (0.38f, 0.05f), (0.33f, 0.24f), (0, 0.31f))
            .Lathe(band, 12, (0.392f, 0.05f), (0.368f, 0.14f));

    public static void TopHat(MeshBuilder head, Paint paint, Paint band) =>
        Brow(head)
            .Up(0.04f)
            .Lathe(paint.Glossy(0.5f), 10, (0.5f, 0), (0.5f, 0.03f), (0.33f, 0.03f), (0.36f, 0.56f), (0, 0.56f))
            .Lathe(band, 10, (0.34f, 0.03f), (0.348f, 0.17f));

    /// <summary>
    /// Add returns to the place it started from, so the velvet and the gem do not shift the points
    /// that follow.
    /// </summary>
    public static void Crown(MeshBuilder head, Paint velvet) =>
        Brow(head)
            .Up(0.08f)
            .Lathe(Accessories.Gold, 10, (0.34f, 0), (0.37f, 0.15f), (0.31f, 0.15f))
            .Add(top => top.Up(0.12f).Scale(1, 0.7f, 1).Dome(0.32f, velvet, 8))
            .Add(front => front.At(0, 0.08f, 0.35f).Faceted().Ball(0.075f, Accessories.Gem, 4))
            .Up(0.12f)
            .Around(7, 0.32f, point => point.Pitch(14).Lathe(Accessories.Gold, 4, (0.12f, 0), (0, 0.28f)));

    public static void Helmet(MeshBuilder head, Paint trim)
    {
        head.Up(-0.33f).Torus(0.35f, 0.075f, trim, 10, tubeSides: 5);
        head.Pitch(-20).Up(0.62f).Faceted().Ball(0.15f, Accessories.Gem, 5);
        // From here +y points backwards and 12 degrees down, so the opening faces forwards and a
        // little up.
        var backwards = head.Pitch(-102);
        backwards.Cap(0.52f, 112, trim.Glossy());
        // The shell covers 112 degrees from the back and the visor 66 from the front, 178 of 180.
        // This rim hides the seam, which lies near 0.52 * cos 112 = -0.195.
        backwards.Up(-0.19f).Torus(0.465f, 0.05f, Accessories.Gold, 12, tubeSides: 4);
        backwards.Scale(1, -1, 1).Cap(0.52f, 66, Paint.Of(0xC8F4FF).Glowing().Faded(0.16f));
    }

    /// <summary>
    /// Tilts a hat back by 19 degrees and lifts it 0.18 along that tilt; a change here moves every
    /// hat that starts from it.
    /// </summary>
    private static MeshBuilder Brow(MeshBuilder head) => head.Pitch(-19).Up(0.18f);
}
