/*
 * Builds the mesh of the cash cart for one style. Build draws the bed, wheels and handle in every
 * case, then adds walls, a bumper, lamps, emblems and posts as the rank passes their thresholds or
 * the style's material flags are set. Parts that belong to the bed hang on one builder placed at
 * the foot of the cash pile; the wheels, handle and bumper are measured from the cart's origin.
 * Wheel and Sides draw the parts that change shape with the rank.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Banking;

/// <summary>The bed and the handle stay where they are at every rank, for the pile and for the porter's hands.</summary>
internal static class CashCartModel
{
    /// <summary>
    /// Shared by the tops of the uprights and by the crossbar, so that they meet.
    /// </summary>
    private const float HandleHeight = 0.82f;

    public static void Build(MeshBuilder m, Style s)
    {
        // The pile's foot is 0.36 up. The bed is 0.12 thick and starts 0.12 below that, so its
        // upper face ends exactly where the cash stands.
        var bed = m.At(ComponentLayout.CashCart.Cash);
        bed.Up(-0.12f).Box(0.8f, 0.12f, 1.08f, s.Body, s.IsPlywood ? 0 : 0.04f);
        bed.Up(0.005f).Floor(0.7f, 0.98f, s.IsMarble ? s.Deep : s.Top);
        m.Corners(0.39f, 0.36f, axle => Wheel(axle, s));
        m.Mirrored(side => side.Rod(new(0.32f, 0.28f, -0.48f), new(0.32f, HandleHeight, -0.6f), 0.03f, s.Trim, 5));
        m.Rod(
            new(-0.37f, HandleHeight, -0.6f),
            new(0.37f, HandleHeight, -0.6f),
            0.04f,
            s.Rank >= 3 ? s.Accent : s.Trim
        );

        if (s.Rank >= 2)
            Sides(bed, s);
        if (s.Rank >= 4)
            m.At(0, 0.2f, 0.6f).Box(0.84f, 0.1f, 0.1f, s.Rank == 4 ? Yellow : s.Trim, 0.03f);
        if (s.Rank >= 5)
            bed.Mirrored(side => side.At(0.26f, 0.1f, 0.54f).Upright().Cylinder(0.075f, 0.05f, Lamplight, 6));
        if (s.IsMarble)
            bed.Mirrored(side => side.At(0.4f, 0.13f, 0).Turn(90).Emblem(0.14f, s.Trim, s.IsGold ? s.Deep : White));
        if (s.Rank >= 7)
            bed.Corners(
                0.38f,
                0.51f,
                post =>
                    post.Box(0.07f, 0.34f, 0.07f, Gold).Up(0.38f).Ball(0.06f, s.IsGold ? s.Accent.Glossy() : Gold, 5)
            );
        if (s.IsGold)
        {
            bed.At(0, 0.38f, 0.54f).Star(0.17f);
            bed.Mirrored(side =>
                side.At(0.43f, 0.14f, -0.3f)
                    .Turn(90)
                    .Cutout(
                        0.03f,
                        White,
                        (-0.1f, 0),
                        (0.14f, 0.04f),
                        (0.24f, 0.2f),
                        (0.16f, 0.2f),
                        (0.3f, 0.38f),
                        (0, 0.26f)
                    )
            );
        }
    }

    private static void Wheel(MeshBuilder m, Style s)
    {
        // Grows from 0.141 at rank 1 to 0.218 at rank 8. The axle is raised by the same radius, so
        // the wheel keeps touching the floor. The hub disc sits at 0.096, just clear of the 0.09
        // thick tyre, as two faces in one plane would flicker.
        var radius = 0.13f + 0.011f * s.Rank;
        m.Up(radius)
            .Roll(-90)
            .Up(-0.04f)
            .Cylinder(radius, 0.09f, s.Rank <= 2 ? Wood : Ink, 10)
            .Up(0.096f)
            .Disc(
                radius * 0.6f,
                s.Rank >= 7 ? Gold
                    : s.Rank >= 4 ? Chrome
                    : s.Top,
                8
            );
    }

    private static void Sides(MeshBuilder bed, Style s)
    {
        var height = s.Rank == 2 ? 0.13f : 0.24f;
        // Quarter turns: even sides are the short ends, odd ones the long flanks. Each distance
        // keeps the 0.04 thick wall just inside the 0.8 by 1.08 bed, for example 0.375 + 0.02 =
        // 0.395 against 0.4.
        foreach (
            var (side, length, distance) in new[]
            {
                (0, 0.78f, 0.515f),
                (1, 1.06f, 0.375f),
                (2, 0.78f, 0.515f),
                (3, 1.06f, 0.375f),
            }
        )
        {
            var wall = bed.Turn(side * 90).At(0, 0, distance);
            if (s.Rank == 4)
                wall.Row(4, length / 3.2f, bar => bar.Box(0.03f, height, 0.03f, Chrome));
            else
                wall.Box(length, height, 0.04f, s.Rank == 2 ? s.Primary : s.Body);
            // Rank 4 is left out because its walls are open bars, with no surface to carry a
            // panel.
            if (s.Rank is 3 or >= 5)
                wall.At(0, 0.07f, 0.02f).Over().Panel(length - 0.12f, 0.1f, s.Rank == 5 ? Neon : s.Inlay);
            if (s.Rank >= 3)
                wall.Up(height).Box(length + 0.02f, 0.035f, 0.06f, s.Rank == 4 ? s.Primary : s.Trim);
        }
    }
}
