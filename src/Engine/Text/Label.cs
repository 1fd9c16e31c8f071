namespace CountingHouse.Engine.Text;

/// <summary>
/// Text in a widget's box, with the markup of <see cref="RichTextParser"/>. It wraps first, then shrinks, and is laid
/// out only when it is asked something after a change.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private const float DefaultMinShare = 0.6f;

    private readonly TextLayout _layout = new();
    private string _text = text;
    private bool _isMeasured;
    private bool _sizesLayout;
    private float? _preferredWidth;
    private (float Width, float Height)? _preferredHeight;
    private TextBlock? _block;

    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 18;

    /// <summary>How far the text may shrink to fit: <see cref="FontSize"/> forbids it, null allows 60 percent.</summary>
    public float? MinFontSize
    {
        get;
        set => Change(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => Change(ref field, value);
    } = FontWeight.Bold;

    public TextAlignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = TextAlignment.Center;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Turn off to show angle brackets as they are.</summary>
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>In canvas units, outside the letters; 0 for none. It takes no room in a layout.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex(0x1B2947);

    /// <summary>Hides the characters past this count without moving the others, for a typewriter effect.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count; an inline sprite counts as one.</summary>
    public int CharacterCount => Measured.Elements.Length;

    /// <summary>The text as it is read, without tags and sprites.</summary>
    public string PlainText => Measured.ToPlainText();

    public int LineCount => Block.Layout.Lines.Length;

    /// <summary>Each line as it was broken, without tags and sprites.</summary>
    public IReadOnlyList<string> LineTexts
    {
        get
        {
            var layout = Block.Layout;
            var lines = new List<string>();
            foreach (var line in layout.Lines)
            {
                var text = new System.Text.StringBuilder();
                for (var i = line.Start; i < line.End; i++)
                    if (layout.Elements[i].Sprite is null)
                        text.Append(char.ConvertFromUtf32(layout.Elements[i].CodePoint));
                lines.Add(text.ToString().Trim());
            }
            return lines;
        }
    }

    public float FittedFontSize => FontSize * Block.Scale;

    /// <summary>Whether the text leaves its box, or has a word cut in two, even at its smallest size.</summary>
    public bool Overflows => Block.Overflows;

    private TextLayout Measured
    {
        get
        {
            if (!_isMeasured)
                _layout.Measure(_text, FontSize, Weight, RichText);
            _isMeasured = true;
            return _layout;
        }
    }

    private TextBlock Block
    {
        get
        {
            var box = Widget.Rect;
            if (_block?.Box != box)
                _block = Fit(box);
            return _block.Value;
        }
    }

    /// <summary>The address of the link under a point on the screen.</summary>
    public string? LinkAt(Vector2 screen) => Block.LinkAt(Widget.ScreenToLocal(screen), MaxVisibleCharacters);

    public override float PreferredWidth()
    {
        _sizesLayout = true;
        return _preferredWidth ??= MathF.Ceiling(Try(width: 0).Size.X);
    }

    public override float PreferredHeight(float width)
    {
        _sizesLayout = true;
        if (_preferredHeight?.Width != width)
            _preferredHeight = (width, MathF.Ceiling(Try(width).Size.Y - TextLayout.Tolerance));
        return _preferredHeight.Value.Height;
    }

    protected override void Draw(Painter painter) =>
        new TextPainter(painter, Block, MaxVisibleCharacters).Draw(Color, OutlineWidth, OutlineColor);

    // A trial breaks the shared layout's lines anew, so the block that is shown must be fitted again afterwards.
    private TextBlock Try(float width)
    {
        _block = null;
        return Fit(new Rect(0, 0, width, 0));
    }

    private TextBlock Fit(Rect box) =>
        TextBlock.Fit(
            Measured,
            box,
            new TextFitting(FontSize, MinFontSize ?? FontSize * DefaultMinShare, Wraps, LineSpacing, Alignment)
        );

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        (_isMeasured, _preferredWidth, _preferredHeight, _block) = (false, null, null, null);

        // A counter in a box of fixed size can tick every frame without disturbing its neighbours.
        if (_sizesLayout)
            Widget.InvalidateLayout();
    }
}
