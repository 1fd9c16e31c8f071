/*
 * Draws trees, bushes, flower beds and ponds into a mesh at the place it is given. Tree and Bush
 * take their variations from a Scatter made from the caller's seed, so the order of the draws
 * matters: a new draw in between changes the ones after it. FlowerBed and Pond draw no chance at
 * all.
 */
using CountingHouse.Game.Banks.Plans;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Outdoors;

internal static class Greenery
{
    /// <summary>
    /// The top of a round tree at its largest: (3.25 + 0.75) * 1.1. Neighbourhood tests sight lines
    /// with it, so keep it in step with the shapes below.
    /// </summary>
    public const float TreeHeight = 4.4f;

    private static readonly Paint Bark = 0x8A5A3C;
    private static readonly Paint[] Petals = [0xF0705A, 0xFFD95A, 0xFFFFFF, 0xF2A7BE];

    public static void Tree(MeshBuilder m, BankLook look, int seed)
    {
        var dice = new Scatter(seed);
        var tree = m.Turn(dice.Between(0, 360)).Scale(dice.Between(0.8f, 1.1f)).Faceted();
        tree.Cone(0.2f, 1.8f, Bark, 0.13f, 6);
        if (dice.Next() < 0.22f)
        {
            // Tiers begin 0.85 apart and are 1.5 tall, so each overlaps the next by 0.65 and hides
            // its base.
            for (var tier = 0; tier < 3; tier++)
                tree.Up(0.9f + tier * 0.85f)
                    .Cone(1.2f - tier * 0.28f, 1.5f, Paint.Of(0x2F8F63).Lighter(tier * 0.06f), sides: 7);
            return;
        }

        var leaves = dice.Pick<Paint>(look.Foliage);
        tree.Up(2.4f).Ball(1.15f, leaves, 8);
        tree.At(0.2f, 3.25f, 0.1f).Ball(0.75f, leaves.Lighter(0.14f), 7);
        tree.At(-0.75f, 2.1f, 0.4f).Ball(0.7f, leaves.Darker(0.06f), 6);
    }

    public static void Bush(MeshBuilder m, BankLook look, int seed)
    {
        var dice = new Scatter(seed);
        var bush = m.Turn(dice.Between(0, 360)).Faceted();
        // The second ball is placed from the first one's centre, so its own centre is at 0.25 -
        // 0.08 = 0.17.
        bush.Up(0.25f).Ball(0.5f, look.Foliage[0], 6).At(0.5f, -0.08f, 0.1f).Ball(0.35f, look.Foliage[1], 6);
        var petal = dice.Pick<Paint>(Petals);
        bush.Up(0.58f).Around(3, 0.3f, flower => flower.Ball(0.09f, petal, 4));
    }

    public static void FlowerBed(MeshBuilder m, float length, BankLook look)
    {
        m.Box(length, 0.22f, 0.8f, 0xF3EBDD, bevel: 0.04f)
            .Box(length - 0.2f, 0.45f, 0.6f, look.Foliage[0], bevel: 0.14f);
        // A bed 2.4 long gets 8 - 1 = 7 flowers, and one under 0.56 gets none. They alternate
        // between two rows, and steps of 3 through the four petals reach every colour.
        var count = (int)(length / 0.28f) - 1;
        for (var i = 0; i < count; i++)
            m.At((i - (count - 1) / 2f) * 0.27f, 0.47f, i % 2 * 0.26f - 0.13f)
                .Ball(0.1f, Petals[i * 3 % Petals.Length], 5);
    }

    public static void Pond(MeshBuilder m, float radius)
    {
        // The basin is a solid cylinder, so the water is a disc 0.01 above it, and the 0.25 left
        // free reads as the rim.
        m.Cylinder(radius, 0.3f, 0xEFE8DC, 16).Up(0.31f).Disc(radius - 0.25f, Water);
        m.Lathe(0xEFE8DC, 10, (0.35f, 0.3f), (0.18f, 0.9f), (0.8f, 1.2f), (0, 1.2f)).Up(1.21f).Disc(0.68f, Water, 10);
        m.Up(1.2f).Cone(0.05f, 0.6f, Water.Lighter(0.5f), 0.16f, 6).Up(0.6f).Ball(0.2f, Water.Lighter(0.6f), 6);
    }
}
