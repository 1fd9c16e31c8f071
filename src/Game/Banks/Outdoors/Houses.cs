/*
 * Models the houses round the bank: a gabled Cottage, or a flat-topped Block of several storeys.
 * Both draw their colours from the look through a Scatter made from the caller's seed, then dress
 * two sides with doors, shopfronts and windows. Block hands its roof to Rooftop and its street
 * level to Shopfront. Neighbourhood adds up Storey and RoofHeight to judge what a house would
 * hide, so changes in height here must stay within those two.
 */
using CountingHouse.Game.Banks.Plans;

namespace CountingHouse.Game.Banks.Outdoors;

/// <summary>The neighbours. Only the two sides that the camera sees have windows.</summary>
internal static class Houses
{
    /// <summary>
    /// Neighbourhood also counts with this when it lowers a house, so block heights and sight lines
    /// change together.
    /// </summary>
    public const float Storey = 2.3f;

    /// <summary>The most that a roof adds to the storeys.</summary>
    public const float RoofHeight = 2.4f;

    public static readonly Paint Glass = Paint.Of(0x9CCDF2).Glowing(0.45f);

    private static readonly Paint White = 0xFFF8EA;
    private static readonly Paint[] Awnings = [0xF0705A, 0x2FA7A0, 0xF5B82E, 0x4A9BE8];

    public static void Cottage(MeshBuilder m, BankLook look, int seed)
    {
        var dice = new Scatter(seed);
        var (width, depth) = (dice.Between(4.2f, 5), dice.Between(4.6f, 5.6f));
        var (wall, roof, door) = (
            dice.Pick<Paint>(look.Facades),
            dice.Pick<Paint>(look.Roofs),
            dice.Pick<Paint>(Awnings)
        );

        // Mirroring across the diagonal turns the gable to the other street and keeps both dressed sides in view.
        var house = dice.Next() < 0.5f ? m.Turn(Spot.South) : m.Turn(Spot.West).Scale(-1, 1, 1);
        // The plinth is 0.1 larger than the walls both ways, so it shows 0.05 on every side.
        house.Box(width + 0.1f, 0.3f, depth + 0.1f, 0xB9B2AC);
        house.Cutout(
            depth,
            wall,
            (-width / 2, 0),
            (width / 2, 0),
            (width / 2, 2.5f),
            (0, 2.5f + width * 0.35f),
            (-width / 2, 2.5f)
        );
        // The gable climbs width * 0.35 over half the width, a slope of 0.7. Carried on over the
        // 0.35 of overhang it falls by 0.245, which is why the eave's underside is at 2.25 and not
        // at 2.5.
        var (eave, ridge) = (width / 2 + 0.35f, 2.5f + width * 0.35f);
        house.Mirrored(side =>
            side.Cutout(depth + 0.6f, roof, (0, ridge), (eave, 2.25f), (eave, 2.47f), (0, ridge + 0.22f))
        );
        // The chimney ends at 3 + 1.5 + 0.12 = 4.62, within the 2.3 + 2.4 that one storey and a
        // roof are allowed.
        house.At(0.9f, 3, -depth / 4).Box(0.55f, 1.5f, 0.55f, 0xB8705A).Up(1.5f).Box(0.7f, 0.12f, 0.7f, White);

        var front = house.At(0, 0, depth / 2);
        front.At(0.9f, 0, 0).Box(1.1f, 2, 0.12f, White).Box(0.86f, 1.88f, 0.16f, door);
        front.At(0.9f, 0, 0.8f).Box(1, 0.03f, 1.6f, look.Pavement);
        front
            .Up(3.05f)
            .Cutout(0.06f, White, Outlines.Circle(0.36f, 10))
            .Cutout(0.09f, Glass, Outlines.Circle(0.26f, 10));
        Window(front.At(-0.9f, 0.95f, 0), 1, 1);
        // The turn brings the long side to the front, so its distance from the centre is half the
        // width and its windows spread along the depth.
        house.Turn(90).At(0, 0.95f, width / 2).Row(2, depth / 2.2f, place => Window(place, 1, 1));
    }

