/*
 * Paints the enabled layers, lists what they show and finds the widget under a pointer. Layers add
 * and remove themselves; Arrange fits and lays out the roots, SortLayers puts the list in
 * back-to-front order, and TryEnter gives a layer the alpha, clip and transform it starts from. A
 * recursive walk then goes down from the layer's widget and leaves out children with a layer of
 * their own, as those are reached through the list. Painting and listing arrange first, but a
 * raycast only sorts.
 */
namespace CountingHouse.Engine.Canvas;

/// <summary>Lays out, draws and hit-tests every enabled layer.</summary>
public sealed class CanvasSystem
{
    private readonly EngineLoop _loop = EngineLoop.Current;
    private readonly List<CanvasLayer> _layers = [];
    /// <summary>
    /// Only goes up, so a layer that is disabled and enabled again moves in front of others with
    /// its sort order.
    /// </summary>
    private long _enabledCount;

    public CanvasSystem()
    {
        _loop.Layout.Add(Arrange);

        // Whatever can be seen can be pressed.
        _loop.Local<PointerSystem>();
    }

    public static CanvasSystem Current => EngineLoop.Current.Local<CanvasSystem>();

    public void Draw(DrawList list)
    {
        Arrange();
        list.Clear();
        SortLayers();
        foreach (var layer in _layers)
            if (TryEnter(layer, out var around, out _))
                Draw(layer.Widget, around, list.Painter);
    }

    /// <summary>The frontmost widget that stops the pointer at a screen point.</summary>
    /// <param name="below">Layers of this order and higher are left out.</param>
    public Widget? Raycast(Vector2 screen, int below = int.MaxValue)
    {
        SortLayers();
        for (var i = _layers.Count - 1; i >= 0; i--)
            if (
                _layers[i].SortOrder < below
                && TryEnter(_layers[i], out var around, out var blocksRaycasts)
                && blocksRaycasts
                && Raycast(_layers[i].Widget, around.ToScreen, screen, isMaskedOut: false) is { } hit
            )
                return hit;
        return null;
    }

    /// <summary>Every graphic that is drawn, back to front, with the part of the screen that it takes.</summary>
    /// <param name="below">Layers of this order and higher are left out.</param>
    public List<(Graphic Graphic, Rect Screen)> Drawn(int below = int.MaxValue)
    {
        Arrange();
        SortLayers();
        var drawn = new List<(Graphic, Rect)>();
        foreach (var layer in _layers)
            if (layer.SortOrder < below && TryEnter(layer, out var around, out _))
                Gather(layer.Widget, around, drawn);
        return drawn;
    }

    internal void Add(CanvasLayer layer)
    {
        layer.EnabledAt = _enabledCount++;
        _layers.Add(layer);
    }

    internal void Remove(CanvasLayer layer) => _layers.Remove(layer);

    private void Arrange()
    {
        foreach (var layer in _layers)
        {
            // A nested layer must keep the size and scale it has inside its parent, which
            // FitToScreen would overwrite.
            if (!layer.IsRoot)
                continue;
            layer.FitToScreen();
            layer.Widget.Arrange();
        }
    }

    /// <summary>An insertion sort, as the list is nearly always in order already.</summary>
    private void SortLayers()
    {
        // With ranks (5, 0) and (0, 1), the layer of order 0 is swapped to the start of the list
        // and so painted first.
        for (var i = 1; i < _layers.Count; i++)
        for (var j = i; j > 0 && Rank(_layers[j]).CompareTo(Rank(_layers[j - 1])) < 0; j--)
            (_layers[j], _layers[j - 1]) = (_layers[j - 1], _layers[j]);

        static (int, long) Rank(CanvasLayer layer) => (layer.SortOrder, layer.EnabledAt);
    }

