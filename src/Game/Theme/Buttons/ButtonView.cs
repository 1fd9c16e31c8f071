/*
 * Recolours a button's graphic, labels and icons as it becomes interactable or not. Each kind has
 * an optional pair of colours, and ApplyVisuals picks one side by the button's current state. It
 * runs on state changes and when Colors or TextColors is assigned, but does nothing until
 * Initialize has run, so properties can be set in any order before that.
 */
namespace CountingHouse.Game.Theme.Buttons;

public readonly record struct ColorSwap(Color Interactable, Color Uninteractable)
{
    public Color For(bool isInteractable) => isInteractable ? Interactable : Uninteractable;
}

/// <summary>A flat button that swaps colours with its state. A swap that is left out changes nothing.</summary>
public class ButtonView(ReactiveButton button, Widget content) : MoveContentView(content, button)
{
    /// <summary>For the graphic on the button's own widget.</summary>
    public ColorSwap? Colors
    {
        get;
        set
        {
            field = value;
            ApplyVisuals();
        }
    }

    /// <summary>A new pair shows at once.</summary>
    public ColorSwap? TextColors
    {
        get;
        set
        {
            field = value;
            ApplyVisuals();
        }
    }

    public ColorSwap? IconColors { get; init; }
    public IReadOnlyList<Label> Texts { get; init; } = [];
    public IReadOnlyList<Image> Images { get; init; } = [];

    public Color InteractableColor
    {
        // Replaces one half of the pair and keeps the other. While Colors is null it stays null,
        // so assign Colors first.
        set => Colors = Colors is { } colors ? colors with { Interactable = value } : null;
    }

    private bool _isAwake;

    protected override void Initialize()
    {
        // Set before subscribing, so that a value delivered during the subscription gets past the
        // guard in ApplyVisuals.
        _isAwake = true;
        button.IsInteractable.Subscribe(_ => ApplyVisuals()).AddTo(this);
    }

    private void ApplyVisuals()
    {
        if (!_isAwake)
            return;
        var isInteractable = button.IsInteractable.Value;
        if (Colors is { } colors)
            button.Widget.Graphic?.Color = colors.For(isInteractable);
        if (TextColors is { } textColors)
            Texts.ForEach(text => text.Color = textColors.For(isInteractable));
        if (IconColors is { } iconColors)
            Images.ForEach(image => image.Color = iconColors.For(isInteractable));
    }
}
