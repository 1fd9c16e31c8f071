namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    private const float PanelRadius = 28;
    private const float SheetHeight = 480;

    /// <summary>Room for what rides on a sheet, which has to leave the screen with it.</summary>
    private const float SheetOverhang = 60;

    /// <summary>The currencies stay in sight above a panel.</summary>
    private const float TopClearance = 72;

    public static PanelFrame Dialog(Words title, params IEnumerable<Widget> body) =>
        new(PanelShape.Dialog, title, Column(body).Spaced(Margin).Padded(new Insets(Margin, 20, Margin, Margin)));

    public static PanelFrame Page(Words title, params IEnumerable<Widget> body) =>
        new(PanelShape.Page, title, Column(body).Spaced(12).Padded(Margin));

    public static PanelFrame Sheet(Words title, params IEnumerable<Widget> body) =>
        new(PanelShape.Sheet, title, Column(body).Spaced(12).Padded(Margin, 12));

    /// <summary>A column in the middle of the dimmed screen, without a card: for reveals and celebrations.</summary>
    public static PanelFrame Stage(params IEnumerable<Widget> body) =>
        new(PanelShape.Stage, null, Column(body).Spaced(Margin).Padded(24).Aligned(vertical: Align.Center));

    public static Widget Header(
        Words title,
        Tone tone,
        Picture? icon = null,
        ReactiveButton? close = null,
        Widget? aside = null
    )
    {
        // The rim covers the smoothed edge of the paper underneath, which would show as a light fringe.
        var band = new Image
        {
            Gradient = tone.Face,
            Corners = new Corners(PanelRadius, 0),
            Shadows = [new(tone.Color, Spread: 0.7f)],
        };
        var lip = new Widget("Lip").With(new Image { Color = tone.Lip }).Tall(4).Docked(Pin.Bottom);
        var header = Row(lip)
            .Named("Header")
            .Spaced(10)
            .Padded(new Insets(icon is null ? 24 : Margin, 2, 12, 4))
            .Tall(70)
            .With(band);
        if (icon is { } picture)
            header.Holding(Icon(picture, 42));
        header.Holding(Text(title, TextStyle.Title with { Outline = tone.Outline }).Left().Flex());
        if (aside is not null)
            header.Holding(aside);
        return close is null ? header : header.Holding(CloseButton(close));
    }

    /// <summary>How far a sheet travels to leave the screen below.</summary>
    internal static float SheetTravel(PanelFrame frame) => (frame.Height ?? SheetHeight) + SheetOverhang;

    /// <summary>The part of a panel that moves when it opens.</summary>
    internal static Widget Framed(PanelFrame frame)
    {
        if (frame.Title is not { } title)
            return frame.Body.Stretched();

        var paper = new Image
        {
            Color = Palette.Paper,
            Corners = new Corners(PanelRadius, frame.Shape == PanelShape.Sheet ? 0 : PanelRadius),
            RaycastTarget = true,
            Shadows =
                frame.Shape == PanelShape.Sheet
                    ? [new(Palette.Ink.WithAlpha(0.35f), Blur: 20)]
                    : [new(Palette.Ink.WithAlpha(0.4f), Drop: 12, Blur: 28), new(Palette.Sand.Darker(0.08f), Drop: 6)],
        };
        var card = Column(Header(title, frame.Tone, frame.Icon, frame.CloseButton, frame.Aside), frame.Body.FlexTall())
            .Spaced(0)
            .With(paper);
        card.PreferredHeight = frame.Height;
        if (frame.Above is { } above)
            card.AddChild(above.Docked(Pin.Top, margin: 10, y: 8)).Pivot = Pin.Bottom;
        return frame.Shape switch
        {
            PanelShape.Sheet => card.Tall(frame.Height ?? SheetHeight).Docked(Pin.Bottom, margin: 6),
            PanelShape.Page => Overlay(card).Stretched(new Insets(12, TopClearance, 12, 24)),
            _ => Overlay(card).Aligned(vertical: Align.Center).Stretched(new Insets(28, TopClearance)),
        };
    }
}
