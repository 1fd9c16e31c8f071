/*
 * Builds an office printing corner whose main machine changes with rank: a typewriter, then a
 * printer, then a press. Build places the desk or press first, then adds cartons, copier, drawers
 * and a poster wall, each behind its own rank test. The machines are private methods that draw
 * from the position they are handed. Poster is shared by the wall and the press.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Offices;

/// <summary>A typewriter, then printers, a copier and a poster press.</summary>
internal static class PrintingAreaModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        // Centred while the desk stands nearly alone, and moved left from rank 3, where the copier
        // takes the right.
        var desk = m.At(s.Rank <= 2 ? 0 : -0.72f, 0, 0.08f);
        if (s.IsMarble)
            Press(desk, s);
        else
        {
            var top = s.IsPlywood ? desk.Table(s, 1.25f, 0.75f, 0.7f) : desk.Counter(s, 1.3f, 0.75f, 0.75f, 2);
            top.At(-0.42f, 0, 0.05f).Papers(s.Rank + 1);
            if (s.IsPlywood)
                Typewriter(top.At(0.15f, 0, 0), s);
            else
                Printer(top.At(0.18f, 0, 0), s);
        }

        if (s.Rank == 2)
            m.At(1, 0, 0.1f).Carton(0.5f).Turn(20).Carton(0.38f);
        if (s.Rank >= 3)
            Copier(m.At(0.45f, 0, 0.08f), s);
        // Two drawers at rank 4 and three from rank 5.
        if (s.Rank >= 4)
            m.At(1.15f, 0, 0.08f)
                .Drawers(s, 0.42f, Math.Min(s.Rank - 2, 3), 0.6f)
                .Add(top =>
                {
                    if (s.IsGold)
                        top.Trophy();
                    else
                        top.Papers(4);
                });
        if (s.Rank >= 5)
        {
            var wall = m.At(0, 0, -0.46f);
            var roof = wall.Backdrop(s, 2.8f, 2);
            // Two posters at rank 5 and one more each rank; the five at rank 8 cover 2.4 of the
            // 2.8 wall.
            wall.At(0, 1.35f, 0.07f).Row(s.Rank - 3, 0.5f, (place, i) => Poster(place, Assorted(i)));
            // Two lamps at 2.5 and three at 1.25 both put the outer ones 1.25 from the middle, so
            // rank 8 only adds the central lamp.
            if (s.Rank >= 7)
                roof.Row(s.Rank - 5, s.IsGold ? 1.25f : 2.5f, lamp => lamp.GlobeLamp(0.1f, Gold));
        }
    }

    /// <summary>
    /// The coloured panel is 0.06 smaller each way and raised by 0.03, which leaves an even white
    /// border.
    /// </summary>
    private static void Poster(MeshBuilder m, Paint paint) =>
        m.Panel(0.4f, 0.5f, White)
            .Over()
            .Up(0.03f)
            .Panel(0.34f, 0.44f, paint)
            .Over()
            .Up(0.23f)
            .Upright()
            .Flat(White, Outlines.Star(0.14f, 0.06f));

    private static void Typewriter(MeshBuilder m, Style s)
    {
        // The keys lie on the sloping front. It runs back 0.14 over a height of 0.16, which is
        // about 49 degrees, and they start 0.005 off the middle of the slope. Changing the taper
        // means working out both again.
        m.Taper(0.46f, 0.16f, 0.44f, 0.42f, 0.16f, s.Primary)
            .At(0, 0.085f, 0.155f)
            .Pitch(49)
            .Tiles(0.35f, 0.14f, 0.07f, White, Ink);
        m.Rod(new(-0.28f, 0.19f, -0.04f), new(0.28f, 0.19f, -0.04f), 0.045f, Ink)
            .At(0, 0.2f, -0.07f)
            .Pitch(-12)
            .Box(0.28f, 0.28f, 0.01f, White);
    }

    private static void Printer(MeshBuilder m, Style s)
    {
        // Grows with rank, from 0.24 at rank 2 to 0.39 at rank 5.
        var height = 0.14f + 0.05f * s.Rank;
        m.Box(0.66f, height, 0.48f, s.Rank <= 3 ? Beige : White, 0.04f).Up(height).Box(0.5f, 0.025f, 0.3f, Slate);
        m.At(0, 0.07f, 0.24f).Over().Panel(0.46f, 0.08f, Ink).At(0, 0.02f, 0.06f).Box(0.3f, 0.015f, 0.22f, White);
        m.At(0, height, -0.17f).Pitch(-16).Box(0.32f, 0.24f, 0.015f, White);
    }

    private static void Copier(MeshBuilder m, Style s)
    {
        var front = m.Box(0.84f, 0.78f, 0.7f, s.Casing, 0.04f).At(0, 0.08f, 0.35f).Over();
        // Trays are 0.18 high and 0.22 apart, so the third ends at 0.7, inside the 0.78 body.
        for (var tray = 0; tray < 3; tray++)
            front.Up(tray * 0.22f).Panel(0.68f, 0.18f, s.Primary).Over().Up(0.1f).Panel(0.24f, 0.035f, White);
        var deck = m.Up(0.78f).Box(0.88f, 0.14f, 0.74f, Slate).Up(0.146f);
        // The lid is moved to the back edge, tilted, and only then pushed forward by half its
        // depth, so it opens about that edge. Tilting it last would swing it about its middle.
        deck.At(0.08f, 0, 0)
            .Floor(0.56f, 0.5f, Neon)
            .At(0, 0, -0.3f)
            .Pitch(-32)
            .At(0, 0, 0.28f)
            .Box(0.62f, 0.05f, 0.56f, s.Casing);
        deck.At(-0.33f, 0, 0.22f).Floor(0.14f, 0.2f, Go);
    }

    private static void Press(MeshBuilder m, Style s)
    {
        m.Mirrored(side => side.At(0.55f, 0, 0).Box(0.12f, 0.8f, 0.6f, s.Trim));
        var head = m.Up(0.78f).Box(1.3f, 0.36f, 0.56f, s.Casing, 0.08f);
        head.Up(0.36f).Row(4, 0.24f, (ink, i) => ink.Cylinder(0.08f, 0.14f, Assorted(i), 6));
        head.At(0, 0.08f, 0.28f).Over().Panel(1.05f, 0.08f, Ink);
        // The scale stretches the small wall poster to 0.92 by 0.81 to make the sheet coming off
        // the press.
        Poster(m.At(0, 0.1f, 0.44f).Pitch(-10).Scale(2.3f, 1.62f, 1), s.Accent);
    }
}
