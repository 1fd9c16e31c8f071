using CountingHouse.App.Animation.Effects;

namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    public const float Margin = 16;

    /// <summary>A white card with a column inside.</summary>
    public static Widget Card(params IEnumerable<Widget> children) => Card(new Image(), children);

    /// <summary>A card whose view changes its colour, for instance to a tone's wash.</summary>
    public static Widget Card(Image background, params IEnumerable<Widget> children)
    {
        background.Corners = 18;
        background.Shadows =
        [
            new(Palette.Ink.WithAlpha(0.16f), Drop: 4, Blur: 12, Spread: 1),
            new(Palette.Ink.WithAlpha(0.14f), Drop: 4),
        ];
        background.RaycastTarget = true;
        return Column(children).Padded(12).With(background).Named("Card");
    }

    public static Widget Card(Tone tone, params IEnumerable<Widget> children) =>
        Card(new Image { Color = tone.Wash }, children);

    /// <summary>A navy card, for light text and icons.</summary>
    public static Widget DarkCard(params IEnumerable<Widget> children) =>
        Card(new Image { Gradient = Tone.Navy.Face }, children);

    /// <summary>A message over the screen, the game's own or the system's, in outlined light words on navy.</summary>
    public static Widget Banner(Label text) => DarkCard(Text(text, TextStyle.Banner)).Padded(24, Margin);

    /// <summary>A sunken area that groups things on a panel's body.</summary>
    public static Widget Well(params IEnumerable<Widget> children) =>
        Column(children)
            .Padded(12)
            .With(
                new Image
                {
                    Color = Palette.Cream,
                    Corners = 16,
                    Shadows = [new(Palette.Sand, Drop: -2)],
                }
            );

    /// <summary>A capsule for a counter. Its icon hangs over the left end.</summary>
    /// <summary>The icon stands out at the left, clear of the words, which may swell as a counter punches.</summary>
    public static Widget Pill(Picture icon, params IEnumerable<Widget> content) =>
        Capsule(content).Padded(new Insets(38, 0, 8, 0)).Holding(Icon(icon, 46).Pinned(Pin.Left, -12));

    /// <summary>A navy ground for what floats over the world.</summary>
    public static Widget Capsule(params IEnumerable<Widget> content) =>
        Row(content)
            .Spaced(4)
            .Tall(40)
            .With(
                new Image
                {
                    Color = Palette.Navy.WithAlpha(0.9f),
                    Corners = Corners.Round,
                    RaycastTarget = true,
                }
            );

    /// <summary>A second line that hangs from a <see cref="Pill"/>.</summary>
    public static Widget PillTab(params IEnumerable<Widget> content) =>
        Row(content)
            .Spaced(4)
            .Padded(new Insets(10, 0, 10, 2))
            .Tall(30)
            .Hug()
            .With(new Image { Color = Palette.Ink.WithAlpha(0.85f), Corners = new Corners(0, 14) });

    /// <summary>A small coloured label: a rarity, a level, "New".</summary>
    public static Widget Chip(Words words, Tone tone) =>
        Row(Text(words, TextStyle.Small with { Outline = tone.Outline }))
            .Padded(12, 0)
            .Tall(26)
            .Hug()
            .With(new Image { Gradient = tone.Face, Corners = Corners.Round });

    /// <summary>A red count or "!" to hang on a button.</summary>
    public static Widget Badge(Words words)
    {
        var badge = Row(Text(words, TextStyle.Small with { Outline = null })).Padded(6, 0).Tall(24).Hug();
        badge.MinWidth = 24;
        return badge.With(Disc(Palette.Alert));
    }

    /// <summary>A white glyph on a disc, such as the arrow of something that can be upgraded.</summary>
    public static Widget IconBadge(Picture icon, Tone tone, float size = 26) =>
        Row(Icon(icon, size * 0.7f)).Sized(size, size).With(Disc(tone.Color));

    public static Widget Icon(Picture picture, float size) => Icon(picture, size, size);

    public static Widget Icon(Picture picture, float width, float height)
    {
        picture.Image.SpriteOnly = true;
        return new Widget("Icon").Sized(width, height).With(picture.Image);
    }

    /// <summary>A picture on a pale rounded ground.</summary>
    public static Widget Portrait(Picture picture, float size, Tone? tone = null) =>
        Row(Icon(picture, size * 0.86f))
            .Sized(size, size)
            .With(new Image { Color = tone?.Wash ?? Palette.Mint, Corners = 14 });

    /// <summary>A picture in a pool of light: the reward or the subject of a dialog.</summary>
    public static Widget Hero(Picture picture, float size = 112, Tone? tone = null)
    {
        var glow = new Image
        {
            Color = (tone ?? Tone.Reward).Color.WithAlpha(0.4f),
            Corners = Corners.Round,
            Softness = size * 0.6f,
        };
        return Row(
                new Widget("Glow").With(glow).Sized(size * 1.1f, size * 1.1f).Pinned(Pin.Center),
                Icon(picture, size)
            )
            .Tall(size + Margin);
    }

    /// <summary>A light that sweeps over its parent now and then.</summary>
    public static Widget Gleam(float radius) =>
        new Widget("Gleam")
            .Stretched()
            .With(new Mask { Radius = radius })
            .Holding(new Widget().Stretched().With(new Shine()));

    public static Widget Divider() =>
        new Widget("Divider").Tall(2).With(new Image { Color = Palette.Ink.WithAlpha(0.08f), Corners = 1 });

    /// <summary>A progress bar. A second slider shows paler behind the first: what the next purchase would reach.</summary>
    public static Widget Bar(Slider slider, Tone tone, Words? text = null, Slider? preview = null)
    {
        var height = text is null ? 16 : 26;
        var ground = new Image
        {
            Color = text is null ? Palette.Track : Palette.Navy.Lighter(0.2f),
            Corners = Corners.Round,
        };
        var track = new Widget("Track").Stretched().With(new Mask { Radius = height });
        if (preview is not null)
            track.Holding(Filling(preview, tone.Color.Lighter(0.55f), height));
        track.Holding(Filling(slider, tone.Face, height));
        slider.Fill!.Holding(Gloss(height / 2f, new Insets(5, 2, 5, 0)));

        var bar = Row(track).Named("Bar").Tall(height).Flex().With(ground);
        bar.MinWidth = 48;
        return text is { } words ? bar.Holding(Text(words, TextStyle.SmallButton)) : bar;
    }

    /// <summary>A slim bar that fills from the left with the image's <see cref="Image.FillAmount"/>.</summary>
    public static Widget Gauge(Image fill, Tone tone)
    {
        (fill.Gradient, fill.Corners, fill.FillMethod) = (tone.Face, Corners.Round, FillMethod.Horizontal);
        var ground = new Image { Color = Palette.Track, Corners = Corners.Round };
        return new Widget("Gauge").Flex().With(ground).Holding(new Widget("Fill").Stretched().With(fill));
    }

    /// <summary>A clock face that fills with the image's <see cref="Image.FillAmount"/>.</summary>
    public static Widget Dial(Image fill, Tone tone, float size = 28)
    {
        (fill.Color, fill.Corners, fill.FillMethod) = (tone.Color, Corners.Round, FillMethod.Radial);
        // The face is tinted, so that an empty dial still reads as one and not as a plain disc.
        var face = new Image { Color = Palette.Track, Corners = Corners.Round };
        return new Widget("Dial")
            .Sized(size, size)
            .With(new Image { Corners = Corners.Round, Shadows = [new(Palette.Shade, Drop: 2, Blur: 3)] })
            .Holding(
                new Widget("Face").Stretched(size / 9).With(face),
                new Widget("Fill").Stretched(size / 9).With(fill)
            );
    }

    /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
    public static Widget Dimmer() => Backdrop(new Image { Color = Palette.Dim, RaycastTarget = true }).Named("Dimmer");

    /// <summary>A dimmer that all but hides what is behind it.</summary>
    public static Widget Curtain() =>
        Backdrop(new Image { Gradient = Palette.Curtain, RaycastTarget = true }).Named("Dimmer");

    /// <summary>Covers the whole screen, beyond the safe area.</summary>
    public static Widget Backdrop(Graphic graphic) => new Widget("Backdrop").Stretched(-Bleed).With(graphic);

    /// <summary>How far a backdrop reaches beyond the safe area.</summary>
    private const float Bleed = 200;

    /// <summary>It begins outside the track, so that a short fill keeps its round end.</summary>
    private static Widget Filling(Slider slider, Gradient colors, float height)
    {
        var fill = new Widget("Fill")
            .Stretched(new Insets(-height, 0, 0, 0))
            .With(new Image { Gradient = colors, Corners = Corners.Round });
        slider.Fill = fill;
        return new Widget("Slider").Stretched().With(slider).Holding(fill);
    }

    /// <summary>The highlight on the upper half of something rounded.</summary>
    private static Widget Gloss(float radius, Insets insets)
    {
        var shine = new Gradient(Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0.1f));
        var gloss = new Widget("Gloss")
            .Stretched(insets)
            .With(new Image { Gradient = shine, Corners = new(radius, radius * 0.7f) });
        gloss.AnchorMin = new Vector2(0, 0.54f);
        return gloss;
    }

    private static Image Disc(Color color) =>
        new()
        {
            Color = color,
            Corners = Corners.Round,
            Shadows = [new(Palette.Shade, Drop: 2, Blur: 3, Spread: 2.5f), new(Color.White, Spread: 2.5f)],
        };
}
