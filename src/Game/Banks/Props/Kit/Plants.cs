/*
 * Builds potted and cut plants out of a few low-sided shapes on a MeshBuilder. A pot is drawn in
 * units of its own radius and then scaled back, so a plant chained onto it keeps the caller's
 * scale and starts at the soil; the radius therefore must not be zero. Palm draws its leaves
 * through the private Frond, and the other plants are complete in themselves.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

public static class Plants
{
    extension(MeshBuilder m)
    {
        /// <summary>Returns the place on the soil.</summary>
        public MeshBuilder Pot(float radius, Paint paint) =>
            m.Scale(radius)
                .Lathe(paint, 8, (0.65f, 0), (0.95f, 1.15f), (1.08f, 1.45f), (0.85f, 1.45f))
                .Up(1.44f)
                .Disc(0.87f, 0x5B3A28, 8)
                .Scale(1 / radius);

        // Rank picks only the paint; the shape and the returned soil point come from the other
        // overload.
        public MeshBuilder Pot(float radius, Style s) =>
            m.Pot(
                radius,
                s.Rank switch
                {
                    <= 3 => Clay,
                    <= 6 => White,
                    _ => Gold,
                }
            );

        public void Cactus() =>
            m.Lathe(Leaf, 6, (0.07f, 0), (0.085f, 0.24f), (0, 0.33f))
                .At(0.04f, 0.1f, 0)
                .Roll(-45)
                .Lathe(Leaf, 5, (0.04f, 0), (0.045f, 0.13f), (0, 0.18f));

        public void Bush(float radius) =>
            m.Faceted()
                .Up(radius * 0.75f)
                .Ball(radius, Leaf, 6)
                .At(0.1f * radius, radius * 0.85f, 0)
                .Turn(30)
                .Ball(radius * 0.66f, Leaf.Lighter(0.15f), 6);

        public void Topiary(float height)
        {
            var crown = m.Lathe(Wood, 4, (0.04f, 0), (0.03f, height * 0.8f)).Faceted();
            // Both balls are measured from the ground, not from each other. For a height of 1 the
            // trunk ends at 0.8 and the balls are placed at 0.42 and 0.82, so the upper one hides
            // the trunk's end.
            crown.Up(height * 0.42f).Ball(height * 0.22f, Leaf.Darker(0.08f), 6);
            crown.Up(height * 0.82f).Turn(30).Ball(height * 0.16f, Leaf.Lighter(0.12f), 6);
        }

        // Spread is applied after the trunk, so it resizes the leaves alone. The upper ring
        // multiplies its 0.75 onto that spread.
        public void Palm(float height, float spread) =>
            m.Lathe(Wood.Lighter(), 5, (0.06f, 0), (0.035f, height))
                .Up(height)
                .Scale(spread)
                .Around(6, 0, leaf => Frond(leaf.Pitch(-18), Leaf))
                .Turn(60)
                .Scale(0.75f)
                .Around(3, 0, leaf => Frond(leaf.Pitch(-58), Leaf.Lighter(0.18f)));

        public void Flowers(Paint vase)
        {
            var bunch = m.Lathe(vase, 6, (0.05f, 0), (0.09f, 0.09f), (0.045f, 0.22f))
                .Up(0.27f)
                .Faceted()
                .Ball(0.11f, Leaf, 5);
            // Odd flowers are yellow and sit 0.04 higher than the pink ones, so both colour and
            // height alternate round the bunch.
            for (var i = 0; i < 4; i++)
                bunch.Turn(i * 90).At(0, 0.07f + i % 2 * 0.04f, 0.085f).Ball(0.065f, i % 2 == 0 ? Pink : Yellow, 4);
        }
    }

    private static void Frond(MeshBuilder m, Paint paint)
    {
        // The second half hinges on the far edge of the first. Both are 0.2 wide to each side
        // there, and the bend turns about that very edge, so no gap opens.
        var tip = m.Flat(paint, (0, 0), (0.2f, 0.55f), (-0.2f, 0.55f)).At(0, 0, 0.55f).Pitch(42);
        tip.Flat(paint, (0.2f, 0), (0, 0.55f), (-0.2f, 0));

        // Flats have one side, and a leaf that points at the camera shows its other.
        m.Scale(1, -1, 1).Flat(paint.Darker(0.1f), (0, 0), (0.2f, 0.55f), (-0.2f, 0.55f));
        // The points lie at height zero, so the negative scale leaves them in place and only
        // reverses their facing. Keep them equal to the upper side's points.
        tip.Scale(1, -1, 1).Flat(paint.Darker(0.1f), (0.2f, 0), (0, 0.55f), (-0.2f, 0));
    }
}
