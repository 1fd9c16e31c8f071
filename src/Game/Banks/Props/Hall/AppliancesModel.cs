/*
 * Builds the mesh of the refreshment corner for one style. Build fills it from left to right: a
 * water cooler or popcorn machine, from rank 2 a counter with a kettle or coffee machine, and from
 * rank 3 a vending machine. Marble styles add a back wall with a lit sign, and gold adds an
 * awning. Cooler and Popcorn expect a builder that already stands on top of their support, while
 * Vending starts from the floor.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Hall;

/// <summary>Refreshments for the customers: water, then coffee, snacks and popcorn.</summary>
internal static class AppliancesModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        // In plywood the cooler stands in the middle; otherwise it moves left to make room for the
        // counter and the vending machine.
        var left = m.At(s.IsPlywood ? 0 : -1.08f, 0, 0.05f);
        if (s.Rank >= 7)
            Popcorn(left.Counter(s, 0.62f, 0.75f, 0.62f), s);
        else
            Cooler(
                s.IsPlywood ? left.Crate(0.65f, 0.55f, 0.65f) : left.Box(0.46f, 0.85f, 0.46f, White, 0.04f).Up(0.85f)
            );

        if (s.Rank >= 2)
        {
            var top = m.At(-0.17f, 0, 0.05f).Counter(s, 1.1f, 0.8f, 0.7f, 2);
            if (s.Rank <= 3)
                top.At(0.2f, 0, 0).Kettle(s.Accent);
            else
                top.At(0.1f, 0, 0)
                    .CoffeeMachine(
                        s.IsGold ? Gold : s.Accent,
                        s.Rank >= 7 ? 3
                            : s.Rank >= 5 ? 2
                            : 1
                    );
            top.At(-0.4f, 0, 0.15f).Mug(s.Primary);
        }
        if (s.Rank >= 3)
            Vending(m.At(0.92f, 0, 0.05f), s);
        if (s.IsMarble)
        {
            var roof = m.At(0, 0, -0.41f).Add(wall => wall.Backdrop(s, 2.8f, 2.05f));
            roof.At(-0.2f, 1.42f, 0.09f).Screen(0.85f, 0.46f, s.Trim, Ink).Up(0.14f).Lights(4, 0.18f);
            // Nine stripes, each 0.3 wide and 0.3 apart, touch to form an awning 2.7 wide. With an
            // odd number both ends have the fabric colour.
            if (s.IsGold)
                roof.At(0, 2.2f, 0.02f)
                    .Pitch(24)
                    .Row(
                        9,
                        0.3f,
                        (stripe, i) => stripe.At(0, 0, 0.22f).Box(0.3f, 0.06f, 0.6f, i % 2 == 0 ? s.Fabric : White)
                    );
        }
    }

    /// <summary>
    /// Expects the top of the stand, so the negative height puts the taps below the bottle, on the
    /// stand itself.
    /// </summary>
    private static void Cooler(MeshBuilder m)
    {
        m.Lathe(Water.Glossy(), 8, (0.08f, 0), (0.2f, 0.1f), (0.2f, 0.42f), (0.14f, 0.5f), (0, 0.5f));
        m.At(0, -0.2f, 0.26f).Row(2, 0.16f, (tap, i) => tap.Box(0.07f, 0.09f, 0.1f, i == 0 ? Red : Blue));
    }

    private static void Popcorn(MeshBuilder m, Style s)
    {
        // The posts, the glass and the start of the roof share the height of 0.55; change them
        // together.
        m.Corners(0.24f, 0.24f, post => post.Box(0.04f, 0.55f, 0.04f, s.Trim));
        m.Faceted()
            .Dome(0.24f, Lamplight, 7)
            .Around(4, 0.12f, puff => puff.Up(0.2f).Ball(0.08f, Yellow.Lighter(0.4f), 4));
        m.Box(0.47f, 0.55f, 0.47f, Glass)
            .Up(0.55f)
            .Taper(0.62f, 0.22f, 0.62f, 0.25f, 0.25f, Red)
            .Up(0.27f)
            .Ball(0.07f, Gold, 5);
    }

    private static void Vending(MeshBuilder m, Style s)
    {
        // Called only from rank 3, so the last case means rank 5 and above. The cabinet is 1.26,
        // 1.5 or 1.74 high for two, three or four shelves.
        var shelves = s.Rank switch
        {
            3 => 2,
            4 => 3,
            _ => 4,
        };
        var height = 0.78f + 0.24f * shelves;
        var face = m.Box(0.9f, height, 0.72f, s.IsGold ? Gold : s.Accent, 0.05f).At(0, 0, 0.36f).Over();
        m.Mirrored(side =>
            side.At(0.45f, 0.2f, 0)
                .Turn(90)
                .Over()
                .Panel(0.5f, height - 0.4f, s.IsGold ? s.Deep : White)
                .Up(height / 2 - 0.2f)
                .Emblem(0.19f, s.Accent, Yellow)
        );
        face.At(0.08f, 0.14f, 0).Panel(0.5f, 0.18f, Ink);
        face.Up(height - 0.23f).Panel(0.72f, 0.14f, Lamplight);
        face.At(-0.33f, 0.7f, 0).Panel(0.12f, 0.3f, Ink).Over().Up(0.2f).Panel(0.07f, 0.06f, Go);
        // Window and cabinet both grow by 0.24 a shelf, so the window always ends 0.3 below the
        // top, clear of the lit strip that starts at 0.23 below it.
        var window = face.At(0.08f, 0.45f, 0).Panel(0.6f, 0.24f * shelves + 0.03f, Night).Over();
        // The colour index moves on by two per shelf, so the same column does not repeat its index
        // from one shelf to the next.
        foreach (var shelf in Enumerable.Range(0, shelves))
            window
                .Up(0.04f + shelf * 0.24f)
                .Row(4, 0.14f, (snack, i) => snack.Panel(0.1f, 0.16f, Assorted(i + shelf * 2).Glowing(0.8f)));
    }
}
