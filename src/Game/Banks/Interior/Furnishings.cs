/*
 * Builds indoor fixtures, each a model drawn from the bank's look together with the spot where it
 * stands. Pieces that stand up also pass a footprint, which Building.CreateFixture turns into an
 * obstacle; those that lie on the floor pass none. Flat pieces are stacked by millimetres, since
 * faces at the same height would flicker, so a new layer needs a height of its own above the floor
 * at 0.
 */
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Interior.Emblems;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Interior;

/// <summary>The fixtures that a plan may put indoors.</summary>
internal static class Furnishings
{
    /// <summary>
    /// A runner with two gold stripes and a star in a ring at its middle, where the plan's x and z
    /// point.
    /// </summary>
    public static Fixture Carpet(float x, float z, float width, float length, float yaw = Spot.South) =>
        new(
            (m, look) =>
            {
                m.Up(0.012f).Floor(width, length, look.Carpet);
                // Each stripe's middle lies 0.2 inside the edge: on a carpet 3 wide, at 1.3 to
                // either side. The ring and star share this height because they stay near the
                // middle, clear of the stripes on a wide carpet.
                m.Up(0.018f).Mirrored(side => side.At(width / 2 - 0.2f, 0, 0).Floor(0.09f, length, 0xF8D272));
                m.Up(0.018f).Ring(0.62f, 0.72f, 0xF8D272).Flat(0xF8D272, Outlines.Star(0.5f, 0.22f));
            },
            new(x, z, yaw)
        );

    public static Fixture Rug(float x, float z, float width, float depth) =>
        new(
            (m, look) =>
            {
                // The border takes the bank's own colour, lightened; the field inside is lightened
                // again, so both follow the palette.
                var wool = look.Palette.Primary.Lighter(0.55f);
                m.Up(0.005f).Flat(wool, Outlines.RoundedRectangle(width, depth, 0.4f));
                m.Up(0.01f).Flat(wool.Lighter(0.35f), Outlines.RoundedRectangle(width - 0.4f, depth - 0.4f, 0.25f));
            },
            new(x, z)
        );

    /// <summary>Warning stripes across a doorway.</summary>
    public static Fixture Threshold(float x, float z, float width, float yaw = Spot.South) =>
        new(
            (m, _) =>
                m.Up(0.006f)
                    .Floor(width, 0.5f, Yellow)
                    .Up(0.006f)
                    .Row(
                        (int)(width / 0.5f) - 1,
                        0.5f,
                        stripe => stripe.Flat(Ink, (-0.25f, -0.25f), (0, -0.25f), (0.25f, 0.25f), (0, 0.25f))
                    ),
            new(x, z, yaw)
        );

    /// <summary>The strip of carpet that a queue stands on.</summary>
    public static Fixture Runner(Spot spot, float length) =>
        new(
            (m, look) => m.Up(0.008f).Flat(look.Carpet.Lighter(0.5f), Outlines.RoundedRectangle(0.9f, length, 0.2f)),
            spot
        );

    /// <summary>A compass rose inlaid in the floor.</summary>
    public static Fixture Medallion(float x, float z, float radius) =>
        new(
            (m, look) =>
            {
                // Three discs of falling size, each 0.005 higher than the last, leave a border
                // 0.25 wide round the marble.
                m.Up(0.005f).Disc(radius, look.Wainscot, 32);
                m.Up(0.01f).Disc(radius - 0.25f, Marble, 32);
                m.Up(0.015f).Flat(0xF2C860, Outlines.Star(radius - 0.35f, radius * 0.45f, 8));
            },
            new(x, z)
        );

    public static Fixture Plant(float x, float z) =>
        new(
            (m, look) =>
            {
                // Pot hands back the place at which the plant grows, so the plant follows if the
                // pot changes.
                var soil = m.Pot(
                    0.32f,
                    look.District switch
                    {
                        District.Town => Clay,
                        District.City => White,
                        _ => Gold,
                    }
                );
                if (look.District == District.Metropolis)
                    soil.Palm(1.2f, 1.1f);
                else
                    soil.Topiary(1.5f);
            },
            new(x, z),
            0.6f,
            0.6f
        );

    /// <summary>
    /// The footprint is that of the board, 1.1 by 0.6, and not that of the smaller foot.
    /// </summary>
    public static Fixture WritingStand(float x, float z, float yaw = Spot.South) =>
        new(
            (m, look) =>
            {
                m.Box(0.7f, 0.06f, 0.4f, look.Palette.Deep).Box(0.3f, 0.9f, 0.2f, look.Wainscot);
                // The board is 0.07 thick and the place moves up 0.076, so the papers lie 0.006
                // clear of the wood.
                var top = m.Up(0.9f).Box(1.1f, 0.07f, 0.6f, Wood, bevel: 0.02f).Up(0.076f);
                top.Row(2, 0.42f, form => form.Turn(8).Floor(0.28f, 0.36f, 0xFFFFFF));
                top.At(0.45f, 0, -0.18f).Cylinder(0.05f, 0.14f, look.Palette.Accent, 6);
            },
            new(x, z, yaw),
            1.1f,
            0.6f
        );

    public static Fixture Bullion(float x, float z) =>
        new(
            (m, _) =>
            {
                m.Box(1.3f, 0.12f, 1.1f, Wood);
                // The lift comes before the scale, so it stays the pallet's 0.12. The first turn
                // lays the row along the depth, and the second turns the bars back in line with
                // the pallet; the stacks end up 0.4 * 1.35 = 0.54 apart.
                m.Up(0.12f).Scale(1.35f).Turn(90).Row(2, 0.4f, stack => stack.Turn(90).GoldBars(5));
            },
            new(x, z),
            1.3f,
            1.1f
        );

    public static Fixture Sacks(float x, float z) =>
        new((m, _) => m.Scale(1.3f).Around(3, 0.22f, sack => sack.MoneyBag()), new(x, z), 1, 1);

    public static Fixture Statue(float x, float z) =>
        new(
            (m, look) =>
            {
                m.Cylinder(0.95f, 0.2f, look.Wainscot, 8).Cylinder(0.7f, 0.8f, Marble, 8);
                m.Up(0.8f).Cylinder(0.8f, 0.1f, Gold, 8).Cone(0.3f, 0.35f, Gold, 0.1f, 8);
                // The coin's lower edge is at 1.65 - 0.58 = 1.07 and the cone ends at 0.8 + 0.35 =
                // 1.15, so the coin sinks into its stand. Doubling z thickens the coin and leaves
                // it round.
                Coin(m.Up(1.65f).Scale(1, 1, 2), 0.58f, look);
            },
            new(x, z, 225),
            1.6f,
            1.6f
        );

    /// <summary>A rope barrier along the spot's x.</summary>
    public static Fixture Rope(Spot spot, int spans) =>
        new(
            (m, look) =>
            {
                // One post more than there are spans: 3 spans need 4 posts, cover 3 from first to
                // last, and make an obstacle 3.1 long.
                m.Row(
                    spans + 1,
                    1,
                    post =>
                        post.Cone(0.14f, 0.07f, Gold, 0.05f, 8)
                            .Cylinder(0.035f, 0.8f, Gold, 6)
                            .Up(0.84f)
                            .Ball(0.075f, Gold, 6)
                );
                // A quarter circle of radius 0.7 has a chord of 0.99, which fits the spacing of 1.
                // With its centre at 1.22 the rope sags to 0.52.
                m.Row(spans, 1, rope => rope.Up(1.22f).Pitch(90).Torus(0.7f, 0.03f, look.Carpet, 5, 90, 4));
            },
            spot,
            spans + 0.1f,
            0.1f
        );
}
