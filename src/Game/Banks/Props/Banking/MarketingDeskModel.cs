/*
 * Builds the mesh of the marketing desk for one style. Build first lets Desk draw the supports and
 * the slab, and gets back a builder that stands on the work top; telephones, papers, screens and
 * the megaphone are all placed from there. The chair, rug, cabinet and board are placed from the
 * component's own origin instead. Rank thresholds decide what is added or replaced, and Board is
 * drawn only from rank 2.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Banking;

internal static class MarketingDeskModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        var top = Desk(m.At(0, 0, 0.56f), s);
        m.At(ComponentLayout.MarketingDesk.Worker).DeskChair(s);
        top.At(-0.36f, 0, 0.14f).Turn(12).Scale(1.35f).Telephone(s.Accent);

        // One thing fills this end of the desk: papers up to rank 2, with 2 and then 5 as their
        // argument, a tube at rank 3 only, and a monitor from rank 4.
        if (s.Rank <= 2)
            top.At(0.6f, 0, 0).Papers(s.Rank * 3 - 1);
        else if (s.Rank == 3)
            top.At(0.72f, 0, 0).Tube(0.48f, Beige, s.Primary.Glowing());
        else
            top.At(0.72f, 0, 0).Scale(1.1f).Monitor(s);

        if (s.Rank >= 2)
        {
            top.At(0.25f, 0, 0.24f).Mug(s.Primary);
            Board(m.At(s.Rank >= 7 ? -0.78f : -0.68f, 0, -0.88f), s);
        }
        if (s.Rank >= 3)
        {
            // Just smaller than the 2.2 by 2 footprint, so the rug does not reach into the
            // neighbouring floor.
            m.Rug(s, 2.15f, 1.95f);
            top.At(0.05f, 0, -0.26f).Keyboard();
        }
        if (s.Rank >= 4)
        {
            // The returned builder is where the ornament stands. The plant branch is reached only
            // at ranks 4 to 6, so the bush grows from 0.14 to 0.22.
            var cabinet = m.At(0.82f, 0, -0.7f).Drawers(s, 0.48f, s.IsMarble ? 3 : 2, 0.5f);
            if (s.Rank >= 7)
                cabinet.Scale(s.IsGold ? 1.5f : 1).Trophy();
            else
                cabinet.Pot(0.13f, s).Bush(0.1f + 0.04f * (s.Rank - 3));
        }
        if (s.Rank >= 5)
            Megaphone(top.At(-0.88f, 0, 0.22f), s);
        if (s.IsMarble)
            top.At(-0.8f, 0, -0.22f).Turn(20).Telephone(s.Primary);
    }

    private static MeshBuilder Desk(MeshBuilder m, Style s)
    {
        if (s.IsPlywood)
            m.Mirrored(side => side.At(0.7f, 0, 0).Carton(0.52f).Turn(12).Carton(0.43f));
        else
            m.Mirrored(side => side.At(0.74f, 0, 0).Drawers(s, 0.54f, 2, 0.7f));
        if (s.Rank >= 4)
            m.At(0, 0.2f, 0.25f).Box(1, 0.5f, 0.04f, s.Inlay);
        if (s.IsMarble)
            m.At(0, 0.43f, 0.28f).Emblem(0.18f, s.Trim, White);
        return m.Up(0.71f).Slab(s, 2.16f, 0.86f);
    }

    /// <summary>Notes on cork at first, then a chart that only ever goes up.</summary>
    private static void Board(MeshBuilder m, Style s)
    {
        // The narrower board goes with the shift in Build from -0.68 to -0.78. The outer edge
        // hardly moves, from -1.08 to -1.09, and stays within the footprint's edge at -1.1.
        var width = s.Rank >= 7 ? 0.62f : 0.8f;
        m.Mirrored(side => side.At(width / 2 - 0.08f, 0, 0).Box(0.05f, 0.9f, 0.05f, s.Trim));
        var face = m.Up(0.9f)
            .Screen(
                width,
                0.66f,
                s.Trim,
                s.Rank switch
                {
                    <= 3 => Cardboard,
                    <= 5 => White,
                    _ => Night,
                }
            );
        // Two notes at rank 2 and three at rank 3. The middle one of three hangs 0.18 higher, and
        // the tilts are -8, 1 and 10 degrees, so they look pinned by hand.
        if (s.Rank <= 3)
            face.Row(
                s.Rank,
                0.22f,
                (note, i) => note.Up(0.12f + i % 2 * 0.18f).Roll(i * 9 - 8).Panel(0.17f, 0.2f, Assorted(i + 1))
            );
        else
            face.Up(0.05f).BarChart(width - 0.18f, 0.48f, 5, s.IsMarble ? Go : s.Accent);
    }

    /// <summary>Stood on its bell, so that it reads from either side.</summary>
    private static void Megaphone(MeshBuilder m, Style s) =>
        m.Cone(0.17f, 0.06f, Red, 0.145f, 8)
            .Up(0.06f)
            .Lathe(White, 8, (0.145f, 0), (0.08f, 0.14f), (0.055f, 0.28f))
            .Up(0.28f)
            .Cylinder(0.075f, 0.11f, s.Rank >= 7 ? Gold : Red, 8)
            .At(0, 0.01f, 0.13f)
            .Box(0.05f, 0.06f, 0.17f, Ink);
}
