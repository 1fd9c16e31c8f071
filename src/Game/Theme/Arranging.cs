namespace CountingHouse.Game.Theme;

/// <summary>Points of a parent to pin a widget to.</summary>
public static class Pin
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Adjusts how a piece is sized and placed. Each call returns the widget it was given.</summary>
public static class Arranging
{
    extension(Widget widget)
    {
        public Widget AsRow(params IEnumerable<Widget> children) =>
            widget.Using(
                new RowLayout
                {
                    Spacing = 8,
                    Horizontal = Align.Center,
                    Vertical = Align.Center,
                },
                children
            );

        public Widget AsColumn(params IEnumerable<Widget> children) =>
            widget.Using(new ColumnLayout { Spacing = 8 }, children);

        public Widget AsGrid(int columns, params IEnumerable<Widget> children) =>
            widget.Using(new GridLayout(columns) { Spacing = new Vector2(12) }, children);

        public Widget AsOverlay(params IEnumerable<Widget> children) => widget.Using(new OverlayLayout(), children);

        public Widget Sized(float width, float height) => widget.Wide(width).Tall(height);

        public Widget Wide(float width)
        {
            (widget.PreferredWidth, widget.FlexibleWidth) = (width, 0);
            return widget;
        }

        public Widget Tall(float height)
        {
            (widget.PreferredHeight, widget.FlexibleHeight) = (height, 0);
            return widget;
        }

        /// <summary>Takes a share of the width that its row has left.</summary>
        public Widget Flex(float weight = 1)
        {
            widget.FlexibleWidth = weight;
            return widget;
        }

        /// <summary>Takes a share of the height that its column has left.</summary>
        public Widget FlexTall(float weight = 1)
        {
            widget.FlexibleHeight = weight;
            return widget;
        }

        /// <summary>Only as wide as its content.</summary>
        public Widget Hug()
        {
            (widget.Stretches, widget.FlexibleWidth) = (false, 0);
            return widget;
        }

        public Widget Padded(float horizontal, float vertical) => widget.Padded(new Insets(horizontal, vertical));

        public Widget Padded(Insets padding)
        {
            if (widget.Layout is null)
                return Pieces.Overlay(widget).Flex(widget.FlexibleWidth).Padded(padding);
            widget.Layout.Padding = padding;
            return widget;
        }

        public Widget Spaced(float spacing)
        {
            if (widget.Layout is GridLayout grid)
                grid.Spacing = new Vector2(spacing);
            else
                ((LineLayout)widget.Layout!).Spacing = spacing;
            return widget;
        }

        /// <summary>Says where the children of a row, column or overlay go.</summary>
        public Widget Aligned(Align? horizontal = null, Align? vertical = null)
        {
            var layout = widget.Layout!;
            (layout.Horizontal, layout.Vertical) = (horizontal ?? layout.Horizontal, vertical ?? layout.Vertical);
            return widget;
        }

        /// <summary>Moves a text, or the children of a row, to the left.</summary>
        public Widget Left() => widget.Sided(TextAlignment.Left, Align.Start);

        public Widget Right() => widget.Sided(TextAlignment.Right, Align.End);

        /// <summary>Leaves the layout and sits, at the size it wants, inside a <see cref="Pin"/> of its parent. Y is up.</summary>
        public Widget Pinned(Vector2 pin, float x = 0, float y = 0)
        {
            widget.IgnoreLayout = widget.FitsWidth = widget.FitsHeight = true;
            widget.AnchorMin = widget.AnchorMax = widget.Pivot = pin;
            widget.AnchoredPosition = new Vector2(x, y);
            return widget;
        }

        /// <summary>Spans the parent's width along its top, middle or bottom.</summary>
        public Widget Docked(Vector2 pin, float margin = 0, float y = 0)
        {
            widget.Pinned(pin with { X = 0.5f }, 0, y);
            widget.FitsWidth = false;
            (widget.AnchorMin, widget.AnchorMax) = (pin with { X = 0 }, pin with { X = 1 });
            widget.SizeDelta = new Vector2(-2 * margin, 0);
            return widget;
        }

        /// <summary>Leaves the layout and covers its parent.</summary>
        public Widget Stretched(Insets insets = default)
        {
            widget.IgnoreLayout = true;
            (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
            widget.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            widget.OffsetMax = new Vector2(-insets.Right, -insets.Top);
            return widget;
        }

        /// <summary>Hangs a badge over the top right corner.</summary>
        public Widget Badged(Widget badge)
        {
            badge.Pinned(Pin.TopRight, -6, -6).Pivot = Pin.Center;
            return widget.Holding(badge);
        }

        /// <summary>
        /// Hangs a badge over the top right corner, reaching at most <paramref name="reach"/> past the right edge: in a
        /// tight row the next control is drawn after it and would cover the rest.
        /// </summary>
        public Widget Badged(Widget badge, float reach)
        {
            badge.Pinned(Pin.TopRight, reach, 9);
            return widget.Holding(badge);
        }

        private Widget Using(WidgetLayout layout, IEnumerable<Widget> children)
        {
            widget.Layout = layout;
            return widget.Holding(children);
        }

        private Widget Sided(TextAlignment text, Align children)
        {
            if (widget.Graphic is not Label label)
                return widget.Aligned(children);
            label.Alignment = text;
            return widget;
        }
    }
}
