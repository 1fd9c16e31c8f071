using CountingHouse.Game.Actors.Figures;
using CountingHouse.Game.Actors.Figures.Looks;
using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.BusinessMode.Backdrop.Art;

/// <summary>
/// The rooms behind the backdrop's characters: a corner of an office seen as the bank is, with its walls rising past
/// the top of the screen and its floor running past the bottom, so no screen shape sees beyond it.
/// </summary>
internal static class BackdropSets
{
    /// <summary>From the character back to the corner of the two walls.</summary>
    private const float CornerDepth = 2.6f;

    /// <summary>Along each wall; far more than any screen shows.</summary>
    private const float Reach = 16;

    private const float WallHeight = 9;

    public static BusinessModeBackgroundItemView Office(BankPalette palette, int rank, int variant)
    {
        var style = Style.Of(rank, palette);
        var crew = Liveries[variant % Liveries.Length];
        return Set(
            $"Office{variant}",
            m => OfficeRoom(m, style, variant),
            // Colleagues at their desks, busy whoever stands in front.
            Colleague(Figure.Staff(StaffRole.Teller, crew, 3 * variant + 1), -1.45f, style),
            Colleague(Figure.Staff(StaffRole.Teller, crew, 3 * variant + 2), 1.45f, style)
        );
    }

    public static BusinessModeBackgroundItemView AuditRoom(int variant)
    {
        var style = Style.Of(4 + variant, BankPalette.City);
        return Set(
            $"AuditRoom{variant}",
            m => Audit(m, style, variant),
            // The auditor's clerks, going through the books.
            Colleague(Figure.Customer(CustomerKind.Executive, 50 + 2 * variant), -1.45f, style),
            Colleague(Figure.Customer(CustomerKind.Executive, 51 + 2 * variant), 1.45f, style)
        );
    }

    public static BusinessModeBackgroundItemView PreAudit() =>
        Set("PreAudit", m => PreAuditHall(m, Style.Of(6, BankPalette.Metropolis)));

    private static readonly Livery[] Liveries = [Livery.Town, Livery.City, Livery.Metropolis];

    private static BusinessModeBackgroundItemView Set(
        string name,
        Action<MeshBuilder> model,
        params IEnumerable<Node> people
    )
    {
        var view = new BusinessModeBackgroundItemView();
        var node = new Node(name).With(view, new MeshRenderer(() => Mesh.Build(model)) { Moves = true });
        foreach (var person in people)
            node.AddChild(person);
        return view;
    }

    /// <summary>Seated behind a desk of their own, a step behind the character and to one side.</summary>
    private static Node Colleague(Figure figure, float x, Style style)
    {
        figure.WorksAtDesk = true;
        var seat = new Node("Colleague") { LocalPosition = new(x, 0, -0.85f) };
        var desk = new Node("Desk") { LocalPosition = new(0, 0, 0.55f) }.With(
            new MeshRenderer(() =>
                Mesh.Build(m =>
                {
                    m.Table(style, 1.2f, 0.75f, 0.6f);
                    m.At(0.05f, 0.75f, -0.05f).Turn(180).Monitor(style);
                    m.At(-0.38f, 0.75f, 0.1f).Papers(2);
                    m.At(0.1f, 0, -0.75f).Cylinder(0.24f, 0.42f, style.Fabric, 10);
                })
            )
            {
                Moves = true,
            }
        );
        seat.AddChild(figure.Node);
        seat.AddChild(desk);
        return seat;
    }

    /// <summary>
    /// The floor and the two walls, with their corner straight behind the character. Returns the corner's place:
    /// +x runs along the left wall as the camera sees it and +z along the right one, both into the room.
    /// </summary>
    private static MeshBuilder Room(MeshBuilder m, Style s, Paint wall, Paint floorEven, Paint floorOdd)
    {
        var corner = m.At(0, 0, -CornerDepth).Turn(-45);
        corner.At(Reach / 2, 0, Reach / 2).Tiles(Reach, Reach, 0.8f, floorEven, floorOdd);
        // One wall in the sun, the other in the shade.
        corner.At(Reach / 2, 0, -0.1f).Box(Reach, WallHeight, 0.2f, wall);
        corner.At(-0.1f, 0, Reach / 2).Box(0.2f, WallHeight, Reach, wall.Darker(0.08f));
        corner.At(Reach / 2, 0, 0.05f).Box(Reach, 0.3f, 0.1f, s.Trim);
        corner.At(0.05f, 0, Reach / 2).Box(0.1f, 0.3f, Reach, s.Trim);
        corner.At(Reach / 2, 3.9f, 0.04f).Box(Reach, 0.14f, 0.08f, s.Trim);
        corner.At(0.04f, 3.9f, Reach / 2).Box(0.08f, 0.14f, Reach, s.Trim);
        return corner;
    }

    /// <summary>A place on the wall that +x runs along, this far from the corner, facing into the room.</summary>
    private static MeshBuilder AlongX(MeshBuilder corner, float along, float y) => corner.At(along, y, 0.1f);

    /// <summary>A place on the wall that +z runs along, this far from the corner, facing into the room.</summary>
    private static MeshBuilder AlongZ(MeshBuilder corner, float along, float y) => corner.At(0.1f, y, along).Turn(90);

    private static void Window(MeshBuilder wall, Style s)
    {
        wall.Box(1.7f, 2.2f, 0.06f, s.Trim).At(0, 0.1f, 0.04f).Panel(1.5f, 2, Glass);
        wall.At(0, 0.1f, 0.06f).Box(0.06f, 2, 0.02f, s.Trim);
        wall.At(0, 1, 0.06f).Box(1.5f, 0.06f, 0.02f, s.Trim);
    }

