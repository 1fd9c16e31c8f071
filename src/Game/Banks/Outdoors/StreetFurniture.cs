/*
 * Models lamps, benches and cars from boxes, cones and tapers on a MeshBuilder that the caller has
 * placed. A chain of moves leaves m itself where it was, so each part can start again from the
 * ground. Only Car varies, by district and seed.
 */
using CountingHouse.Game.Banks.Plans;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Outdoors;

internal static class StreetFurniture
{
    /// <summary>
    /// Just clears the model: a pole of 2.8, a lamp of 0.36 and a cap of 0.2 make 3.36.
    /// </summary>
    public const float LampHeight = 3.4f;

    private static readonly Paint Iron = 0x34446B;
    private static readonly Paint Slats = 0xC48A55;
    private static readonly Paint Taxi = 0xF8C630;
    private static readonly Paint[] Coachwork = [0xF0705A, 0x4A9BE8, 0xF7F3EA, 0x2FA7A0, 0x8667C9, 0x3A4668, Taxi];

    public static void Lamp(MeshBuilder m)
    {
        m.Cone(0.16f, 0.5f, Iron, 0.08f, 6).Cylinder(0.055f, 2.8f, Iron, 5);
        m.Up(2.8f)
            .Taper(0.2f, 0.36f, 0.2f, 0.34f, 0.34f, Lamplight)
            .Up(0.36f)
            .Taper(0.46f, 0.2f, 0.46f, 0.05f, 0.05f, Iron);
    }

    public static void Bench(MeshBuilder m)
    {
        m.Up(0.38f).Box(1.8f, 0.07f, 0.5f, Slats).At(0, 0.17f, -0.25f).Box(1.8f, 0.34f, 0.06f, Slats);
        m.Row(2, 1.5f, leg => leg.Box(0.08f, 0.38f, 0.46f, Iron).At(0, 0, -0.3f).Box(0.08f, 0.85f, 0.05f, Iron));
    }

    public static void Car(MeshBuilder m, BankLook look, int seed)
    {
        var dice = new Scatter(seed);
        // Outside the metropolis && stops before the roll, so one seed gives different cars in
        // different districts.
        var isTaxi = look.District == District.Metropolis && dice.Next() < 0.4f;
        var body = (isTaxi ? Taxi : dice.Pick<Paint>(Coachwork)).Glossy(0.3f);
        var cabin = !isTaxi && dice.Next() < 0.3f ? 2.4f : 1.9f;
        m.Up(0.22f).Box(1.6f, 0.6f, 3.4f, body, bevel: 0.16f);
        // The cabin's front foot stays at z = 0.75 and extra length goes backwards: the centre is
        // -0.2 for 1.9 and -0.45 for 2.4.
        var roof = m.At(0, 0.8f, 0.75f - cabin / 2)
            .Taper(1.44f, 0.5f, cabin, 1.24f, cabin - 0.6f, Houses.Glass)
            .Up(0.5f);
        roof.Box(1.3f, 0.08f, cabin - 0.52f, body).Up(-0.5f).Taper(1.47f, 0.5f, 0.12f, 1.27f, 0.12f, body);
        if (isTaxi)
            roof.Box(0.55f, 0.26f, 0.2f, Lamplight);
        m.Mirrored(side =>
        {
            side.At(0.5f, 0.48f, 1.68f).Box(0.3f, 0.16f, 0.06f, Lamplight);
            side.At(0.5f, 0.5f, -1.68f).Box(0.3f, 0.14f, 0.06f, 0xD8433B);
            foreach (var axle in (float[])[-1.05f, 1.05f])
                side.At(0.6f, 0.32f, axle)
                    .Roll(-90)
                    .Cylinder(0.32f, 0.24f, 0x262C42, 10)
                    .Up(0.246f)
                    .Disc(0.16f, 0xD5DBE6, 8);
        });
    }
}
