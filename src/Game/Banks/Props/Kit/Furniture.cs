/*
 * Builds the larger pieces on which other things stand, all as extensions that draw from a place
 * on the floor and return the place on top, so calls can be chained or stacked. Counter and Table
 * end in Slab, which draws the top according to the style, and Crate is a Counter with a fixed
 * style. Face decorates the front and ends of a Counter. Sizes are outer sizes, but decoration may
 * stick out a little.
 */
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Props.Kit;

/// <summary>Things on which other things stand. Each returns the place on its top.</summary>
public static class Furniture
{
    /// <summary>
    /// Counter and Table take this off their height before adding the slab, so the height passed in
    /// is that of the finished top.
    /// </summary>
    private const float SlabThickness = 0.09f;

    extension(MeshBuilder m)
    {
        /// <summary>A closed desk or cupboard, with panels on its front and ends.</summary>
        public MeshBuilder Counter(Style s, float width, float height, float depth, int panels = 1)
        {
            // The body is 0.06 smaller than the slab on every side. A counter 0.9 high gets a body
            // of 0.81.
            var (w, h, d) = (width - 0.12f, height - SlabThickness, depth - 0.12f);
            m.Box(w, h, d, s.Body);
            if (!s.IsPlywood)
                m.Box(w + 0.05f, 0.08f, d + 0.05f, s.Rank == 5 ? Neon : s.Trim);
            // The same share serves as face width and spacing, so the faces join without overlap:
            // for width 1.7 and two panels it is (1.58 - 0.08) / 2 = 0.75.
            m.At(0, 0, d / 2).Row(panels, (w - 0.08f) / panels, face => Face(face.Over(), s, (w - 0.08f) / panels, h));
            // The ends are as wide as the body is deep, hence d; the turn makes each face
            // outwards.
            m.Mirrored(side => Face(side.At(w / 2, 0, 0).Turn(90).Over(), s, d, h));
            // Columns stand at the front corners only, and narrow counters go without.
            if (s.IsMarble && width > 1.5f)
                m.Mirrored(side => side.At(w / 2 - 0.03f, 0, d / 2 - 0.03f).Column(0.065f, h, Marble, s.Trim));
            return m.Up(h).Slab(s, width, depth);
        }

        public MeshBuilder Table(Style s, float width, float height, float depth) =>
            m.Corners(width / 2 - 0.1f, depth / 2 - 0.1f, leg => leg.Box(0.09f, height - SlabThickness, 0.09f, s.Trim))
                .Up(height - SlabThickness)
                .Slab(s, width, depth);

        public MeshBuilder RoundTable(Style s, float radius, float height) =>
            m.Lathe(s.Trim, 8, (radius * 0.6f, 0), (0.05f, 0.08f), (0.05f, height - 0.06f))
                .Up(height - 0.06f)
                .Cylinder(radius, 0.06f, s.Top, 10)
                .Up(0.06f);

        public MeshBuilder Slab(Style s, float width, float depth)
        {
            // The condition covers both parts of the "or": plywood and tops narrower than 1 get 0
            // as the last number.
            var top = m.Box(width, SlabThickness, depth, s.Top, s.IsPlywood || width < 1 ? 0 : 0.03f).Up(SlabThickness);
            // This band is slightly wider than the slab and starts lower, so it shows around the
            // edge and does not vanish inside it.
            if (s.Rank >= 7)
                m.Up(-0.01f).Box(width + 0.02f, 0.05f, depth + 0.02f, s.Trim);
            // After the turn the row runs along the depth. Seams at a sixth of the depth on either
            // side of the middle divide the top into three equal boards.
            if (s.IsPlywood)
                top.Up(0.005f).Turn(90).Row(2, depth / 3, seam => seam.Floor(0.018f, width, s.Inlay));
            // The factor is 1, -1, 1 for the three veins, so the middle one is mirrored. Vein is
            // one unit long, so its z scale is its real length, 0.05 short of either edge.
            if (s.IsMarble && width >= 1)
                top.Up(0.005f)
                    .Row(
                        3,
                        width * 0.29f,
                        (vein, i) => Vein(vein.Scale(1 - i % 2 * 2, 1, depth - 0.1f), s.Rank == 6 ? 0xB4B9CC : s.Trim)
                    );
            return top;
        }

        // The style is fixed at rank 1, so a crate looks the same whatever the caller's own style.
        public MeshBuilder Crate(float width, float height, float depth) =>
            m.Counter(Style.Of(1, BankPalette.Town), width, height, depth);

        // The cream strip is a second box, a little taller and deeper, so it shows on the top,
        // front and back. The height is three quarters of the size.
        public MeshBuilder Carton(float size) =>
            m.Box(size, size * 0.75f, size, Cardboard)
                .Box(size * 0.2f, size * 0.75f + 0.006f, size + 0.012f, Cream)
                .Up(size * 0.75f);

