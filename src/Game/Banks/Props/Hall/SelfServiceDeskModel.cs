/*
 * Models a table of forms at low ranks and a row of cash machines at higher ones, with both side
 * by side at rank 3. Marble styles add a wall behind, glass dividers and decoration on the wall's
 * top. Forms and CashMachine draw one unit at the place given, so Build alone decides the layout.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

/// <summary>A table of forms, then a growing row of cash machines.</summary>
internal static class SelfServiceDeskModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        // At rank 3 the counter moves left and ends at -0.5 + 0.85 = 0.35, clear of the machine
        // that starts at 0.85 - 0.39 = 0.46.
        if (s.Rank <= 3)
            Forms(m.At(s.Rank == 3 ? -0.5f : 0, 0, 0), s);
        if (s.Rank == 3)
            CashMachine(m.At(0.85f, 0, 0), s);
        // The spacing of 0.88 leaves a 0.1 gap between machines 0.78 wide.
        if (s.Rank >= 4)
            m.Row(s.Rank == 4 ? 2 : 3, 0.88f, place => CashMachine(place, s));
        if (s.Rank >= 5)
            m.Rug(s, 2.8f, 1);
        if (s.IsMarble)
        {
            var sign = m.At(0, 0, -0.41f).Backdrop(s, 2.8f, 1.95f);
            // Two things at this spacing stand at -0.44 and 0.44, the middle of the gaps between
            // three machines, so the spacing must match theirs.
            m.Row(2, 0.88f, screen => screen.At(0, 0.5f, 0.05f).Box(0.025f, 1.1f, 0.8f, Glass));
            if (s.Rank >= 7)
                sign.At(0, 0.08f, 0.08f).Emblem(0.28f, Gold, White);
            if (s.Rank >= 7)
                sign.Mirrored(side => side.At(1.28f, 0, 0).GlobeLamp(0.12f, Gold));
            // Star returns nothing, so Add draws the first one and keeps the place. The small star
            // is offset from there, at 0.55 + 0.38 = 0.93.
            if (s.IsGold)
                sign.Mirrored(side =>
                    side.At(0.55f, 0.2f, 0).Add(star => star.Star(0.22f)).At(0.38f, -0.06f, 0).Star(0.15f)
                );
        }
    }

    private static void Forms(MeshBuilder m, Style s)
    {
        var top = s.IsPlywood ? m.Table(s, 1.5f, 0.85f, 0.7f) : m.Counter(s, 1.7f, 0.9f, 0.75f, 2);
        top.At(0.4f, 0, 0.08f).Papers(2);
        // The slot lies 0.006 above the 0.3 high box so that it is not in the same plane.
        top.At(-0.4f, 0, 0.05f).Box(0.4f, 0.3f, 0.3f, s.Accent).Up(0.306f).Floor(0.26f, 0.04f, Ink);
        top.At(0.05f, 0, 0.1f).Cone(0.06f, 0.05f, Ink, 0.03f, 5).Roll(15).Box(0.025f, 0.24f, 0.025f, Blue);
        if (s.Rank >= 2)
            top.At(0, 0, -0.3f)
                .Box(1.5f, 0.6f, 0.06f, s.Body)
                .At(0, 0.33f, 0.03f)
                .Over()
                .Row(5, 0.27f, (leaflet, i) => leaflet.Panel(0.19f, 0.22f, Assorted(i)));
    }

    private static void CashMachine(MeshBuilder m, Style s)
    {
        var front = m.Box(0.78f, 0.8f, 0.7f, s.Casing, 0.04f)
            .At(0, 0.1f, 0.35f)
            .Over()
            .Panel(0.6f, 0.58f, s.IsGold ? s.Deep : s.Primary);
        front.At(0, 0.42f, 0).Box(0.4f, 0.07f, 0.04f, Ink).At(0, 0.03f, 0.08f).Pitch(20).Box(0.28f, 0.012f, 0.2f, Leaf);
        m.Mirrored(side => side.At(0.39f, 0.12f, 0).Turn(90).Over().Panel(0.5f, 0.56f, s.IsGold ? s.Deep : s.Primary));
        m.At(0, 0.806f, 0.2f).Tiles(0.32f, 0.2f, 0.08f, White, Slate);
        // The head starts 0.02 below the top of the 0.8 high body, so no gap shows between them;
        // the sign below overlaps the head likewise.
        var head = m.At(0, 0.78f, -0.15f).Box(0.76f, 0.68f, 0.4f, s.Casing, 0.04f);
        // Screen returns the foot of its picture, and 0.2 more is about the middle of its 0.38
        // height. The disc and star inherit the tilt.
        head.At(0, 0.1f, 0.22f)
            .Pitch(-6)
            .Screen(0.58f, 0.46f, Ink, Display)
            .Up(0.2f)
            .Upright()
            .Disc(0.15f, s.Primary.Glowing(), 8)
            .Up(0.008f)
            .Flat(White.Glowing(), Outlines.Star(0.11f, 0.05f));
        var sign = head.At(0, 0.66f, 0.05f).Box(0.8f, 0.2f, 0.54f, s.Rank >= 7 ? s.Trim : s.Primary);
        sign.At(0, 0.05f, 0.27f).Over().Panel(0.56f, 0.1f, s.Rank >= 5 ? Go : White);
    }
}
