/*
 * Holds the placing helpers on which the other models rest, such as Upright, Over, Row and
 * Corners, together with decorations, lamps and a rug built from them. A helper returns a builder
 * so that a chain can go on, while most decorations return nothing. Steps of under 0.01 between
 * flat layers recur here: two shapes in one plane would compete for the same pixels.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

public static class Ornaments
{
    /// <summary>
    /// After a method that returns nothing a chain cannot go on; wrap the call in Add to draw it
    /// and keep the place.
    /// </summary>
    extension(MeshBuilder m)
    {
        /// <summary>Flat shapes face +z from here, their z running upwards, and solids stick out forwards.</summary>
        public MeshBuilder Upright() => m.Pitch(90).Scale(1, 1, -1);

        /// <summary>A hair in front, so that one flat shape can lie on another.</summary>
        public MeshBuilder Over() => m.At(0, 0, 0.008f);

        /// <summary>Models numbered things along x, centred on this place.</summary>
        public MeshBuilder Row(int count, float spacing, Action<MeshBuilder, int> prop)
        {
            // Places lie evenly about the middle: 3 at spacing 1 gives -1, 0, 1, and 2 gives -0.5,
            // 0.5, which is why the division is by 2f. A count of 0 draws nothing. A negative
            // spacing, as in BarChart, numbers the things from +x to -x.
            for (var i = 0; i < count; i++)
                prop(m.At((i - (count - 1) / 2f) * spacing, 0, 0), i);
            // The place returned is the unmoved middle, which callers use to go on building.
            return m;
        }

        // Runs the action at +z and then at -z, and Mirrored does the same for the other side.
        // What stands on the other side is therefore a mirror image.
        public MeshBuilder Corners(float x, float z, Action<MeshBuilder> prop) =>
            m.Mirrored(side => side.Add(near => prop(near.At(x, 0, z))).At(x, 0, -z).Add(prop));

        /// <summary>The bank's badge: a star on a coin, centred on this place and facing +z.</summary>
        public void Emblem(float radius, Paint coin, Paint star) =>
            m.Upright()
                .Cylinder(radius, 0.04f, coin, 10)
                .Up(0.048f)
                .Flat(star, Outlines.Star(radius * 0.72f, radius * 0.32f));

        // The thickness is a share of the radius, so stars of all sizes keep their proportions.
        public void Star(float radius) => m.Cutout(radius * 0.3f, Gold, Outlines.Star(radius, radius * 0.48f));

        // The stone stands on its point, is widest at 1.1 times the radius and ends flat at 1.6
        // times.
        public void Gem(float radius, Paint paint) =>
            m.Faceted()
                .Lathe(
                    paint.Glossy().Glowing(0.45f),
                    6,
                    (0, 0),
                    (radius, radius * 1.1f),
                    (radius * 0.6f, radius * 1.6f),
                    (0, radius * 1.6f)
                );

        // Scaling first lets the numbers below be shares of the radius. The five tips start at
        // 0.45, just inside the 0.5 high band, so they join it.
        public void Crown(float radius) =>
            m.Scale(radius)
                .Cone(0.85f, 0.5f, Gold, 1, 8)
                .Around(5, 0.75f, tip => tip.Up(0.45f).Pitch(14).Cone(0.36f, 0.8f, Gold, 0, 4))
                .Up(0.4f)
                .Dome(0.62f, Red, 6);

        // The profile ends at 0.38 in the middle, below the rim at 0.44, so the cup is hollow.
        public void Trophy() =>
            m.Box(0.2f, 0.08f, 0.2f, Ink)
                .Lathe(Gold, 8, (0.08f, 0.08f), (0.025f, 0.17f), (0.12f, 0.27f), (0.15f, 0.44f), (0, 0.38f))
                .Mirrored(side => side.At(0.13f, 0.33f, 0).Turn(90).Roll(90).Torus(0.08f, 0.018f, Gold, 3, 200, 3));

        /// <summary>A pyramid with so many bars in its lowest row.</summary>
        public void GoldBars(int rows)
        {
            // A row has one bar fewer than the row below and is centred, so its bars lie over the
            // gaps. Three rows take 3 + 2 + 1 = 6 bars, and the step of 0.1 is a bar's height.
            for (var row = 0; row < rows; row++)
                m.Up(row * 0.1f).Row(rows - row, 0.19f, bar => bar.Taper(0.18f, 0.1f, 0.38f, 0.12f, 0.31f, Gold));
        }

        // The narrow 0.06 at a height of 0.41 is the tied neck, above which the profile widens
        // again.
        public void MoneyBag() =>
            m.Lathe(0xE3C78E, 8, (0.14f, 0), (0.23f, 0.12f), (0.2f, 0.28f), (0.06f, 0.41f), (0.13f, 0.52f), (0, 0.47f))
                .At(0, 0.19f, 0.225f)
                .Upright()
                .Disc(0.08f, Leaf, 8);

        public void PiggyBank(Paint paint)
        {
            // Corners returns the middle, so body is the centre of the belly; snout, ears and eyes
            // are all measured from there.
            var body = m.Corners(0.09f, 0.11f, leg => leg.Box(0.08f, 0.1f, 0.08f, paint)).Up(0.23f);
            body.Scale(1, 0.95f, 1.2f).Ball(0.19f, paint, 8);
            body.At(0, -0.01f, 0.19f).Upright().Cylinder(0.075f, 0.09f, paint.Darker(0.12f), 6);
            body.Mirrored(side => side.At(0.1f, 0.12f, 0.1f).Roll(-22).Cone(0.06f, 0.13f, paint, 0, 4));
            body.Mirrored(side => side.At(0.085f, 0.085f, 0.19f).Upright().Disc(0.022f, Ink, 5));
        }

        // Both end blocks lie within the height: the upper one starts 0.7 radius below it, so the
        // place returned is exactly at height.
        public MeshBuilder Column(float radius, float height, Paint shaft, Paint ends) =>
            m.Box(radius * 2.6f, radius * 0.7f, radius * 2.6f, ends)
                .Lathe(shaft, 8, (radius, 0), (radius * 0.88f, height))
                .Up(height - radius * 0.7f)
                .Box(radius * 2.6f, radius * 0.7f, radius * 2.6f, ends)
                .Up(radius * 0.7f);

        // The height is that of the stem. The globe's centre is 0.09 higher and the cap ends at
        // height + 0.27, so 1.35 gives a lamp of 1.62.
        public void GlobeLamp(float height, Paint metal) =>
            m.Lathe(metal, 6, (0.11f, 0), (0.03f, 0.08f), (0.025f, height))
                .Up(height + 0.09f)
                .Ball(0.12f, Lamplight, 7)
                .Up(0.07f)
                .Cone(0.12f, 0.11f, metal.Darker(0.15f), 0, 6);

        // The shade reaches from 0.08 below the stem's end to 0.24 above it. The lit disc closes
        // it 0.01 under the upper rim.
        public void ShadedLamp(float height, Paint metal, Paint shade) =>
            m.Lathe(metal, 6, (0.16f, 0), (0.03f, 0.07f), (0.025f, height))
                .Up(height - 0.08f)
                .Lathe(shade.Glowing(0.5f), 8, (0.25f, 0), (0.15f, 0.32f))
                .Up(0.31f)
                .Disc(0.155f, Lamplight, 8);

        public void Rug(Style s, float width, float depth)
        {
            // The layers lie at 0.025, 0.032 and 0.039, all measured from the floor, and the upper
            // ones are smaller, which leaves a border 0.07 wide.
            m.Up(0.025f).Floor(width, depth, s.Rank >= 7 ? Gold.Glossy(0) : Cream);
            m.Up(0.032f)
                .Floor(width - 0.14f, depth - 0.14f, s.IsMarble ? s.Primary.Darker(0.25f) : s.Primary.Lighter(0.3f));
            // Narrow rugs, such as those 1 deep, go without the dashed line.
            if (depth > 2)
                m.Up(0.039f)
                    .DashedOutline(width - 0.36f, depth - 0.36f, s.Rank >= 7 ? Gold.Glossy(0) : Cream, 0.2f, 0.04f);
        }

        /// <summary>Bars that rise from left to right, standing on this place and facing +z.</summary>
        public void BarChart(float width, float height, int bars, Paint paint) =>
            m.Row(
                bars,
                -width / bars,
                (bar, i) =>
                    bar.Panel(width / bars * 0.68f, height * (i + 1 - i % 2 * 0.5f + 0.6f) / (bars + 0.6f), paint)
            );

        /// <summary>A little landscape in a frame.</summary>
        public void Painting(float width, float height, Paint frame)
        {
            // The scale turns the area inside the 0.06 frame into a unit square, x from -0.5 to
            // 0.5 and y from 0 to 1, so the landscape fits any size. Width and height must both be
            // over 0.12. The z scale stays 1 to keep the small gaps between layers.
            var canvas = m.Box(width, height, 0.05f, frame)
                .At(0, 0.06f, 0.033f)
                .Scale(width - 0.12f, height - 0.12f, 1);
            canvas
                .Panel(1, 1, Display)
                .Over()
                .Upright()
                .Flat(
                    Leaf.Glowing(0.5f),
                    (-0.5f, 0),
                    (0.5f, 0),
                    (0.5f, 0.3f),
                    (0.2f, 0.62f),
                    (-0.1f, 0.25f),
                    (-0.5f, 0.42f)
                );
            // The sun shares the hill's depth of 0.008, which works because its lower edge, 0.59,
            // is above the hill there. In a picture that is not square it becomes an oval.
            canvas.At(-0.22f, 0.72f, 0.008f).Upright().Disc(0.13f, Yellow.Glowing(), 8);
        }
    }
}