    /// <summary>Gathers what a layer inherits from the widgets above it. False when they hide it.</summary>
    private bool TryEnter(CanvasLayer layer, out Surroundings around, out bool blocksRaycasts)
    {
        // The clip starts as the whole screen and the climb below applies no mask to it, which is
        // how a nested layer escapes the masks above it.
        around = new Surroundings { Alpha = 1, Clip = new Rect(Vector2.Zero, _loop.Screen.Size) };
        blocksRaycasts = true;
        var top = layer.Widget;
        var isOwnGround = top.Attached.Group is { IgnoresParentGroups: true };
        // Only groups above the layer are entered here. Its own is entered by the walk from its
        // widget, and its fade would otherwise count twice.
        while (top.Parent is Widget parent)
        {
            top = parent;
            if (!isOwnGround)
            {
                around.Enter(top.Attached.Group);
                blocksRaycasts &= top.Attached.Group is not { BlocksRaycasts: false };
            }
            if (top.Attached.Layer is { Enabled: false })
                return false;
        }
        if (top.Attached.Layer is not { IsInView: true } root)
            return false;
        around.ToScreen = layer.Widget.ToScreen;
        around.PixelScale = root.PixelScale;
        return true;
    }

    private static void Draw(Widget widget, Surroundings around, Painter painter)
    {
        var (graphic, group, mask, _) = widget.Attached;
        around.Enter(group);
        if (around.Alpha <= 0)
            return;
        if (graphic is { Enabled: true } && painter.Begin(graphic, around))
            graphic.Paint(painter);
        // Comes after painting, so the mask cuts the widget's children but not its own graphic.
        if (mask is { Enabled: true })
            around.Narrow(mask, widget.Rect);

        // Kept because around.ToScreen is overwritten for each child, while each one needs this
        // widget's transform.
        var toScreen = around.ToScreen;
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { IsActive: true, Attached.Layer: null } child)
                continue;
            around.ToScreen = child.ToParent * toScreen;
            Draw(child, around, painter);
        }
    }

    private static void Gather(Widget widget, Surroundings around, List<(Graphic, Rect)> drawn)
    {
        var (graphic, group, mask, _) = widget.Attached;
        around.Enter(group);
        if (around.Alpha <= 0)
            return;
        if (graphic is { Enabled: true, Color.A: > 0 })
        {
            var seen = widget.Rect.BoundsUnder(around.ToScreen).Intersect(around.Clip);
            if (!seen.IsEmpty)
                drawn.Add((graphic, seen));
        }
        if (mask is { Enabled: true })
            around.Narrow(mask, widget.Rect);

        var toScreen = around.ToScreen;
        for (var i = 0; i < widget.Children.Count; i++)
        {
            if (widget.Children[i] is not Widget { IsActive: true, Attached.Layer: null } child)
                continue;
            around.ToScreen = child.ToParent * toScreen;
            Gather(child, around, drawn);
        }
    }

    private static Widget? Raycast(Widget widget, in Matrix3x2 toScreen, Vector2 screen, bool isMaskedOut)
    {
        var (graphic, group, mask, _) = widget.Attached;
        if (group is { BlocksRaycasts: false })
            return null;

        // A miss does not end the search, because a graphic that shows outside its mask is hit
        // just when the pointer is masked out. Once set, the flag stays set further down.
        var childrenMaskedOut = isMaskedOut || (mask is { Enabled: true } && !Covers(widget, toScreen, screen));
        // Children are painted after their parent and in list order, so the last one is on top and
        // the widget itself is tried last.
        for (var i = widget.Children.Count - 1; i >= 0; i--)
            if (
                widget.Children[i] is Widget { IsActive: true, Attached.Layer: null } child
                && Raycast(child, child.ToParent * toScreen, screen, childrenMaskedOut) is { } hit
            )
                return hit;

        // Colour and alpha are not tested here, which lets the clear image of a ScrollView be a
        // raycast target.
        return
            graphic is { Enabled: true, RaycastTarget: true }
            && isMaskedOut == graphic.ShowsOutsideMask
            && Covers(widget, toScreen, screen)
            && graphic.Stops(screen)
            ? widget
            : null;
    }

    /// <summary>
    /// The point is taken into the widget's own space, where the rect is upright even if the widget
    /// is turned. A transform scaled to zero has no inverse, so it covers nothing.
    /// </summary>
    private static bool Covers(Widget widget, in Matrix3x2 toScreen, Vector2 screen) =>
        Matrix3x2.Invert(toScreen, out var inverse) && widget.Rect.Contains(Vector2.Transform(screen, inverse));
}
