/*
 * Builds a security checkpoint, with a striped barrier up to rank 3 and a scanner gate above that.
 * Build positions the barrier or gate, then adds a camera post, a guard desk and a robot where the
 * rank allows. The desk carries one tube set or rows of screens, each filled in by Feed. Barrier,
 * Gate and Robot draw round the position they are given, so Build alone decides how they share the
 * floor.
 */
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Offices;

/// <summary>From a barrier to a scanner gate with lasers and a robot guard.</summary>
internal static class SecurityEquipmentModel
{
    public static void Build(MeshBuilder m, Style s)
    {
        if (s.Rank <= 3)
            Barrier(m.At(s.Rank == 3 ? 0.55f : 0, 0, 0.25f), s);
        else
            Gate(m.At(0.7f, 0, 0), s);

        if (s.Rank is 2 or 3)
            m.At(s.Rank == 2 ? -1 : 1.2f, 0, -0.3f)
                .Box(0.3f, 0.08f, 0.3f, Slate)
                .Box(0.07f, 1.6f, 0.07f, s.Trim)
                .Up(1.6f)
                .Scale(1.3f)
                .SecurityCamera(White);
        if (s.Rank >= 3)
        {
            // From rank 7 the desk moves back, which brings its front edge to about 0.03 and
            // clears the robot, whose body reaches back to 0.04. Screens come in one row at rank
            // 4, two at rank 5 and three from rank 6.
            var desk = m.At(-0.85f, 0, s.Rank >= 7 ? -0.28f : 0).Counter(s, 1.05f, 0.8f, 0.62f, 2);
            if (s.Rank == 3)
                desk.Tube(0.55f, Beige, Night).Beacon();
            else
                foreach (var row in Enumerable.Range(0, Math.Min(s.Rank - 3, 3)))
                    desk.At(0, row * 0.38f, -0.1f)
                        .Row(
                            2,
                            0.5f,
                            (place, i) =>
                                Feed(
                                    place.Screen(
                                        0.48f,
                                        0.36f,
                                        s.Rank >= 7 ? Gold : Ink,
                                        (i + row) % 2 == 0 ? Night : Display
                                    )
                                )
                        );
        }
        if (s.Rank >= 7)
            Robot(m.At(-0.25f, 0, 0.3f), s);
    }

    private static void Feed(MeshBuilder m) =>
        m.Up(0.02f).Panel(0.12f, 0.12f, Go).Up(0.18f).Upright().Disc(0.05f, Go, 6);

    private static void Barrier(MeshBuilder m, Style s)
    {
        m.Mirrored(side => side.At(0.55f, 0, 0).Taper(0.08f, 0.85f, 0.45f, 0.08f, 0.06f, s.Body));
        // Six stripes of 0.24 touch and make a bar 1.44 long that covers both posts.
        m.At(0, 0.6f, 0.09f).Row(6, 0.24f, (stripe, i) => stripe.Box(0.24f, 0.22f, 0.05f, i % 2 == 0 ? Red : White));
        if (s.Rank >= 2)
            m.At(0.55f, 0.85f, 0).Beacon();
        // The cone stands beside the barrier, or behind it at rank 3, where the barrier itself has
        // moved aside. The white band follows the cone's slope 0.006 further out: at 0.2 up the
        // cone is 0.096 wide from its axis and the band 0.102.
        m.At(s.Rank == 3 ? 0 : 1, 0, s.Rank == 3 ? -0.55f : 0.1f)
            .Box(0.34f, 0.04f, 0.34f, Orange)
            .Cone(0.14f, 0.5f, Orange, 0.03f, 8)
            .Up(0.2f)
            .Cone(0.102f, 0.11f, White, 0.078f, 8);
    }

    private static void Gate(MeshBuilder m, Style s)
    {
        // The smaller slate floor is raised by 0.007, so it covers the yellow one without
        // flickering and leaves a yellow border.
        m.Up(0.03f).Floor(1.3f, 1.15f, Yellow).Up(0.007f).Floor(1.14f, 1, Slate);
        m.Mirrored(side =>
            side.At(0.55f, 0, 0)
                .Box(0.18f, 1.9f, 0.55f, s.Body, 0.04f)
                .At(0, 0.25f, 0.275f)
                .Over()
                .Panel(0.07f, 1.45f, s.Rank >= 5 ? Neon : s.Primary)
        );
        // Starts 0.05 below the tops of the posts, so they run into it.
        var roof = m.Up(1.85f).Box(1.36f, 0.3f, 0.64f, s.Body, 0.05f);
        roof.At(0, 0.07f, 0.32f).Over().Panel(0.85f, 0.17f, Ink).Over().Up(0.04f).Lights(5, 0.15f);
        if (s.IsGold)
            roof.Up(0.55f).Star(0.28f);
        else
            roof.Up(0.3f).Scale(1.3f).Beacon();
        if (s.Rank >= 5)
            roof.Up(0.3f).Mirrored(side => side.At(0.48f, 0, 0.1f).Turn(20).SecurityCamera(White));
        // Beams spread evenly from 0.3 to 1.6. Rank 6 has four, at 0.3, 0.73, 1.17 and 1.6, tilted
        // 10 degrees by turns to either side. The marble test also keeps the divisor at 3 or more.
        if (s.IsMarble)
            for (var beam = 0; beam < s.Rank - 2; beam++)
                m.Up(0.3f + 1.3f * beam / (s.Rank - 3)).Roll(beam % 2 * 20 - 10).Box(0.98f, 0.025f, 0.025f, Alarm);
    }

    private static void Robot(MeshBuilder m, Style s)
    {
        var shell = s.IsGold ? Gold : White.Glossy();
        // The profile closes at 0.7, which is where the head is set.
        m.Cylinder(0.24f, 0.12f, Ink, 8).Lathe(shell, 8, (0.2f, 0.12f), (0.26f, 0.45f), (0.14f, 0.7f), (0, 0.7f));
        m.At(0, 0.42f, 0.24f).Emblem(0.09f, s.Primary, White);
        // Boxes grow upwards, so rolling by 160 degrees lets the arm hang from the shoulder, 20
        // degrees off straight down.
        m.Mirrored(side => side.At(0.22f, 0.58f, 0).Roll(-160).Box(0.08f, 0.3f, 0.1f, Slate));
        var head = m.Up(0.7f).Box(0.46f, 0.34f, 0.38f, shell, 0.08f);
        head.At(0, 0.09f, 0.19f)
            .Over()
            .Panel(0.32f, 0.16f, Ink)
            .Over()
            .Up(0.04f)
            .Row(2, 0.15f, eye => eye.Panel(0.07f, 0.08f, Neon));
        head.Up(0.34f).Scale(0.7f).Beacon();
    }
}
