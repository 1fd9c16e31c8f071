/*
 * Builds a kitchen island with its stools, food and, at higher ranks, a lamp beam. Build first
 * makes the table or counter, which hands back its top surface, and everything on the island is
 * placed from there. Later blocks add to earlier ones as rank rises, except for the centrepiece,
 * where one of three is chosen.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Offices;

internal static class KitchenIslandModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        var island = m.At(0, 0, -0.3f);
        // Grows by 0.3 a rank, from 1.5 at rank 1 to 2.4 at rank 4, and is then held at 2.5.
        var width = MathF.Min(1.2f + 0.3f * s.Rank, 2.5f);
        var top = s.Rank <= 2 ? island.Table(s, width, 0.85f, 0.95f) : island.Counter(s, width, 0.85f, 1.05f, 3);
        // Rank 1 has two stools, rank 2 three, and the row stops at four.
        m.At(0, 0, 0.58f).Row(Math.Min(s.Rank + 1, 4), 0.6f, place => place.Stool(s, 0.55f));

        // The thin discs are each lifted a little, so that no two flat faces share a plane and
        // flicker. Marble ranks pass their distance above 5 to the cake, so rank 6 passes 1.
        if (s.IsPlywood)
            top.Turn(15)
                .Box(0.52f, 0.05f, 0.52f, White)
                .Up(0.056f)
                .Disc(0.22f, Yellow, 8)
                .Up(0.006f)
                .Around(5, 0.12f, slice => slice.Disc(0.04f, Red, 5));
        else if (s.IsMarble)
            top.At(0, 0, -0.1f).Cake(s.Rank - 5);
        else
            top.At(0, 0, -0.1f).FruitBowl(White);

        if (s.Rank >= 3)
        {
            m.Rug(s, 2.6f, 1.8f);
            // From rank 3 the plates start at three and stop at four, and the shifted index gives
            // the food different colours from place to place.
            top.At(0, 0.012f, 0.33f)
                .Row(
                    Math.Min(s.Rank, 4),
                    0.55f,
                    (plate, i) => plate.Disc(0.15f, s.Rank >= 7 ? Gold : White, 8).Dome(0.08f, Assorted(i + 3), 5)
                );
        }
        if (s.Rank >= 4)
            top.At(0.72f, 0, -0.15f).Hob(s.IsGold ? Gold : s.Accent);
        if (s.Rank >= 5)
        {
            top.At(-0.72f, 0, -0.2f).Bottles(s.Rank - 3);
            var beam = top.At(0, 0, -0.42f)
                .Mirrored(side => side.At(1.15f, 0, 0).Box(0.07f, 1.25f, 0.07f, s.Trim))
                .Up(1.25f)
                .Box(2.45f, 0.08f, 0.12f, s.Trim);
            // Lamps hang by negative heights because boxes grow upwards: the cord starts 0.2 below
            // the beam and ends at its underside.
            beam.Row(
                s.IsMarble ? 3 : 2,
                0.75f,
                lamp =>
                    lamp.Up(-0.2f)
                        .Box(0.02f, 0.2f, 0.02f, Ink)
                        .Up(-0.14f)
                        .Cone(0.17f, 0.18f, s.Rank >= 7 ? Gold : s.Accent, 0.03f, 8)
                        .Ball(0.085f, Lamplight, 5)
            );
            if (s.IsGold)
                beam.Up(0.3f).Star(0.26f);
        }
    }
}
