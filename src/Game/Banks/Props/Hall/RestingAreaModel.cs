/*
 * Places one or two seats in front and fills the back with a bookcase, a plant and an aquarium as
 * the rank rises. Build picks bean bags up to rank 3 and loungers above, and works from two floor
 * places, front and back. Furniture calls return the place on their top, which is where the fruit,
 * mug, trophy and tank go.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

/// <summary>Bean bags, then loungers with books and an aquarium.</summary>
internal static class RestingAreaModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        var front = m.At(0, 0, 0.3f);
        // Rank 1 gives a single bag in the middle; ranks 2 and 3 give two, at -0.8 and 0.8. Only
        // the first takes the accent colour.
        if (s.Rank <= 3)
            front.Row(Math.Min(s.Rank, 2), 1.6f, (place, i) => BeanBag(place, i == 0 ? s.Accent : s.Fabric));
        else
            front.Row(2, 1.6f, place => Lounger(place, s));

        if (s.IsPlywood)
            front.At(0.85f, 0, 0).Carton(0.5f).Mug(White);
        else
        {
            m.Rug(s, 2.95f, 2.15f);
            // The seats are centred on front, so the table stands midway between them.
            var table = front.RoundTable(s, 0.3f, 0.45f);
            if (s.IsMarble)
                table.FruitBowl(s.Trim);
            else
                table.Mug(s.Primary);
        }

        var back = m.At(0, 0, -0.84f);
        if (s.Rank >= 3)
        {
            // Two shelves at rank 3, three at 4, and four from 5 on.
            var shelf = back.At(1.05f, 0, 0).Bookcase(s, 0.72f, Math.Min(s.Rank - 1, 4));
            if (s.IsGold)
                shelf.Trophy();
        }
        if (s.Rank >= 4)
            back.At(-1.22f, 0, 0).Pot(0.22f, s).Topiary(0.5f + 0.13f * s.Rank);
        if (s.Rank >= 5)
            Aquarium(back.At(-0.17f, 0, 0).Counter(s, 1.45f, 0.65f, 0.5f, 2), s);
    }

    private static void BeanBag(MeshBuilder m, Paint paint)
    {
        // The pairs are radius and height. The lighter disc closes the open top just below the
        // 0.35 rim.
        m.Lathe(paint, 12, (0.4f, 0), (0.52f, 0.14f), (0.48f, 0.3f), (0.34f, 0.35f))
            .Up(0.345f)
            .Disc(0.35f, paint.Lighter(0.25f), 12);
        // The backrest is part of a ring, and balls as thick as its tube round off the two open
        // ends.
        m.At(0, 0.4f, -0.06f)
            .Turn(180)
            .Pitch(-22)
            .Torus(0.34f, 0.17f, paint, 6, 170)
            .Mirrored(end => end.At(0.34f, 0, 0.03f).Ball(0.17f, paint, 6));
    }

    private static void Lounger(MeshBuilder m, Style s)
    {
        var fabric = s.IsMarble ? Cream : s.Fabric;
        m.Box(0.66f, 0.22f, 1.25f, s.Body).At(0, 0.22f, 0.2f).Box(0.74f, 0.16f, 0.98f, fabric, 0.06f);
        // The headrest below is placed from this tilted builder, so it leans with the back.
        var back = m.At(0, 0.28f, -0.25f).Pitch(-32).Box(0.74f, 0.68f, 0.16f, fabric, 0.06f);
        back.At(0, 0.42f, 0.11f).Box(0.46f, 0.2f, 0.12f, s.Accent, 0.05f);
        // The throw is 0.02 wider than the cushion and ends 0.01 above it, so it shows on the top
        // and both sides.
        if (s.IsMarble)
            m.At(0, 0.23f, 0.42f).Box(0.76f, 0.16f, 0.3f, s.Primary);
        if (s.Rank >= 7)
            m.Mirrored(side => side.At(0.41f, 0, -0.05f).Box(0.09f, 0.52f, 0.6f, Gold));
    }

    private static void Aquarium(MeshBuilder m, Style s)
    {
        // Sizes count from rank 5, so the caller must not come with less: 0.7 by 0.45 there, 1.1
        // by 0.73 at rank 7.
        var (width, height) = (0.7f + 0.2f * (s.Rank - 5), 0.45f + 0.14f * (s.Rank - 5));
        m.Box(width, height, 0.4f, Water)
            .Box(width + 0.02f, 0.08f, 0.42f, Cream)
            .Up(height)
            .Box(width + 0.05f, 0.06f, 0.45f, s.Trim)
            .Up(0.066f)
            .Floor(width - 0.06f, 0.34f, Water.Lighter(0.3f));
        // The pane is half the tank's 0.4 depth forward and starts above the 0.08 bottom layer.
        // Weeds and fish are flat shapes laid on it.
        var pane = m.At(0, 0.08f, 0.2f).Over();
        // Weeds are 0.35 or 0.55 of the tank's height in turn, since i % 2 is worked out before
        // the multiplication.
        pane.Row(
            3,
            width * 0.36f,
            (weed, i) =>
                weed.Upright()
                    .Flat(Leaf.Glowing(0.5f), (-0.05f, 0), (0.05f, 0), (0.02f, height * (0.35f + i % 2 * 0.2f)))
        );
        // The second Over puts the fish in front of the weeds. Rank 5 has two and rank 7 four,
        // whose row reaches 0.36 + 0.12 = 0.48 to either side, inside the half width of 0.55.
        pane.Over()
            .Row(
                s.Rank - 3,
                0.24f,
                (fish, i) =>
                    fish.Up(height * (0.28f + i % 2 * 0.32f))
                        .Upright()
                        .Flat(
                            (i % 2 == 0 ? Orange : Yellow).Glowing(),
                            (-0.11f, 0),
                            (-0.03f, 0.065f),
                            (0.06f, 0.012f),
                            (0.12f, 0.06f),
                            (0.12f, -0.06f),
                            (0.06f, -0.012f),
                            (-0.03f, -0.065f)
                        )
            );
    }
}
