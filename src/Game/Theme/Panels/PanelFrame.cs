using CountingHouse.Game.Tutorials.Arrow;

namespace CountingHouse.Game.Theme.Panels;

public enum PanelShape
{
    /// <summary>A card over the dimmed world, as tall as its content.</summary>
    Dialog,

    /// <summary>A card that fills the screen below the currencies.</summary>
    Page,

    /// <summary>An undimmed sheet at the bottom of the screen.</summary>
    Sheet,

    /// <summary>The content alone, over the dimmed world.</summary>
    Stage,
}

/// <summary>A panel's content and how it is framed. Adjust it with <c>with { … }</c>.</summary>
public sealed record PanelFrame(PanelShape Shape, Words? Title, Widget Body)
{
    public Tone Tone { get; init; } = Tone.Teal;

    /// <summary>Beside the title.</summary>
    public Picture? Icon { get; init; }

    /// <summary>In the header, between the title and the close button.</summary>
    public Widget? Aside { get; init; }

    /// <summary>Rides on a sheet's upper edge, over the bank.</summary>
    public Widget? Above { get; init; }

    public int Layer { get; init; } = Layers.Panels;

    /// <summary>In place of the shape's own height.</summary>
    public float? Height { get; init; }

    /// <summary>The button in the header: the view's own if it needs to hide it, or null for none.</summary>
    public ReactiveButton? CloseButton { get; init; } = new();

    /// <summary>Lets tutorials point at the close button.</summary>
    public ArrowLocation? CloseAnchor { get; init; }

    /// <summary>
    /// The side of the close button that a tutorial's arrow comes in from: by default along the title's row, as
    /// beneath the button a panel often has a tab or a card, and past the corner there is no room.
    /// </summary>
    public ArrowFrom CloseAnchorFrom { get; init; } = ArrowFrom.Left;

    /// <summary>Makes a tap on the dimmed world close the panel.</summary>
    public ReactiveButton? Backdrop { get; init; }

    /// <summary>Buttons in the body that do nothing but close the panel.</summary>
    public IReadOnlyList<ReactiveButton> ClosedBy { get; init; } = [];
}
