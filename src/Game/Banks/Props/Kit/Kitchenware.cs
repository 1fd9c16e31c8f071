/*
 * Adds crockery, food and kitchen appliances to a builder, to be placed on a counter or the floor.
 * Round things are profiles of radius and height pairs, and appliances are boxes with details on
 * their front. Only Fridge returns a place, its top; the rest end a chain.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

public static class Kitchenware
{
    extension(MeshBuilder m)
    {
        // The drink lies 0.005 below the rim and is narrower than the mug there, so the rim stays
        // visible.
        public void Mug(Paint paint) =>
            m.Lathe(paint, 6, (0.055f, 0), (0.065f, 0.12f)).Up(0.115f).Disc(0.062f, 0x6B4226, 6);

        // The pitch stands the half ring upright over the lid, as a handle.
        public void Kettle(Paint paint) =>
            m.Lathe(paint, 8, (0.14f, 0), (0.12f, 0.16f), (0, 0.23f))
                .Rod(new(0.1f, 0.08f, 0), new(0.22f, 0.2f, 0), 0.028f, paint, 4)
                .Up(0.18f)
                .Pitch(-90)
                .Torus(0.1f, 0.018f, Ink, 4, 180, 3);

        public void FruitBowl(Paint bowl)
        {
            // The profile turns back to the middle below its rim, 0.08 against 0.12, which makes
            // the bowl hollow.
            m.Lathe(bowl, 8, (0.08f, 0), (0.22f, 0.12f), (0, 0.08f));
            Paint[] fruit = [Red, Orange, Leaf.Lighter()];
            // The angle of 120 spreads exactly three fruits around the bowl; another number of
            // colours needs another angle.
            foreach (var (i, paint) in fruit.Index())
                m.Turn(120 * i).At(0, 0.16f, 0.085f).Ball(0.08f, paint, 5);
        }

        // Tiers shrink by 0.06 in radius: 0.22, 0.16, 0.10. The fifth would come out negative, so
        // keep to four or fewer.
        public void Cake(int tiers)
        {
            m.Cylinder(0.27f, 0.03f, Chrome, 8);
            // A tier is 0.11 of cake and 0.04 of icing, which makes the step of 0.15; the first
            // stands on the plate at 0.03.
            for (var i = 0; i < tiers; i++)
                m.Up(0.03f + i * 0.15f)
                    .Cylinder(0.22f - i * 0.06f, 0.11f, Pink, 8)
                    .Up(0.11f)
                    .Cylinder(0.23f - i * 0.06f, 0.04f, White, 8);
            // With three tiers the icing ends at 0.48 and the ball's centre is at 0.52, so it
            // sinks in by 0.01.
            m.Up(0.07f + tiers * 0.15f).Ball(0.05f, Red, 5);
        }

        // Bottles are 0.11 wide at a spacing of 0.15, which leaves 0.04 between them.
        public void Bottles(int count) =>
            m.Row(
                count,
                0.15f,
                (bottle, i) =>
                    bottle.Lathe(
                        Assorted(i * 3).Glossy(),
                        5,
                        (0.055f, 0),
                        (0.055f, 0.17f),
                        (0.02f, 0.23f),
                        (0.02f, 0.32f)
                    )
            );

        public void CoffeeMachine(Paint shell, int spouts)
        {
            // The 0.22 for a spout equals the spacing of the cups below, so the cups stay within
            // the machine: two spouts give 0.56.
            var width = 0.12f + 0.22f * spouts;
            m.Box(width, 0.05f, 0.42f, Ink).At(0, 0, -0.11f).Box(width - 0.02f, 0.32f, 0.19f, Slate);
            // The upper part starts at 0.3, a little below the top of the 0.32 high back, so the
            // two overlap.
            m.Up(0.3f).Box(width, 0.19f, 0.42f, shell, 0.04f).At(0, 0.07f, 0.21f).Over().Lights(spouts + 1, 0.09f);
            m.At(0, 0.05f, 0.1f).Row(spouts, 0.22f, cup => cup.Mug(White));
        }

        public void Microwave(Paint shell) =>
            m.Box(0.56f, 0.32f, 0.38f, shell, 0.03f)
                .At(0.06f, 0.05f, 0.19f)
                .Over()
                .Panel(0.36f, 0.22f, Ink)
                .Over()
                .Up(0.04f)
                .Panel(0.28f, 0.14f, Orange.Glowing(0.8f));

        // Each offset counts from the place before it, so moving the basin's water also moves the
        // tap.
        public void Sink(Paint tap) =>
            m.Box(0.52f, 0.02f, 0.44f, Chrome)
                .Up(0.026f)
                .Floor(0.42f, 0.32f, Water)
                .At(0, 0, -0.22f)
                .Box(0.05f, 0.28f, 0.05f, tap)
                .At(0, 0.24f, 0.09f)
                .Box(0.06f, 0.05f, 0.22f, tap);

        public void Hob(Paint pan)
        {
            // Corners returns the middle of the plate, not a ring, so the pan is placed from the
            // middle and lands over a back ring.
            var plate = m.Box(0.62f, 0.025f, 0.48f, Ink)
                .Up(0.032f)
                .Corners(0.15f, 0.11f, ring => ring.Disc(0.08f, Orange.Glowing(), 6));
            plate
                .At(0.15f, 0, -0.1f)
                .Lathe(pan, 8, (0.13f, 0), (0.14f, 0.17f), (0.02f, 0.21f), (0.035f, 0.26f), (0, 0.26f));
        }

        public MeshBuilder Fridge(Paint shell, Paint handle, float height)
        {
            // The details hang on this place at the door's foot, and their heights are shares of
            // the fridge's height, so they keep their order at any size.
            var door = m.Box(0.72f, height, 0.68f, shell, 0.06f).At(0, 0, 0.34f).Over();
            door.Up(height * 0.64f).Panel(0.66f, 0.025f, Ink);
            // The lower handle runs from 0.36 to 0.58 of the height and the upper from 0.70 to
            // 0.84, on either side of the dividing line at 0.64.
            door.At(0.24f, height * 0.36f, 0)
                .Box(0.05f, height * 0.22f, 0.08f, handle)
                .Up(height * 0.34f)
                .Box(0.05f, height * 0.14f, 0.08f, handle);
            // The second note is placed from the first and inherits its turn, so it ends up at 8 -
            // 20 = -12 degrees.
            door.At(-0.1f, height * 0.74f, 0)
                .Roll(8)
                .Panel(0.15f, 0.17f, Yellow)
                .At(-0.08f, -height * 0.28f, 0)
                .Roll(-20)
                .Panel(0.14f, 0.14f, Pink);
            return m.Up(height);
        }
    }
}
