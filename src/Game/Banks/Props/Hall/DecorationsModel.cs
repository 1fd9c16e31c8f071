/*
 * Builds the mesh of the decoration for one style. Build picks one centrepiece: a cactus on a
 * crate for plywood, otherwise Garden up to rank 4 and Fountain above that. The corners are
 * decorated independently of it, with bushes at ranks 3 to 6 and columns from rank 7. Fountain
 * works upward: each Bowl returns the place on its water, where the next bowl or the crowning
 * figure is set.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

/// <summary>A pot plant that grows into a garden, then into a fountain with a statue.</summary>
internal static class DecorationsModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        if (s.IsPlywood)
            m.Crate(0.8f, 0.55f, 0.8f).Pot(0.2f, s).Scale(1.6f).Cactus();
        else if (s.Rank <= 4)
            Garden(m, s);
        else
            Fountain(m, s);

        // The range spans the last gardens and the first fountains, so the corners carry over when
        // the centrepiece changes. The bushes grow from 0.185 to 0.23.
        if (s.Rank is >= 3 and <= 6)
            m.Corners(0.87f, 0.87f, corner => corner.Pot(0.17f, s).Bush(0.14f + 0.015f * s.Rank));
        if (s.Rank >= 7)
            m.Corners(
                0.9f,
                0.9f,
                corner =>
                    corner
                        .Column(0.12f, 0.6f, Marble, Gold)
                        .Add(top =>
                        {
                            if (s.IsGold)
                                top.GlobeLamp(0.3f, Gold);
                            else
                                top.Bush(0.18f);
                        })
            );
    }

    private static void Garden(MeshBuilder m, Style s)
    {
        // 1.06 at rank 2 and 1.42 at rank 4. The soil and the ring of flowers are derived from it
        // and stay inside the bed.
        var size = 0.7f + 0.18f * s.Rank;
        var bed = m.Counter(s, size, 0.5f, size).Up(0.008f).Floor(size - 0.2f, size - 0.2f, Leaf.Darker(0.25f));
        if (s.Rank == 2)
            bed.Topiary(1.3f);
        else
            bed.Palm(0.45f * s.Rank - 0.2f, 0.85f);
        // Twice the rank in plants, spaced 180 / rank degrees, closes the circle: six at 60
        // degrees for rank 3. The number is even, so pink and yellow alternate all the way round.
        for (var i = 0; i < s.Rank * 2; i++)
            bed.Turn(180f * i / s.Rank)
                .At(0, 0.07f, size * 0.3f)
                .Faceted()
                .Ball(0.13f, Leaf, 5)
                .Up(0.12f)
                .Ball(0.075f, i % 2 == 0 ? Pink : Yellow, 4);
    }

    private static void Fountain(MeshBuilder m, Style s)
    {
        m.Lathe(s.Body, 16, (1.02f, 0), (0.96f, 0.1f), (0.98f, 0.34f));
        m.Lathe(s.Rank == 6 ? Marble : s.Trim, 16, (1.04f, 0.32f), (1.04f, 0.42f), (0.86f, 0.42f), (0.86f, 0.3f));
        // From here on, level is the water surface on which the next piece stands.
        var level = m.Up(0.33f).Disc(0.88f, Water, 16);
        level
            .Up(0.006f)
            .Ring(0.62f, 0.66f, Water.Lighter(0.6f), 16)
            .Around(5, 0.75f, coin => coin.Disc(0.05f, Gold, 5));

        var stone = s.IsMarble ? Marble : Chrome;
        level = Bowl(level, 0.55f, 0.6f, stone);
        // Only ranks 6 and 7 have a second bowl; at other ranks the top piece stands on the first.
        if (s.Rank is 6 or 7)
            level = Bowl(level, 0.32f, 0.45f, s.Rank == 7 ? Gold : stone);

        // The crown is placed and sized within the pig's scale of 2.1, so its numbers are relative
        // to an unscaled pig.
        if (s.IsGold)
            level
                .Column(0.17f, 0.3f, Marble, Gold)
                .Scale(2.1f)
                .Add(pig => pig.PiggyBank(Gold))
                .At(0, 0.39f, 0.02f)
                .Crown(0.085f);
        else if (s.Rank == 7)
            level.Cylinder(0.04f, 0.2f, Gold, 5).Up(0.42f).Star(0.32f);
        else
            level.Lathe(Water.Lighter(0.5f), 6, (0.03f, 0), (0.05f, 0.25f), (0.13f, 0.36f), (0, 0.44f));
    }

    /// <summary>Returns the place on its water.</summary>
    private static MeshBuilder Bowl(MeshBuilder m, float radius, float height, Paint stone)
    {
        // The profile is given in fractions of radius and height, so one shape serves both bowls.
        m.Lathe(
            stone,
            10,
            (radius * 0.4f, 0),
            (radius * 0.2f, height * 0.55f),
            (radius, height * 0.88f),
            (radius, height),
            (radius * 0.85f, height)
        );
        // Each thread starts near the rim and lands 0.3 of the radius further out, at 1.25 radii
        // from the centre. That is 0.69 for the lower bowl, inside the basin's water of 0.88, and
        // 0.4 for the upper one, inside the 0.48 of the bowl below.
        m.Around(
            5,
            radius * 0.95f,
            spill => spill.Rod(new(0, height, 0), new(0, 0, radius * 0.3f), 0.028f, Water.Lighter(0.45f), 3)
        );
        // The water lies 0.005 under the rim and reaches slightly beneath its inner edge, 0.87
        // against 0.85 of the radius, so no gap shows.
        return m.Up(height - 0.005f).Disc(radius * 0.87f, Water, 10);
    }
}
