/*
 * Builds a stand with sound or picture equipment that grows with the style's rank. Build models
 * the stand first and keeps two places: centre on the floor and top, the builder returned by Crate
 * or Counter, on which the radio, tube or flat picture goes. Later rank checks add to this without
 * replacing it: speakers from 3, an arcade cabinet from 5, a back wall from 7. The private methods
 * draw at the place they are handed and return nothing.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

/// <summary>From a wireless to a home cinema with an arcade machine.</summary>
internal static class ElectronicsModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        // The shift makes room for the arcade machine: the right speaker then ends at -0.38 + 0.82
        // + 0.16 = 0.60, and the cabinet starts at 1.03 - 0.34 = 0.69.
        var centre = m.At(s.Rank >= 5 ? -0.38f : 0, 0, 0.05f);
        var top = s.IsPlywood ? centre.Crate(0.95f, 0.6f, 0.65f) : centre.Counter(s, 1.25f, 0.55f, 0.65f, 2);
        if (s.IsPlywood)
            Radio(top, s);
        else if (s.Rank <= 3)
            top.Tube(0.4f + 0.14f * s.Rank, s.Rank == 2 ? s.Accent : Wood, Water)
                .Mirrored(side => side.Rod(default, new(0.22f, 0.4f, 0), 0.015f, Chrome, 3));
        else
        {
            // The small picture reaches 0.625 to either side and fits between the speakers, which
            // begin at 0.66. The marble one reaches 0.925, so it is hung at 0.55 + 0.42 = 0.97,
            // above speakers that are 0.93 high.
            var (width, height) = s.IsMarble ? (1.85f, 1) : (1.25f, 0.75f);
            top.Box(0.4f, 0.04f, 0.25f, Ink)
                .Box(0.1f, 0.5f, 0.04f, Ink)
                .At(0, s.IsMarble ? 0.42f : 0.12f, 0.03f)
                .Painting(width, height, s.Rank >= 7 ? Gold : Ink);
        }

        if (s.Rank >= 3)
            centre.Mirrored(side => Speaker(side.At(0.82f, 0, 0.1f), s));
        if (s.Rank >= 5)
            Arcade(m.At(1.03f, 0, 0.05f), s);
        if (s.Rank >= 7)
        {
            // Backdrop returns the place on its top, so the neon strip needs a negative height to
            // sit under the cap.
            var roof = m.At(0, 0, -0.41f).Backdrop(s, 2.8f, 2.1f);
            roof.At(0, -0.14f, 0.07f).Box(2.6f, 0.05f, 0.05f, Neon);
            // Size and height fall with the distance from the middle star, i = 2: radii run 0.16,
            // 0.20, 0.24, 0.20, 0.16.
            if (s.IsGold)
                roof.Row(
                    5,
                    0.55f,
                    (star, i) => star.Up(0.2f - 0.03f * Math.Abs(i - 2)).Star(0.24f - 0.04f * Math.Abs(i - 2))
                );
        }
    }

    private static void Radio(MeshBuilder m, Style s)
    {
        m.Box(0.62f, 0.36f, 0.24f, s.Accent, 0.05f).Rod(new(0.2f, 0.34f, 0), new(0.36f, 0.8f, 0), 0.015f, Chrome, 3);
        m.At(0.13f, 0.18f, 0.12f).Over().Upright().Disc(0.12f, Ink, 8);
        m.At(-0.15f, 0.17f, 0.12f).Over().Panel(0.18f, 0.1f, Lamplight);
    }

    private static void Speaker(MeshBuilder m, Style s)
    {
        // The box grows 0.29 for a cone and the cones are 0.28 apart, so the topmost stays inside:
        // with three it ends at 0.855 of 0.93.
        var cones = s.Rank >= 4 ? 3 : 2;
        m.Box(0.32f, 0.06f + cones * 0.29f, 0.36f, s.IsMarble ? s.Casing : Slate, 0.03f);
        for (var i = 0; i < cones; i++)
            m.At(0, 0.18f + i * 0.28f, 0.18f)
                .Over()
                .Upright()
                .Disc(0.115f, Ink, 8)
                .Up(0.008f)
                .Disc(0.05f, s.Rank >= 5 ? Neon : Chrome, 6);
    }

    private static void Arcade(MeshBuilder m, Style s)
    {
        var shell = s.IsGold ? Gold : s.Accent;
        // The outline is a side view: after the turn its first number is the depth towards the
        // front and its second the height. The screen, lit sign and emblem below repeat these
        // depths (0.1, 0.26, 0.3), so change them together.
        m.Turn(-90)
            .Cutout(
                0.68f,
                shell,
                (-0.32f, 0),
                (0.3f, 0),
                (0.3f, 0.7f),
                (0.42f, 0.76f),
                (0.42f, 0.84f),
                (0.1f, 0.9f),
                (0.1f, 1.42f),
                (0.26f, 1.48f),
                (0.26f, 1.68f),
                (-0.32f, 1.68f)
            );
        m.Mirrored(side =>
            side.At(0.34f, 0.15f, -0.11f).Turn(90).Over().Panel(0.2f, 1.38f, s.Deep).Over().Panel(0.05f, 1.38f, Neon)
        );
        m.At(0, 1.52f, 0.26f).Over().Panel(0.56f, 0.12f, Lamplight);
        m.At(0, 0.36f, 0.3f).Emblem(0.17f, s.Deep, Yellow);
        m.At(0, 0.95f, 0.1f)
            .Over()
            .Panel(0.56f, 0.42f, Night)
            .Over()
            .Up(0.24f)
            .Add(row => row.Lights(4, 0.12f))
            .Up(-0.18f)
            .Panel(0.14f, 0.06f, Neon);
        // The sloping ledge is about 0.86 high at this depth, so the stick stands on it.
        m.At(0.14f, 0.86f, 0.3f).Box(0.025f, 0.1f, 0.025f, Ink).Up(0.12f).Ball(0.05f, Red, 5);
    }
}
