/*
 * Adds worn and carried things to a person's mesh while FigureModel.Build is running. Face pieces
 * expect a builder at the centre of the head and are placed through OnSkin, with Lens shared by
 * the eyewear. Body pieces expect one at ground level, and those on the chest go through OnChest,
 * whose layer number decides what lies in front. Carried pieces hang from a builder at the hand.
 * Methods only add shapes, so a look can combine several.
 */
using static CountingHouse.Game.Actors.Figures.Looks.FigureModel;
using static CountingHouse.Game.Actors.Figures.Skeleton;

namespace CountingHouse.Game.Actors.Figures.Looks;

/// <summary>What people wear on the face and body, and carry.</summary>
internal static class Accessories
{
    public static readonly Paint Gold = Paint.Of(0xF7BC2A).Glossy().Glowing(0.25f);
    public static readonly Paint Gem = Paint.Of(0x5FE3FF).Glossy().Glowing(0.55f);
    public static readonly Paint White = 0xFFFFFF;

    /// <summary>
    /// The rings open at 0.088, clear of the eye from Features, which reaches 0.052 * 1.35 = 0.070.
    /// Both sit 22 degrees aside, but Lens stands 0.02 off the skin and the eye 0.004, so the frame
    /// stays in front.
    /// </summary>
    public static void Glasses(MeshBuilder head, Paint frame)
    {
        head.Mirrored(side => Lens(side).Ring(0.088f, 0.115f, frame, 8));
        head.OnSkin(0, EyeElevation + 2).Up(0.02f).Floor(0.1f, 0.025f, frame);
    }

    public static void Sunglasses(MeshBuilder head, Paint frame)
    {
        Glasses(head, frame);
        // Reaches 0.002 past the inner edge of the ring, so no gap shows round the glass.
        head.Mirrored(side => Lens(side).Disc(0.09f, Paint.Of(0x1D2140).Glossy(), 8));
    }

    public static void Monocle(MeshBuilder head) => Lens(head).Ring(0.085f, 0.12f, Gold, 8);

    public static void Moustache(MeshBuilder head, Paint hair) =>
        head.Mirrored(side => side.OnSkin(13, -10).Turn(-14).Scale(1.9f, 0.8f, 0.85f).Dome(0.058f, hair, 6));

    public static void Headset(MeshBuilder head, Paint paint)
    {
        // The pitch stands the half ring upright, so that its 180 degrees run over the top from
        // ear to ear.
        head.Pitch(-90).Torus(HeadRadius + 0.075f, 0.035f, paint, 7, 180, 4);
        head.Mirrored(side => side.OnSkin(90, -3).Cylinder(0.12f, 0.1f, paint, 7));
    }

    public static void ShirtFront(MeshBuilder m, Paint shirt) =>
        OnChest(m, 0).Flat(shirt, (-0.13f, -0.2f), (0.13f, -0.2f), (0, 0.17f));

    /// <summary>
    /// Layer 1 lies 0.008 in front of the shirt on layer 0; on one layer the two would share a
    /// plane.
    /// </summary>
    public static void Tie(MeshBuilder m, Paint tie) =>
        OnChest(m, 1).Flat(tie, (-0.028f, -0.19f), (0.028f, -0.19f), (0.052f, 0.08f), (0, 0.15f), (-0.052f, 0.08f));

    public static void BowTie(MeshBuilder m, Paint tie) =>
        OnChest(m, 1).Mirrored(side => side.Flat(tie, (-0.015f, -0.11f), (0.115f, -0.17f), (0.115f, -0.05f)));

    public static void Suit(MeshBuilder m, Paint shirt, Paint tie)
    {
        ShirtFront(m, shirt);
        Tie(m, tie);
    }

    public static void Buttons(MeshBuilder m, Paint paint, float x = 0)
    {
        // Three buttons, at -0.04, 0.07 and 0.18 down the chest.
        for (var i = 0; i < 3; i++)
            OnChest(m, 1).At(x, 0, i * 0.11f - 0.04f).Disc(0.028f, paint, 5);
    }

