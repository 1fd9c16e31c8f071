using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Animation.Steps;
using CountingHouse.Game.Theme.Buttons;

namespace CountingHouse.Game.Theme;

public static partial class Pieces
{
    private const float LipHeight = 5;
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.08f;

    // Every button gives and comes back alike.
    private static readonly ScaleAnimationConfig PressDown = new(PressSeconds, 1, PressedScale);
    private static readonly ScaleAnimationConfig PressUp = new(PressSeconds, PressedScale, 1);

    /// <summary>A chunky button. Buttons in a row share its width, unless they are told to hug.</summary>
    public static Widget Button(ReactiveButton button, Words words, Tone tone) =>
        Button(button, tone, Text(words, TextStyle.Button));

    public static Widget Button(ReactiveButton button, Picture icon, Words words, Tone tone) =>
        Button(button, tone, Icon(icon, 30), Text(words, TextStyle.Button));

    public static Widget Button(ReactiveButton button, Tone tone, params IEnumerable<Widget> content)
    {
        var widget = Chunky(button, tone, Row(content).Padded(Margin, 4), radius: 18).Flex();
        widget.MinHeight = 56;
        return widget;
    }

    public static Widget SmallButton(ReactiveButton button, Words words, Tone tone) =>
        SmallButton(button, tone, Text(words, TextStyle.SmallButton));

    public static Widget SmallButton(ReactiveButton button, Tone tone, params IEnumerable<Widget> content) =>
        Chunky(button, tone, Row(content).Spaced(4).Padded(12, 0), radius: 14).Tall(44);

    /// <summary>What is bought on the left, and its price on the right.</summary>
    public static Widget BuyButton(ReactiveButton button, Words words, Picture currency, Words amount) =>
        Button(
            button,
            Tone.Confirm,
            Text(words, TextStyle.Button),
            Spacer(),
            Price(currency, amount, TextStyle.Button)
        );

    public static Widget IconButton(ReactiveButton button, Picture icon, Tone tone, float size = 48) =>
        Chunky(button, tone, Row(Icon(icon, size * 0.6f)), radius: size / 3).Sized(size, size);

    /// <summary>One of the large buttons along the bottom of the screen.</summary>
    public static Widget MenuButton(ReactiveButton button, Picture icon, Words words, Tone tone) =>
        MenuButton(button, tone, Column(Icon(icon, 50), Text(words, TextStyle.SmallButton)));

    public static Widget MenuButton(ReactiveButton button, Tone tone, Widget column) =>
        Chunky(button, tone, column.Spaced(0).Padded(4).Aligned(vertical: Align.Center), radius: 20).Tall(88).Flex();

    /// <summary>It is not interactable while its panel moves, which is too brief to show in grey.</summary>
    public static Widget CloseButton(ReactiveButton button) =>
        Chunky(button, Tone.Danger, Row(Icon("close", 26)), radius: 16, turnsGrey: false).Sized(48, 48).Named("Close");

    /// <summary>Makes any piece a button that swells under the pointer and gives when pressed.</summary>
    public static Widget Tappable(ReactiveButton button, Widget piece)
    {
        var down = new AnimationView(Step.Scale(piece, PressDown));
        var up = new AnimationView(Step.Scale(piece, PressUp));
        // The swell has a node of its own, so that it never fights the press over one scale.
        var swell = Slot(new Widget("Swell"), piece);
        var area = Pressable(button)
            .With(
                down,
                up,
                new GenericButtonAnimationComponent(button, down, up),
                new HoverScaleComponent(button, swell)
            );
        return Slot(area, swell);
    }

    /// <summary>The ground that tabs sit on.</summary>
    public static Widget Tabs(params IEnumerable<Widget> tabs) =>
        Row(tabs).Spaced(4).Padded(4).With(new Image { Color = Palette.Sand.Lighter(0.25f), Corners = 18 });

    public static Widget Tab(ReactiveButton button, Selection selection, Words words, Picture? icon = null)
    {
        var face = new Image
        {
            Gradient = Tone.Navigate.Face,
            Corners = 14,
            Shadows = [new(Tone.Navigate.Lip, Drop: 3)],
        };
        var text = Text(words, TextStyle.SmallButton);
        var content = icon is { } picture ? Row(Icon(picture, 26), text) : Row(text);
        var chosen = TextStyle.SmallButton with { Outline = Tone.Navigate.Outline };
        var resting = TextStyle.SmallButton with { Color = Palette.Muted, Outline = null };
        selection.Follow(isSelected =>
        {
            face.Enabled = isSelected;
            (isSelected ? chosen : resting).ApplyTo(words.Label);
        });
        return Bouncing(button, Tappable(button, content.Spaced(4).Padded(8, 0).With(face)))
            .Padded(new Insets(0, 0, 0, 3))
            .Tall(44)
            .Flex()
            .With(selection);
    }

    /// <summary>A tab gives a little punch when it is tapped.</summary>
    internal static Widget Bouncing(ReactiveButton button, Widget tab) => tab.With(new TabBounceView(button, tab));

    /// <summary>A picture with a caption, to be picked from a row. The chosen one has a gold rim.</summary>
    public static Widget Tile(ReactiveButton button, Selection selection, Picture picture, Words caption)
    {
        var rim = Rim();
        selection.Follow(isSelected => rim.IsActive = isSelected);
        var card = Card(Portrait(picture, 84), Text(caption, TextStyle.Label)).Spaced(4).Padded(8).Holding(rim);
        return Tappable(button, card).Wide(100).With(selection);
    }

    /// <summary>The gold border that a chosen card holds.</summary>
    public static Widget Rim() =>
        new Widget("Rim")
            .Stretched(new Insets(-4, -4, -4, -6))
            .With(
                new Image
                {
                    Color = Palette.Gold,
                    Corners = 22,
                    Outline = 4,
                }
            );

    private static Widget Pressable(ReactiveButton button) =>
        new Widget("Button").With(
            button,
            new Image { Color = Color.Clear, RaycastTarget = true },
            new ButtonInScrollRectFixer(),
            new ButtonSoundComponent(button),
            new ButtonVibrationComponent(button)
        );

    private static Widget Chunky(ReactiveButton button, Tone tone, Widget content, float radius, bool turnsGrey = true)
    {
        var bevel = new Image { Corners = radius, Shadows = [new(Palette.Shade, Drop: 3, Blur: 6)] };
        var face = new Image { Corners = radius };
        var group = new WidgetGroup();
        var cap = Overlay(Gloss(radius - 4, new Insets(5, 4, 5, 0)), content.With(group)).With(face);
        var animation = new ButtonAnimationComponent(button, face, bevel, group, tone)
        {
            NotInteractable = turnsGrey ? NotInteractableLook.Grey : new(),
        };
        return Pressable(button)
            .AsOverlay(new Widget("Bevel").Stretched(new Insets(0, LipHeight, 0, 0)).With(bevel), cap)
            .Padded(new Insets(0, 0, 0, LipHeight))
            .With(animation);
    }
}
