/*
 * Models what hangs on or tops the bank's walls. Building.Decorate asks Of for a room's hangings
 * and deals them out bay by bay at 1.3 above the floor, or takes the one from Above where tall
 * furniture leaves just a strip. Pilaster and GlassScreen are called directly, for the bay edges
 * and for low walls in a city. Positive z points out of the wall, and layers step forward by a
 * little so that their faces don't coincide.
 */
using CountingHouse.Game.Banks.Plans;
using CountingHouse.Game.Banks.Props.Kit;
using CountingHouse.Game.World;
using static CountingHouse.Game.Banks.Props.Kit.Paints;

namespace CountingHouse.Game.Banks.Interior;

/// <summary>What the far walls carry. Each is modelled upwards from its place on the wall's face.</summary>
internal static class WallHangings
{
    private static readonly Paint Sky = Paint.Of(0xA9D8F7).Glowing(0.75f);
    private static readonly Paint Paper = Paint.Of(0xFFF8EA).Glowing(0.3f);
    private static readonly Paint Steel = 0x8FA3B8;

    /// <summary>
    /// Must not be empty, as the caller takes a remainder by its length. Repeats set the share: two
    /// windows come to each picture.
    /// </summary>
    public static Action<MeshBuilder, BankLook>[] Of(AreaId area) =>
        area switch
        {
            AreaId.VaultRoom => [DepositBoxes],
            AreaId.MarketingOffice => [Window, Window, Chart],
            AreaId.ServiceArea => [Clock, Window],
            _ => [Picture, Window, Window],
        };

    /// <summary>For the strip of wall that is left over tall furniture.</summary>
    public static Action<MeshBuilder, BankLook> Above(AreaId area) => area == AreaId.VaultRoom ? Crest : Fanlight;

    public static void Pilaster(MeshBuilder m, BankLook look)
    {
        m.Box(0.4f, look.WallHeight, 0.16f, 0xFFF8EA).Box(0.5f, 0.3f, 0.22f, look.Trim);
        m.Up(look.WallHeight - 0.3f).Taper(0.42f, 0.28f, 0.18f, 0.62f, 0.3f, look.Trim);
    }

    public static void GlassScreen(MeshBuilder m, float length)
    {
        m.Panel(length, 0.45f, Sky.Faded(0.35f));
        m.Up(0.45f).Box(length, 0.04f, 0.05f, Steel.Lighter(0.5f));
        // Rounds up so that no pane is wider than 2: a length of 5 gives 3 panes of 1.67 between 4
        // posts.
        var panes = MathF.Ceiling(length / 2);
        m.Row((int)panes + 1, length / panes, post => post.Box(0.05f, 0.45f, 0.045f, Steel));
    }

    private static void Crest(MeshBuilder m, BankLook look) => Emblems.Coin(m.At(0, 0.45f, 0.03f), 0.34f, look);

    private static void Fanlight(MeshBuilder m, BankLook look)
    {
        m.Box(1.7f, 0.7f, 0.08f, look.District == District.City ? look.Palette.Deep : look.Trim);
        // Panes 0.47 wide at a spacing of 0.53 leave bars of 0.06. The frame's front is at 0.04,
        // so 0.046 just clears it.
        m.At(0, 0.08f, 0.046f).Row(3, 0.53f, pane => pane.Panel(0.47f, 0.54f, Sky));
    }

    private static void Window(MeshBuilder m, BankLook look)
    {
        // Hung at 1.3, the window ends 0.4 below the top of the wall.
        var height = look.WallHeight - 1.7f;
        var width = look.District == District.City ? 2.1f : 1.3f;
        var frame = look.District == District.City ? look.Palette.Deep : look.Trim;
        if (look.District == District.City)
        {
            m.Box(width + 0.16f, height + 0.08f, 0.1f, frame);
            m.At(0, 0.08f, 0.06f).Panel(width, height - 0.08f, Sky);
        }
        else
        {
            m.Cutout(0.1f, frame, Outlines.Arch(width + 0.2f, height + 0.1f));
            // A cutout is centred on its place, so the deeper pane shows 0.01 in front of its
            // frame.
            m.Cutout(0.12f, Sky, Outlines.Arch(width, height));
        }
        // The glint lies at 0.066, just before the glass, which is at 0.06 in both shapes.
        m.At(0.2f, 0.25f, 0.066f).Roll(25).Panel(0.16f, height * 0.6f, Sky.Lighter(0.55f));
        m.Box(0.06f, height, 0.16f, frame).Up(height * 0.55f).Box(width, 0.06f, 0.15f, frame);
        m.Up(-0.06f).Box(width + 0.36f, 0.1f, 0.3f, frame);
    }

    private static void Picture(MeshBuilder m, BankLook look) => m.Up(0.2f).Scale(1.5f).Painting(1.2f, 0.9f, Gold);

    /// <summary>
    /// Each At starts from the one before it, so the sheet lies on the board and the bars on the
    /// sheet.
    /// </summary>
    private static void Chart(MeshBuilder m, BankLook look) =>
        m.Up(0.2f)
            .Box(1.8f, 1.3f, 0.1f, Steel)
            .At(0, 0.1f, 0.056f)
            .Panel(1.6f, 1.1f, Paper)
            .At(0, 0.1f, 0.01f)
            .BarChart(1.4f, 0.9f, 5, look.Palette.Primary);

    private static void Clock(MeshBuilder m, BankLook look)
    {
        var dial = m.Up(1);
        dial.Cutout(0.14f, look.Palette.Deep, Outlines.Circle(0.6f)).Cutout(0.17f, Paper, Outlines.Circle(0.5f));
        // A box grows upwards from its place, so rolling the place swings the hand about the
        // dial's centre. The hands differ in depth because they cross there.
        dial.Roll(60).Box(0.06f, 0.42f, 0.2f, look.Palette.Deep);
        dial.Roll(-55).Box(0.07f, 0.28f, 0.21f, look.Palette.Deep);
    }

    private static void DepositBoxes(MeshBuilder m, BankLook look)
    {
        // Four rows end at 0.06 + 3 * 0.365 + 0.32 = 1.475, within the plate's 1.55; check this
        // sum when changing a size.
        m.Box(2.1f, 1.55f, 0.14f, Steel.Darker(0.4f));
        for (var row = 0; row < 4; row++)
            m.At(0, 0.06f + row * 0.365f, 0.08f)
                .Row(
                    4,
                    0.5f,
                    box => box.Panel(0.45f, 0.32f, Steel.Lighter(0.4f)).At(0, 0.12f, 0.01f).Panel(0.12f, 0.07f, Gold)
                );
    }
}