    public static void Block(MeshBuilder m, BankLook look, float width, float depth, int storeys, int seed)
    {
        var dice = new Scatter(seed);
        var (wall, roof, awning) = (
            dice.Pick<Paint>(look.Facades),
            dice.Pick<Paint>(look.Roofs),
            dice.Pick<Paint>(Awnings)
        );
        // The draw is made in a metropolis alone, as the test for the district comes first;
        // elsewhere the next draw goes to the rooftop.
        var isGlazed = look.District == District.Metropolis && dice.Next() < 0.5f;
        var height = storeys * Storey + 0.4f;
        m.Box(width, height, depth, wall);
        m.Up(Storey).Box(width + 0.16f, 0.16f, depth + 0.16f, White);
        var top = m.Up(height)
            .Box(width + 0.3f, 0.25f, depth + 0.3f, White)
            .Up(0.26f)
            .Floor(width - 0.3f, depth - 0.3f, roof);
        Rooftop(top, look, width, depth, roof, dice.Next());

        // Length and distance swap between the sides: the face along the width lies half a depth
        // from the centre, and the other way round.
        foreach (var (yaw, length, distance) in new[] { (Spot.South, width, depth), (Spot.West, depth, width) })
        {
            // Rounds down: 7.5 gives 4 bays. A glazed face then has 3 bars, one between each two
            // bays, while a plain one has 4 windows.
            var (face, bays) = (m.Turn(yaw).At(0, 0, distance / 2), (int)(length / 1.6f));
            Shopfront(face, length - 1, awning);
            for (var storey = 1; storey < storeys; storey++)
            {
                var sill = face.Up(storey * Storey + 0.65f);
                if (isGlazed)
                    sill.At(0, 0, 0.02f)
                        .Panel(length - 0.6f, 1.5f, Glass)
                        .Row(bays - 1, length / bays, bar => bar.At(0, 0, 0.01f).Panel(0.08f, 1.5f, White));
                else
                    sill.Row(bays, (length - 0.4f) / bays, place => Window(place, 0.8f, 1.2f));
            }
        }
    }

    /// <summary>
    /// One draw picks the roof and seeds its bushes: below 0.3 a sloped roof, below 0.6 a garden,
    /// otherwise fans. A choice of 0.5 gives both bushes the seed 50, so they look alike.
    /// </summary>
    private static void Rooftop(MeshBuilder m, BankLook look, float width, float depth, Paint roof, float choice)
    {
        if (choice < 0.3f)
        {
            m.Taper(width - 0.2f, 1.4f, depth - 0.2f, width - 2.2f, depth - 2.2f, roof.Darker(0.1f));
            return;
        }

        m.At(width / 4, 0, depth / 4).Box(1.8f, 1.2f, 1.6f, 0xE4E0DA).Up(1.2f).Box(2, 0.1f, 1.8f, roof.Darker());
        if (choice < 0.6f)
        {
            m.At(-0.6f, 0, -depth / 4).Box(width - 2.6f, 0.15f, 2, look.Grass);
            // The bushes start at 0.1, a little below the top of the turf at 0.15.
            m.At(-0.6f, 0.1f, -depth / 4).Row(2, 1.8f, place => Greenery.Bush(place, look, (int)(choice * 100)));
        }
        else
            m.At(-width / 6, 0, -depth / 5)
                .Row(2, 1.3f, fan => fan.Box(1, 0.55f, 1, 0xCBD3DF).Up(0.56f).Disc(0.36f, 0x59647D, 8));
    }

    private static void Shopfront(MeshBuilder m, float length, Paint awning)
    {
        // The door is placed from the glass: -0.4 brings it back to the ground, and another 0.02
        // puts it in front.
        m.At(0, 0.4f, 0.02f).Panel(length, 1.5f, Glass).At(0, -0.4f, 0.02f).Panel(0.9f, 1.9f, 0x34446B);
        // Setting the lowest bit makes the count odd, so both ends have the awning's colour: a
        // length of 7 gives 14, then 15. The stripes are narrowed to fill the length exactly.
        var stripes = (int)(length / 0.5f) | 1;
        for (var i = 0; i < stripes; i++)
            m.At((i - (stripes - 1) / 2f) * length / stripes, 2, 0.35f)
                .Pitch(30)
                .Floor(length / stripes, 0.85f, i % 2 == 0 ? awning : White);
    }

    private static void Window(MeshBuilder m, float width, float height)
    {
        // The frame begins 0.08 lower and is 0.16 larger both ways, which leaves an even border
        // round the glass.
        m.At(0, -0.08f, 0.02f).Panel(width + 0.16f, height + 0.16f, White);
        m.At(0, 0, 0.03f).Panel(width, height, Glass).At(0, 0, 0.01f).Panel(0.06f, height, White);
    }
}
