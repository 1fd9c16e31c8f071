/*
 * Builds a rates display that goes from a framed board with a bar chart to tube sets on a counter
 * and then to a wall of screens. Build picks one of the three by rank. Tubes receives the
 * counter's top, while Wall builds its own desk and backdrop and calls Feed once per screen to
 * draw a chart on it. The charts depend only on the channel number, so a given rank looks the same
 * each time.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Offices;

/// <summary>A blackboard of rates that becomes a wall of screens.</summary>
internal static class MonitorsModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        if (s.IsPlywood)
            m.Mirrored(side => side.At(0.45f, 0, 0).Box(0.08f, 0.7f, 0.06f, s.Trim).Box(0.08f, 0.06f, 0.6f, s.Trim))
                .Up(0.7f)
                .Screen(1.2f, 0.85f, s.Body, 0x35594F)
                .Up(0.08f)
                .BarChart(0.85f, 0.55f, 4, White);
        else if (s.Rank <= 3)
            Tubes(m.Counter(s, 0.7f * s.Rank + 0.1f, 0.7f, 0.75f, s.Rank), s);
        else
            Wall(m, s);
    }

    private static void Tubes(MeshBuilder m, Style s)
    {
        // The row has as many sets as the rank, two or three, with lit and dark pictures
        // alternating.
        m.Row(s.Rank, 0.64f, (place, i) => place.Tube(0.58f, Beige, i % 2 == 0 ? s.Primary.Glowing() : Night));
        // Two sets in a centred row stand over the gaps between the three below.
        if (s.Rank == 3)
            m.Up(0.49f).Row(2, 0.64f, place => place.Tube(0.58f, Slate, s.Accent.Glowing()));
    }

    private static void Wall(MeshBuilder m, Style s)
    {
        // Three columns begin at rank 6, the same rank at which IsMarble widens the wall to 2.6.
        // Keep the two in step: three screens at 0.78 need 2.34, more than the narrower 2.1.
        var (columns, rows) = s.Rank switch
        {
            4 => (2, 1),
            5 => (2, 2),
            _ => (3, 2),
        };
        var width = s.IsMarble ? 2.6f : 2.1f;
        var desk = m.At(0, 0, 0.08f).Counter(s, width - 0.1f, 0.65f, 0.6f, columns);
        desk.At(0, 0, 0.1f).Row(columns, 0.75f, place => place.Keyboard());
        // Leaves room above the top row. With two rows the backdrop is 2.12 high and the upper
        // screens end at 0.85 + 0.56 + 0.52 = 1.93.
        var height = 1 + rows * 0.56f;
        var roof = m.At(0, 0, -0.3f).Backdrop(s, width, height);
        // Channels step by three per row even with two columns, so rank 5 shows 0 and 1 below, 3
        // and 4 above. Adding row to i staggers the dark and light screens like a chessboard.
        foreach (var row in Enumerable.Range(0, rows))
            m.At(0, 0.85f + row * 0.56f, -0.2f)
                .Row(
                    columns,
                    0.78f,
                    (place, i) =>
                        Feed(
                            place.Screen(0.74f, 0.52f, s.Rank >= 7 ? Gold : Ink, (i + row) % 2 == 0 ? Night : Display),
                            s,
                            i + row * 3
                        )
                );

        if (s.IsMarble)
            desk.Mirrored(side => side.At(1.12f, 0, 0.12f).Pot(0.1f, s).Bush(0.13f));
        if (s.Rank >= 7)
            roof.At(0, 0, 0.03f).Screen(2.3f, 0.26f, Gold, Ink).Up(0.045f).Lights(13, 0.16f);
        if (s.IsGold)
        {
            roof.At(0, 0.47f, 0.03f).Star(0.27f);
            roof.Mirrored(side => side.At(1.22f, 0, 0).GlobeLamp(0.3f, Gold));
        }
    }

    private static void Feed(MeshBuilder m, Style s, int channel)
    {
        // Channels 0 and 3 get bars, 1 and 5 a pie, 2 and 4 a falling or rising line. The pie's
        // quarter slice bends at 0.12 both ways, about 0.17 from the centre, so it follows the rim
        // of the disc.
        if (channel % 3 == 0)
            m.Up(0.04f).BarChart(0.54f, 0.36f, 5, channel == 0 ? Go : s.Primary.Glowing());
        else if (channel is 1 or 5)
            m.Up(0.22f)
                .Upright()
                .Disc(0.17f, s.Accent.Glowing(), 10)
                .Up(0.008f)
                .Flat(White.Glowing(), (0, 0), (0, 0.17f), (-0.12f, 0.12f), (-0.17f, 0));
        else
            m.Upright()
                .Flat(
                    Yellow.Glowing(),
                    (0.28f, 0.05f),
                    (0.08f, 0.2f),
                    (-0.04f, 0.1f),
                    (-0.28f, 0.34f),
                    (-0.28f, 0.41f),
                    (-0.04f, 0.17f),
                    (0.08f, 0.27f),
                    (0.28f, 0.12f)
                );
    }
}