    /// <summary>Sunlight through a window, lying on the floor in front of it.</summary>
    private static void SunPatch(MeshBuilder corner, float along) =>
        corner
            .At(along + 0.4f, 0.012f, 1.6f)
            .Turn(-20)
            .Floor(1.6f, 2.2f, Yellow.Lighter(0.7f).Glowing(0.5f).Faded(0.35f));

    private static void Lamp(MeshBuilder at) =>
        at.Cylinder(0.02f, 1.6f, Slate, 4).Lathe(Yellow.Lighter(0.5f).Glowing(0.7f), 8, (0.3f, 0), (0.12f, -0.22f));

    private static void OfficeRoom(MeshBuilder m, Style s, int variant)
    {
        var corner = Room(m, s, s.Primary.Lighter(0.55f), s.Palette.Accent.Lighter(0.5f), White);
        var nearWindowOnX = variant % 2 == 0;
        Window(AlongX(corner, nearWindowOnX ? 2.2f : 4.2f, 1.5f), s);
        Window(AlongZ(corner, nearWindowOnX ? 4.2f : 2.2f, 1.5f), s);
        SunPatch(corner, nearWindowOnX ? 2.2f : 1.2f);
        AlongZ(corner, 1.1f, 2.4f).Painting(1.1f, 0.8f, s.Trim);
        AlongX(corner, 1.0f, 2.6f).Screen(0.9f, 0.6f, Ink, Display).Up(0.1f).BarChart(0.6f, 0.36f, 4, Go);
        corner.At(0.6f, 0, 0.6f).Turn(45).Pot(0.3f, s).Bush(0.45f);
        AlongX(corner, 4.0f, 0).At(0, 0, 0.35f).Bookcase(s, 1.4f, 5);
        AlongZ(corner, 4.0f, 0).At(0, 0, 0.3f).Drawers(s, 0.9f, 4, 0.55f);
        m.At(0, 0, 0.2f).Rug(s, 3.4f, 2.4f);
        // The desk the character stands behind; low, so the character shows whole.
        m.At(0, 0, 1.2f).Table(s, 2.6f, 0.75f, 0.9f).At(0.7f, 0, 0).Papers(3);
        m.At(-0.8f, 0.75f, 1.2f).Turn(180).Monitor(s);
        m.At(0.1f, 0.75f, 1.35f).Telephone(s.Primary);
        Mirrored(m, side => Lamp(side.At(1.4f, 5.2f, -0.6f)));
    }

    private static void Audit(MeshBuilder m, Style s, int variant)
    {
        var corner = Room(m, s, variant == 0 ? Slate.Lighter(0.45f) : 0x9A8ABE, Beige, White);
        foreach (var along in new[] { 1.2f, 2.1f, 4.2f })
        {
            AlongX(corner, along, 0).At(0, 0, 0.3f).Drawers(s, 0.8f, 4, 0.55f);
            AlongZ(corner, along, 0).At(0, 0, 0.3f).Drawers(s, 0.8f, 4, 0.55f);
        }
        Window(AlongX(corner, 5, 1.5f), s);
        // A wall clock: the audit is on time.
        AlongZ(corner, 1.2f, 3).Pitch(90).Disc(0.5f, White).Up(0.01f).Ring(0.44f, 0.52f, s.Trim);
        AlongX(corner, 0.9f, 2.3f).Screen(0.9f, 0.6f, Ink, Display).Up(0.1f).BarChart(0.6f, 0.36f, 5, Alarm);
        SunPatch(corner, 4.4f);
        m.At(0, 0, 0.2f).Rug(s, 3.4f, 2.4f);
        m.At(0, 0, 1.2f).Table(s, 2.8f, 0.75f, 0.9f);
        m.At(-0.6f, 0.75f, 1.2f).Papers(4);
        m.At(0.7f, 0.75f, 1.2f).Box(0.35f, 0.08f, 0.25f, Gold);
        m.At(0.2f, 0.75f, 1.35f).BankersLamp();
        Mirrored(m, side => Lamp(side.At(1.4f, 5.2f, -0.6f)));
    }

    private static void PreAuditHall(MeshBuilder m, Style s)
    {
        var corner = Room(m, s, s.Deep.Lighter(0.25f), Marble, s.Primary.Lighter(0.4f));
        // The vault door that the audit opens.
        var door = AlongX(corner, 1.3f, 0.6f);
        door.Pitch(90).Cylinder(1.6f, 0.25f, Chrome, 16).Up(0.25f).Cylinder(1.2f, 0.08f, s.Trim, 16);
        door.At(0, 1.6f, 0.4f).Ball(0.22f, Brass, 8);
        AlongZ(corner, 3.2f, 0).At(0, 0, 0.4f).Column(0.3f, WallHeight - 0.3f, Marble, Brass);
        AlongX(corner, 4.2f, 0).At(0, 0, 0.4f).Column(0.3f, WallHeight - 0.3f, Marble, Brass);
        AlongZ(corner, 2.8f, 2.2f).Painting(1.2f, 0.9f, Brass);
        m.At(0, 0, 0.4f).Rug(s, 3.4f, 2.8f);
        m.At(0, 0, 1.4f).Box(3.2f, 0.05f, 0.8f, s.Primary);
        Mirrored(m, side => Lamp(side.At(1.4f, 5.2f, -0.6f)));
    }

    private static void Mirrored(MeshBuilder m, Action<MeshBuilder> prop) => m.Mirrored(prop);
}
