/*
 * A pooled tile that serves both for requirements and for candidates. Build joins the widgets to
 * the tile's bound values once, and each use then only names new sources for those values. On its
 * way back to the pool the tile returns to its defaults, on which the next user relies for
 * whatever it does not set itself.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Promotion;

/// <summary>One requirement of a promotion, or one candidate to pay it; pooled, so each use names new sources.</summary>
public sealed class ManagerPromotionSlotView : Component, IPooledView, IDespawnedView
{
    /// <summary>
    /// Attached to the card alone, so greying leaves the amount below it untouched.
    /// </summary>
    private readonly WidgetGroup _colours = new();

    public ManagerPortrait Portrait { get; } = new();
    public Bound<Sprite?> Manager { get; } = new(null);
    public Bound<(Gradient, Gradient)> Rarity { get; } = new();
    public Bound<Sprite?> Speciality { get; } = new(null);
    public Bound<bool> ShowsSpeciality { get; } = new(false);
    public Bound<string> Amount { get; } = new("");
    public Bound<bool> ShowsNotification { get; } = new(false);
    /// <summary>
    /// True by default because candidate tiles never set it and must show their portrait.
    /// </summary>
    public Bound<bool> HasManager { get; } = new(true);
    public Bound<bool> IsGrey { get; } = new(false);
    public Bound<bool> CanTap { get; } = new(true);
    public ReactiveButton Button { get; } = new();

    /// <summary>
    /// Makes a whole tile with all its bindings; nothing here depends on a particular manager or
    /// requirement.
    /// </summary>
    public static ManagerPromotionSlotView Build()
    {
        var view = new ManagerPromotionSlotView();
        view.Portrait.Picture.Shows(view.Manager);
        view.Portrait.Shows(view.Rarity);
        var portrait = view.Portrait.Build(84, 96).ActiveWhile(view.HasManager);
        // Takes the portrait's place, at the same size, while no manager is chosen, so the tile
        // does not change its shape.
        var silhouette = Overlay(
                Icon(new Image { Sprite = Sprite.Named("managers"), Color = Palette.Steel }, 56).Pinned(Pin.Center),
                Icon("plus", 28).Pinned(Pin.BottomRight, -4, 4)
            )
            .Sized(84, 96)
            .With(new Image { Color = Palette.Track, Corners = 18 })
            .ActiveWhile(view.HasManager.Negate());
        var speciality = Icon(new Image().Shows(view.Speciality), 28)
            .Pinned(Pin.TopLeft, 4, -4)
            .ActiveWhile(view.ShowsSpeciality);
        var notification = Icon("inline/Attention", 26)
            .Pinned(Pin.TopRight, -2, -2)
            .ActiveWhile(view.ShowsNotification);
        var card = Overlay(portrait, silhouette, speciality, notification).Sized(84, 96).With(view._colours);
        // Only the card takes taps; the amount is a separate text beneath it.
        var tile = Column(
                Tappable(view.Button.InteractableWhile(view.CanTap), card),
                Text(new Label().Shows(view.Amount), TextStyle.Value)
            )
            .Spaced(4)
            .Hug()
            .With(view);
        // Greyed is a plain property, so it is set by a subscription instead of being bound like
        // the pictures and texts.
        view.Bind(() => view.IsGrey.Subscribe(grey => view._colours.Greyed = grey));
        return view;
    }

    /// <summary>Back in the pool, it stops following the slot it showed.</summary>
    public void DespawnView() => ResetView();

    /// <summary>
    /// These values must match the defaults above. Were HasManager left false by an empty
    /// requirement, a candidate reusing the tile would show the silhouette. Rarity is not reset, as
    /// both controllers name it at every use.
    /// </summary>
    public void ResetView()
    {
        Manager.Is(null);
        Speciality.Is(null);
        ShowsSpeciality.Is(false);
        Amount.Is("");
        ShowsNotification.Is(false);
        HasManager.Is(true);
        IsGrey.Is(false);
        CanTap.Is(true);
    }
}
