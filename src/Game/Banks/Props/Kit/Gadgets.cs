/*
 * Adds small office and signal devices to a builder, each drawn from the place where it stands or
 * hangs. Screen and Tube return a place for further work, the foot of the picture and the top of
 * the casing; the others return nothing and end a chain. Flat details are stacked in small steps
 * forwards so that the later one stays visible.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

public static class Gadgets
{
    extension(MeshBuilder m)
    {
        /// <summary>A flat screen that stands on its lower edge. Returns the foot of its picture.</summary>
        public MeshBuilder Screen(float width, float height, Paint frame, Paint picture) =>
            m.Box(width, height, 0.06f, frame)
                .At(0, 0.04f, 0.03f)
                .Over()
                .Panel(width - 0.08f, height - 0.08f, picture)
                .Over();

        public void Monitor(Style s)
        {
            var head = m.Taper(0.24f, 0.16f, 0.18f, 0.06f, 0.04f, s.Trim).Up(0.13f);
            // The chart needs the foot of the picture, which Screen returns. With 0.03 below it,
            // its 0.24 fits into a picture 0.38 - 0.08 = 0.30 high.
            head.Screen(0.56f, 0.38f, s.Rank >= 7 ? Gold : Ink, Display)
                .Up(0.03f)
                .BarChart(0.4f, 0.24f, 4, s.Primary.Glowing());
        }

        /// <summary>An old deep screen. Returns the place on its top.</summary>
        public MeshBuilder Tube(float size, Paint casing, Paint picture)
        {
            // Everything drawn from here is a share of size, including the small steps forwards
            // between the layers.
            var face = m.Scale(size).Box(1, 0.85f, 0.8f, casing, 0.08f).At(0, 0.18f, 0.41f).Panel(0.76f, 0.56f, Ink);
            face.At(0, 0.04f, 0.015f)
                .Panel(0.68f, 0.48f, picture)
                .At(0, 0.05f, 0.015f)
                .BarChart(0.5f, 0.34f, 3, White.Glowing());
            // m itself is not scaled, so the height of 0.85 has to be multiplied by size here.
            return m.Up(size * 0.85f);
        }

        public void Keyboard() =>
            m.Box(0.46f, 0.03f, 0.18f, Slate).Up(0.036f).Tiles(0.42f, 0.14f, 0.07f, White, Chrome);

        public void Telephone(Paint paint)
        {
            // The dial is tilted to lie on the sloping front of the tapered body.
            m.Taper(0.28f, 0.12f, 0.26f, 0.2f, 0.1f, paint).At(0, 0.065f, 0.095f).Pitch(56).Disc(0.06f, White, 6);
            m.Up(0.16f)
                .Box(0.34f, 0.05f, 0.07f, paint)
                .Mirrored(end => end.At(0.15f, -0.05f, 0).Box(0.09f, 0.07f, 0.1f, paint));
        }

        public void BankersLamp() =>
            m.Lathe(Brass, 6, (0.1f, 0), (0.02f, 0.05f), (0.02f, 0.32f))
                .Up(0.3f)
                .Taper(0.34f, 0.1f, 0.18f, 0.26f, 0.08f, Paint.Of(0x2FB56B).Glowing(0.5f));

        public void Papers(int reams)
        {
            // The turn looks random but is the same every time: -12, 11 and 4 degrees for the
            // first three. Steps of 0.05 leave a thin gap between reams 0.046 thick, and 0 reams
            // draw nothing.
            for (var i = 0; i < reams; i++)
                m.Up(i * 0.05f)
                    .Turn(i * 23 % 30 - 12)
                    .Box(0.24f, 0.046f, 0.32f, i % 3 == 1 ? Yellow.Lighter(0.4f) : White);
        }

        // Colours repeat every four: Go, yellow, Go, Alarm. A light fills 0.55 of its spacing, so
        // neighbours stay apart at any scale.
        public void Lights(int count, float spacing) =>
            m.Row(
                count,
                spacing,
                (light, i) =>
                    light.Panel(
                        spacing * 0.55f,
                        spacing * 0.55f,
                        (i % 4) switch
                        {
                            1 => Yellow.Glowing(),
                            3 => Alarm,
                            _ => Go,
                        }
                    )
            );

        // The second profile starts at the base's top, 0.05, and ends at radius 0, which closes
        // the lamp.
        public void Beacon() =>
            m.Cylinder(0.11f, 0.05f, Ink, 6).Lathe(Alarm, 6, (0.09f, 0.05f), (0.08f, 0.17f), (0, 0.22f));

        // All that follows the pitch shares the camera's tilt. After Upright, Up means forwards,
        // so 0.056 puts the red dot just in front of the lens, which is 0.05 long.
        public void SecurityCamera(Paint shell) =>
            m.Box(0.05f, 0.12f, 0.05f, Slate)
                .Up(0.1f)
                .Pitch(18)
                .Box(0.18f, 0.16f, 0.38f, shell)
                .At(0, 0.08f, 0.19f)
                .Upright()
                .Cylinder(0.065f, 0.05f, Ink, 6)
                .Up(0.056f)
                .Disc(0.03f, Alarm, 5);
    }
}