        public MeshBuilder Drawers(Style s, float width, int drawers, float depth)
        {
            // A drawer takes 0.3 over a foot of 0.06. Three make 0.96, and the top brings it to 1.
            m.Box(width, drawers * 0.3f + 0.06f, depth, s.Body);
            if (s.Rank >= 3)
                m.Mirrored(side =>
                    side.At(width / 2, 0.08f, 0).Turn(90).Over().Panel(depth - 0.16f, drawers * 0.3f - 0.08f, s.Inlay)
                );
            // Fronts are 0.25 high at steps of 0.3, which leaves a 0.05 strip of the body between
            // them.
            for (var i = 0; i < drawers; i++)
                m.At(0, 0.06f + i * 0.3f, depth / 2)
                    .Over()
                    .Panel(width - 0.08f, 0.25f, s.Inlay)
                    .Over()
                    .Up(0.12f)
                    .Panel(width * 0.35f, 0.04f, s.Trim.Lighter());
            return m.Up(drawers * 0.3f + 0.06f).Box(width + 0.04f, 0.04f, depth + 0.04f, s.Top).Up(0.04f);
        }

        public MeshBuilder Bookcase(Style s, float width, int shelves)
        {
            const float pitch = 0.4f;
            m.At(0, 0, -0.15f).Box(width, shelves * pitch, 0.04f, s.Body.Darker(0.25f));
            m.Mirrored(side => side.At(width / 2, 0, 0).Box(0.06f, shelves * pitch, 0.36f, s.Body));
            // The cast drops the fraction: width 0.72 gives 4 books. Their heights go 0.2, 0.28,
            // 0.24 and repeat, starting one step later on the next shelf. The tallest ends at
            // 0.33, below the next shelf at 0.4.
            foreach (var shelf in Enumerable.Range(0, shelves))
                m.Up(shelf * pitch)
                    .Box(width, 0.05f, 0.34f, s.Body)
                    .At(0, 0.05f, 0.04f)
                    .Row(
                        (int)(width / 0.17f),
                        0.15f,
                        (book, i) =>
                            book.Box(0.125f, 0.2f + (i + shelf) * 5 % 3 * 0.04f, 0.22f, Assorted(i + shelf * 3))
                    );
            return m.Up(shelves * pitch).Box(width + 0.12f, 0.06f, 0.42f, s.Top).Up(0.06f);
        }

        /// <summary>A free-standing wall, on whose front things hang.</summary>
        public MeshBuilder Backdrop(Style s, float width, float height)
        {
            m.Box(width - 0.06f, height, 0.1f, s.Body)
                .At(0, 0.15f, 0.05f)
                .Over()
                .Panel(width - 0.3f, height - 0.28f, s.Rank is 5 or 7 ? s.Primary.Darker(0.25f) : s.Inlay);
            // The returned place is above the cap and in the middle of the wall's thickness. To
            // put something on the front, go down and forwards from it, or start again from the
            // floor.
            return m.Up(height).Box(width, 0.08f, 0.18f, s.Trim).Up(0.08f);
        }
    }

    /// <summary>
    /// Expects the middle of the face's foot, already turned outwards, and the full size of the
    /// face; the margins are taken off here.
    /// </summary>
    private static void Face(MeshBuilder m, Style s, float width, float height)
    {
        if (s.IsPlywood)
        {
            m.Up(height / 3).Panel(width, 0.018f, s.Inlay).Up(height / 3).Panel(width, 0.018f, s.Inlay);
            // The brace is turned to the slope of the diagonal and given its length. A face 0.75
            // by 0.51 gives atan2(0.35, 0.65), about 28 degrees, and a length of 0.74. Going down
            // by half the plank's 0.09 after the turn centres it on the diagonal.
            m.Over()
                .Up(height / 2)
                .Roll(float.RadiansToDegrees(MathF.Atan2(height - 0.16f, width - 0.1f)))
                .Up(-0.045f)
                .Panel(float.Hypot(width - 0.1f, height - 0.16f), 0.09f, s.Top);
            return;
        }
        // This panel is 0.03 larger on every side than the one laid over it, which leaves a frame.
        if (s.Rank >= 3)
            m.Up(0.14f).Panel(width - 0.12f, height - 0.22f, s.Trim);
        m.Over().Up(0.17f).Panel(width - 0.18f, height - 0.28f, s.Inlay);
        if (s.IsGold)
            m.At(0, height / 2 + 0.03f, 0.016f)
                .Upright()
                .Faceted()
                .Cone(MathF.Min(0.11f, width * 0.2f), 0.05f, s.Accent.Glossy().Glowing(0.6f), 0.04f, 6);
    }

    /// <summary>
    /// Runs from -0.5 to 0.5 in z so that the caller can stretch it to any depth.
    /// </summary>
    private static void Vein(MeshBuilder m, Paint paint) =>
        m.Flat(paint, (-0.14f, -0.5f), (0.03f, -0.12f), (0, 0.1f), (0.14f, 0.5f), (-0.035f, 0.11f), (-0.005f, -0.11f));
}
