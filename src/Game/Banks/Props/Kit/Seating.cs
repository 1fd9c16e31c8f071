/*
 * Builds stools, chairs and sofas on a MeshBuilder from a Style, whose rank decides both shape and
 * material. DeskChair is the entry that chooses by rank: a stool, a chair, then the private
 * SwivelChair and Throne. Stool, Chair and Sofa can also be called directly, and Stool takes its
 * own height so that it can stand at a higher table.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

/// <summary>Seats face +z and are as high as a figure sits.</summary>
public static class Seating
{
    /// <summary>
    /// Only the stool and the sofa read this. The other seats reach it through their own numbers,
    /// such as 0.32 + 0.1 in Chair and 0.3 + 0.12 in SwivelChair and Throne, so change them
    /// together.
    /// </summary>
    private const float SeatHeight = 0.42f;

    extension(MeshBuilder m)
    {
        /// <summary>From a stool to a throne.</summary>
        public void DeskChair(Style s)
        {
            if (s.IsPlywood)
                m.Stool(s, SeatHeight);
            else if (s.Rank <= 3)
                m.Chair(s);
            else if (s.Rank <= 6)
                SwivelChair(m, s);
            else
                Throne(m, s);
        }

        public void Stool(Style s, float height)
        {
            // Legs and column end inside the seat, which starts at height - 0.09, so no gap shows
            // beneath it. The seat's top lands exactly on the requested height.
            if (s.Rank <= 3)
                m.Around(3, 0.19f, leg => leg.Pitch(-7).Box(0.06f, height - 0.05f, 0.06f, s.Trim));
            else
                m.Lathe(s.Trim, 6, (0.2f, 0), (0.04f, 0.06f), (0.04f, height - 0.08f));
            m.Up(height - 0.09f).Cylinder(0.24f, 0.09f, s.IsPlywood ? s.Top : s.Fabric, 8);
        }

        public void Chair(Style s)
        {
            var frame = s.Rank <= 3 ? s.Body : s.Trim;
            m.Mirrored(side =>
                side.At(0.23f, 0, 0.22f).Box(0.06f, 0.34f, 0.06f, frame).At(0, 0, -0.52f).Box(0.06f, 0.9f, 0.06f, frame)
            );
            // Up to rank 2 the seat and back are bare wood; rank 3 keeps the wooden frame but
            // gains fabric.
            m.Up(0.32f).Box(0.58f, 0.1f, 0.56f, s.Rank <= 2 ? s.Top : s.Fabric, 0.035f);
            m.At(0, 0.58f, -0.28f).Box(0.58f, 0.36f, 0.11f, s.Rank <= 2 ? s.Top : s.Fabric, 0.035f);
        }

        public void Sofa(Style s, int places, Paint fabric)
        {
            // Three places give 1.86, and the arms then stand at 1.01 on either side, just
            // overlapping the outer cushions.
            var width = places * 0.62f;
            var back = s.IsMarble ? 0.8f : 0.68f;
            m.Box(width + 0.26f, 0.12f, 0.7f, s.Trim).Up(0.12f).Box(width, 0.16f, 0.74f, fabric.Darker(0.15f));
            m.At(0, 0.12f, -0.3f).Box(width + 0.2f, back, 0.22f, fabric, 0.08f);
            // The cushion is as thick as what is left up to SeatHeight, 0.16, and starts 0.02
            // inside the base, whose top is at 0.28.
            m.At(0, 0.26f, 0.09f)
                .Row(places, 0.62f, seat => seat.Box(0.61f, SeatHeight - 0.26f, 0.62f, fabric.Lighter(0.16f), 0.05f));
            m.Mirrored(side => side.At(width / 2 + 0.08f, 0.12f, 0).Box(0.19f, 0.46f, 0.78f, fabric, 0.07f));
            // A single seat gets no pillows: at 0.62 wide the pair would stand only 0.09 from the
            // middle and run into each other.
            if (s.Rank >= 5 && places > 1)
                m.Mirrored(side =>
                    side.At(width / 2 - 0.22f, 0.4f, -0.06f)
                        .Turn(-20)
                        .Pitch(-18)
                        .Box(0.32f, 0.32f, 0.12f, s.IsGold ? Gold : s.Accent, 0.05f)
                );
            if (s.Rank >= 7)
                m.At(0, back + 0.09f, -0.3f).Box(width + 0.1f, 0.07f, 0.16f, Gold);
            if (s.IsGold)
                m.At(0, back + 0.15f, -0.3f).Scale(width, 0.4f, 1).Cutout(0.1f, Gold, Outlines.Arch(0.8f, 0.45f, 6));
        }
    }

    private static void SwivelChair(MeshBuilder m, Style s)
    {
        m.Lathe(Ink, 6, (0.3f, 0.02f), (0.05f, 0.1f), (0.05f, 0.32f))
            .Up(0.3f)
            .Box(0.62f, 0.12f, 0.56f, s.Fabric, 0.05f);
        // The back grows with rank, from 0.6 by 0.5 at rank 4 to 0.72 by 0.84 at rank 6.
        m.At(0, 0.42f, -0.32f)
            .Pitch(-6)
            .Box(0.6f + 0.06f * (s.Rank - 4), 0.5f + 0.17f * (s.Rank - 4), 0.13f, s.Fabric, 0.06f);
        if (s.Rank >= 5)
            m.Mirrored(side => side.At(0.38f, 0.38f, -0.08f).Box(0.06f, 0.22f, 0.4f, s.Trim));
    }

    private static void Throne(MeshBuilder m, Style s)
    {
        var (width, height) = s.IsGold ? (1.05f, 1.75f) : (0.88f, 1.4f);
        m.Box(0.74f, 0.3f, 0.56f, Gold).Up(0.3f).Box(0.7f, 0.12f, 0.56f, s.Fabric);
        m.Mirrored(side => side.At(0.43f, 0, -0.1f).Box(0.12f, 0.6f, 0.55f, Gold));
        var back = m.At(0, 0, -0.42f).Cutout(0.1f, Gold, Outlines.Arch(width, height, 6));
        // The cloth is thicker than the gold behind it, so it stands out. Starting 0.4 up and
        // being 0.5 shorter, it leaves a gold border of 0.1 at the top, the same as at the sides.
        back.Up(0.4f).Cutout(0.16f, s.Fabric, Outlines.Arch(width - 0.2f, height - 0.5f, 6));
        if (s.IsGold)
            back.Up(height + 0.13f).Star(0.2f);
    }
}
