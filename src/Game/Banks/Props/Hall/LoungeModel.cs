/*
 * Arranges a sofa facing a low table, and adds a rug, armchairs, lamp, plant and wall pictures as
 * the rank rises. The table and both armchairs are placed from centre, so they move together,
 * while table is the place on its top.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

internal static class LoungeModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        var centre = m.At(0, 0, 0.45f);
        var table = s.IsPlywood ? centre.Crate(0.8f, 0.42f, 0.65f) : centre.Table(s, 1.1f, 0.42f, 0.7f);
        table.At(0.25f, 0, 0.1f).Mug(s.Accent);

        var sofa = m.At(0, 0, -0.82f);
        if (s.IsPlywood)
            sofa.Row(2, 0.9f, place => place.Chair(s));
        else
            sofa.Sofa(s, s.Rank >= 4 ? 3 : 2, s.Fabric);

        if (s.Rank >= 2)
            m.Rug(s, 3.1f, 2.5f);
        if (s.Rank >= 3)
        {
            Armchair(centre, s);
            m.At(1.34f, 0, -0.98f).ShadedLamp(1.35f, s.Trim, s.Accent);
        }
        if (s.Rank >= 4)
            m.At(-1.32f, 0, -0.95f).Pot(0.22f, s).Topiary(0.6f + 0.11f * s.Rank);
        // The negative x scale mirrors the place, so the same method puts the second armchair on
        // the left, also turned to the table.
        if (s.Rank >= 5)
            Armchair(centre.Scale(-1, 1, 1), s);

        // Gold is tested before marble, so a style that is both gets the cake.
        if (s.IsGold)
            table.At(-0.18f, 0, 0).Cake(3);
        else if (s.IsMarble)
            table.At(-0.18f, 0, 0).Flowers(s.Trim);
        else if (s.Rank >= 3)
            table.At(-0.18f, 0, 0).Papers(2);

        // Add drops the wall top that Backdrop returns, so 1.2 is measured from the floor. Rank 7
        // gives one picture and rank 8 two.
        if (s.Rank >= 7)
            m.At(0, 0, -1.24f)
                .Add(wall => wall.Backdrop(s, 2.1f, 1.95f))
                .At(0, 1.2f, 0.08f)
                .Row(s.Rank - 6, 0.85f, frame => frame.Painting(0.75f, 0.58f, Gold));
    }

    private static void Armchair(MeshBuilder table, Style s) =>
        table.At(1.15f, 0, 0.05f).Turn(-90).Sofa(s, 1, s.IsMarble ? Marble : s.Accent);
}
