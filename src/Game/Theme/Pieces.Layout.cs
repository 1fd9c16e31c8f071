using CountingHouse.App.Diagnostics;
using CountingHouse.App.Panels.Screens;

namespace CountingHouse.Game.Theme;

/// <summary>The parts that every screen is put together from. Import them with <c>using static</c>.</summary>
public static partial class Pieces
{
    public static Widget Row(params IEnumerable<Widget> children) => new Widget("Row").AsRow(children);

    public static Widget Column(params IEnumerable<Widget> children) => new Widget("Column").AsColumn(children);

    public static Widget Grid(int columns, params IEnumerable<Widget> children) =>
        new Widget("Grid").AsGrid(columns, children);

    public static Widget Overlay(params IEnumerable<Widget> children) => new Widget("Overlay").AsOverlay(children);

    /// <summary>Puts a piece in a view's own widget, so that the view can show, hide or move it.</summary>
    public static Widget Slot(Widget slot, Widget piece)
    {
        (slot.PreferredWidth, slot.PreferredHeight) = (piece.PreferredWidth, piece.PreferredHeight);
        slot.Stretches = piece.Stretches;
        return slot.AsOverlay(piece).Flex(piece.FlexibleWidth).FlexTall(piece.FlexibleHeight);
    }

    /// <summary>Pushes its neighbours apart.</summary>
    public static Widget Spacer() => new Widget("Spacer").Flex().FlexTall();

    public static Widget Gap(float size) => new Widget("Gap").Sized(size, size);

    /// <summary>A list that takes the height its column has left. Items go under <see cref="ScrollView.Content"/>.</summary>
    public static Widget ScrollColumn(ScrollView scroll, params IEnumerable<Widget> items) =>
        Scrolling(scroll, ScrollAxis.Vertical, scroll.Content.AsColumn(items).Spaced(12));

    public static Widget ScrollGrid(ScrollView scroll, int columns, params IEnumerable<Widget> items) =>
        Scrolling(scroll, ScrollAxis.Vertical, scroll.Content.AsGrid(columns, items));

    public static Widget ScrollRow(ScrollView scroll, params IEnumerable<Widget> items) =>
        Scrolling(scroll, ScrollAxis.Horizontal, scroll.Content.AsRow(items).Spaced(12).Left());

    /// <summary>The root of something on screen that is not a panel. The children are pinned, docked or stretched.</summary>
    public static Widget ScreenLayer(int layer, params IEnumerable<Widget> children)
    {
        var scaler = new CanvasScaler();
        var safeArea = new Widget("SafeArea").Stretched().Holding(children);
        var root = new Widget("Screen")
            .With(scaler, new CanvasLayer(layer), new SafeAreaUIFixer(safeArea, scaler))
            .Holding(safeArea);
        return layer < Layers.OverlayFade ? root.With(new HideUIView()) : root;
    }

    /// <summary>The root of a bubble, bar or button over the bank: put it under a node there.</summary>
    public static Widget WorldLayer(Widget content) =>
        new Widget("WorldLayer") { FitsWidth = true, FitsHeight = true }
            .With(new WorldCanvas(Layers.World), new HideUIView())
            .AsOverlay(content);

    /// <summary>The viewport reaches into the margin around the list, so that shadows and badges are not cut off.</summary>
    private static Widget Scrolling(ScrollView scroll, ScrollAxis axis, Widget content)
    {
        scroll.Axis = axis;
        var isVertical = axis == ScrollAxis.Vertical;
        content.Padded(isVertical ? new Insets(Margin, 12, Margin, Margin) : new Insets(Margin, 12));
        var viewport = scroll.CreateViewport();
        if (isVertical)
            viewport.Holding(ScrollThumb.Create(scroll));
        var list = Overlay(viewport).Padded(-Margin, isVertical ? -6 : -4).Flex();
        return isVertical ? list.FlexTall() : list;
    }
}
