using CountingHouse.Game.Banks.Props;
using CountingHouse.Game.Banks.Props.Kit;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.BusinessMode.Backdrop.Art;

/// <summary>The rooms behind the backdrop's characters: a corner of an office, modelled like the bank's own.</summary>
internal static class BackdropSets
{
    private const float Width = 9;
    private const float Depth = 2.6f;
    private const float WallHeight = 5.5f;

    public static BusinessModeBackgroundItemView Office(BankPalette palette, int rank, int variant) =>
        Set($"Office{variant}", m => OfficeRoom(m, Style.Of(rank, palette), variant));

    public static BusinessModeBackgroundItemView AuditRoom(int variant) =>
        Set($"AuditRoom{variant}", m => Audit(m, Style.Of(4 + variant, BankPalette.City), variant));

    public static BusinessModeBackgroundItemView PreAudit() =>
        Set("PreAudit", m => PreAuditHall(m, Style.Of(6, BankPalette.Metropolis)));

    private static BusinessModeBackgroundItemView Set(string name, Action<MeshBuilder> model)
    {
        var view = new BusinessModeBackgroundItemView();
        new Node(name).With(view, new MeshRenderer(() => Mesh.Build(model)) { Moves = true });
        return view;
    }

    private static void Room(MeshBuilder m, Style s, Paint wall, Paint floorEven, Paint floorOdd)
    {
        m.Tiles(Width, Depth * 2, 0.8f, floorEven, floorOdd);
        m.At(0, 0, -Depth).Box(Width, WallHeight, 0.2f, wall);
        m.At(0, 0, -Depth + 0.1f).Box(Width, 0.3f, 0.1f, s.Trim);
        m.At(0, WallHeight - 0.3f, -Depth + 0.1f).Box(Width, 0.3f, 0.12f, s.Trim);
    }

    private static void Window(MeshBuilder m, float x, Style s)
    {
        var pane = m.At(x, 1.8f, -Depth + 0.12f);
        pane.Box(1.7f, 2.2f, 0.06f, s.Trim).At(0, 0.1f, 0.04f).Panel(1.5f, 2, Glass);
        pane.At(0, 0.1f, 0.06f).Box(0.06f, 2, 0.02f, s.Trim);
    }

    private static void Frame(MeshBuilder m, float x, float y, Paint picture, Style s) =>
        m.At(x, y, -Depth + 0.12f).Box(1.1f, 0.8f, 0.05f, s.Trim).At(0, 0.08f, 0.04f).Panel(0.94f, 0.64f, picture);

    private static void OfficeRoom(MeshBuilder m, Style s, int variant)
    {
        Room(m, s, s.Primary.Lighter(0.55f), s.Palette.Accent.Lighter(0.5f), White);
        Window(m, variant % 2 == 0 ? -2.3f : 2.3f, s);
        Frame(m, variant % 2 == 0 ? 2.4f : -2.4f, 2.6f, Assorted(variant), s);
        m.At(variant % 2 == 0 ? 3.3f : -3.3f, 0, -Depth + 0.5f).Bookcase(s, 1.4f, 5);
        m.At(variant % 2 == 0 ? -3.6f : 3.6f, 0, -1.5f).Pot(0.3f, s).Bush(0.45f);
        // The desk the character stands behind; low, so the character shows whole.
        m.At(0, 0, 1.2f).Table(s, 2.6f, 0.75f, 0.9f).At(0.7f, 0, 0).Box(0.5f, 0.06f, 0.35f, Cream);
        m.At(-0.8f, 0.75f, 1.2f).Screen(0.6f, 0.4f, Ink, Display);
    }

    private static void Audit(MeshBuilder m, Style s, int variant)
    {
        Room(m, s, variant == 0 ? Slate.Lighter(0.35f) : 0x7A6A9E, Beige, White);
        foreach (var x in new[] { -3.2f, -2.4f, 2.4f, 3.2f })
            m.At(x, 0, -Depth + 0.45f).Drawers(s, 0.75f, 4, 0.6f);
        // A wall clock: the audit is on time.
        m.At(0, 3.6f, -Depth + 0.15f).Pitch(90).Disc(0.5f, White).Up(0.01f).Ring(0.44f, 0.52f, s.Trim);
        m.At(0, 0, 1.2f).Table(s, 2.8f, 0.75f, 0.9f);
        m.At(-0.6f, 0.75f, 1.2f)
            .Row(3, 0.05f, (paper, i) => paper.Up(i * 0.05f).Box(0.5f, 0.04f, 0.35f, i % 2 == 0 ? White : Cream));
        m.At(0.7f, 0.75f, 1.2f).Box(0.35f, 0.08f, 0.25f, Gold);
    }

    private static void PreAuditHall(MeshBuilder m, Style s)
    {
        Room(m, s, s.Deep.Lighter(0.25f), Marble, s.Primary.Lighter(0.4f));
        // The vault door that the audit opens.
        var door = m.At(0, 0.6f, -Depth + 0.15f);
        door.Pitch(90).Cylinder(1.6f, 0.25f, Chrome, 16).Up(0.25f).Cylinder(1.2f, 0.08f, s.Trim, 16);
        door.At(0, 1.6f, 0.4f).Ball(0.22f, Brass, 8);
        m.Mirrored(side => side.At(3.4f, 0, -Depth + 0.6f).Column(0.3f, WallHeight - 0.3f, Marble, Brass));
        m.At(0, 0, 1.4f).Box(3.2f, 0.05f, 0.8f, s.Primary);
    }
}