    /// <summary>
    /// The trunk has ten sides, so a turn of 36 degrees lays the badge on the face next to the
    /// front one. The straps of Backpack rely on the same angle.
    /// </summary>
    public static void Badge(MeshBuilder m) => m.Turn(-36).At(0, 0.76f, 0.255f).Panel(0.1f, 0.06f, Gold);

    /// <summary>
    /// The radius clears the trunk's widest ring, 0.285, by 0.008, and the flattening and ten sides
    /// match the trunk's, so the band follows its faces.
    /// </summary>
    public static void Band(MeshBuilder m, float y, float height, Paint paint) =>
        m.Scale(1, 1, 0.84f).Lathe(paint, 10, (0.293f, y), (0.293f, y + height));

    public static void Apron(MeshBuilder m, Paint paint) =>
        OnChest(m, 1)
            .Flat(paint, (-0.11f, -0.12f), (0.11f, -0.12f), (0.2f, 0.1f), (0.2f, 0.42f), (-0.2f, 0.42f), (-0.2f, 0.1f));

    public static void Collar(MeshBuilder m, Paint paint, float thickness) =>
        m.Up(0.97f).Pitch(8).Scale(1, 1, 0.9f).Torus(0.17f + thickness / 2, thickness, paint, 8, tubeSides: 5);

    public static void Necklace(MeshBuilder m, Paint chain, Paint pendant)
    {
        OnChest(m, 1).At(0, 0, -0.16f).Scale(1, 1, 1.35f).Torus(0.14f, 0.02f, chain, 5, 190, 3);
        // The chain hangs to -0.16 + 0.14 * 1.35 = 0.029, so the pendant, spanning 0.008 to 0.132,
        // covers its lowest point.
        OnChest(m, 1).At(0, 0, 0.07f).Dome(0.062f, pendant, 6);
    }

    /// <summary>
    /// Set back and flattened, the cape reaches 0.5 * 0.62 - 0.17 = 0.14 forward at its foot,
    /// behind the chest at 0.232, which leaves the front of the body in view.
    /// </summary>
    public static void Cape(MeshBuilder m, Paint paint, Paint hem) =>
        m.At(0, 0, -0.17f)
            .Scale(1, 1, 0.62f)
            .Lathe(paint, 8, (0.5f, 0.17f), (0.3f, 0.98f))
            .Lathe(hem, 8, (0.55f, 0.07f), (0.49f, 0.22f));

    public static void Backpack(MeshBuilder m, Paint paint)
    {
        m.At(0, 0.5f, -0.31f).Box(0.42f, 0.44f, 0.24f, paint, 0.07f);
        m.Mirrored(side => side.Turn(36).At(0, 0.6f, 0.258f).Pitch(-4).Panel(0.06f, 0.32f, paint));
    }

    public static void Case(MeshBuilder hand, Paint paint, Paint clasp) =>
        hand.At(-0.02f, -0.37f, 0).Box(0.14f, 0.3f, 0.44f, paint).Up(0.17f).Box(0.155f, 0.14f, 0.09f, clasp);

    public static void Cane(MeshBuilder hand, Paint shaft, Paint knob) =>
        hand.At(0, -0.48f, 0.09f).Cylinder(0.028f, 0.55f, shaft, 4).Up(0.6f).Ball(0.07f, knob, 5);

    public static void MoneyBag(MeshBuilder hand, Paint paint) =>
        hand.At(-0.07f, -0.44f, 0)
            .Lathe(paint, 7, (0.1f, 0), (0.2f, 0.1f), (0.17f, 0.25f), (0.05f, 0.37f), (0.1f, 0.43f));

    private static MeshBuilder Lens(MeshBuilder head) => head.OnSkin(22, EyeElevation).Up(0.02f);

    /// <summary>With +y pointing out of the chest and +z down it. Higher layers lie on top.</summary>
    private static MeshBuilder OnChest(MeshBuilder m, int layer) =>
        m.At(0, 0.78f, Chest - 0.006f + layer * 0.008f).Pitch(87);
}
