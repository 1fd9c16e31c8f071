/*
 * Models waiting-room seating that goes from a plank on cartons through a bench and chairs to a
 * sofa. From rank 3 a round side table is added, whose returned top carries an item chosen by
 * rank.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

internal static class SeatsModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        // A carton of size 0.44 is 0.44 * 0.75 = 0.33 high, which is where the plank must lie;
        // change both together.
        if (s.IsPlywood)
            m.Mirrored(side => side.At(0.7f, 0, 0).Carton(0.44f)).Up(0.33f).Slab(s, 2.2f, 0.56f);
        else if (s.Rank == 2)
            Bench(m, s);
        else if (s.Rank <= 4)
            m.At(0.3f, 0, 0).Row(s.Rank, 0.64f, seat => seat.Chair(s));
        else
            m.At(0.3f, 0, 0).Sofa(s, 3, s.Rank == 6 ? s.Primary : s.Fabric);

        if (s.Rank < 3)
            return;
        var table = m.At(-1.29f, 0, 0).RoundTable(s, 0.29f, 0.5f);
        if (s.Rank <= 4)
            table.Papers(s.Rank - 1);
        else if (s.Rank == 5)
            table.Pot(0.13f, s).Bush(0.18f);
        else if (s.Rank == 6)
            table.Scale(1.3f).Flowers(s.Primary);
        else
            table.ShadedLamp(0.5f, Gold, s.Primary);

        if (s.IsMarble)
            m.Rug(s, 3.2f, 1);
        if (s.IsGold)
            m.At(1.48f, 0, -0.35f).GlobeLamp(1.35f, Gold);
    }

    private static void Bench(MeshBuilder m, Style s)
    {
        m.Table(s, 2.4f, 0.42f, 0.6f);
        // The posts start at the seat's height of 0.42. Row returns its unmoved centre, so the
        // slats are centred across all three posts.
        var back = m.At(0, 0.42f, -0.28f).Row(3, 1.05f, post => post.Box(0.08f, 0.5f, 0.06f, s.Trim));
        back.At(0, 0.13f, 0.04f).Box(2.4f, 0.15f, 0.05f, s.Top).Up(0.22f).Box(2.4f, 0.15f, 0.05f, s.Top);
    }
}
