/*
 * Builds the widget tree of one pooled bubble and binds it to values that a controller sets. The
 * controller writes to those values, the button and the timer view, and leaves the widgets alone.
 * ResetView puts the bound values back to empty, so that the next offer does not start with the
 * last one's look.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.Game.Shop.Offers.Decorations;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Shop.Bubbles;

/// <summary>One offer's bubble: its picture, a discount marker and its timer. Pooled; hidden until its picture has come.</summary>
public sealed class ShopPackageBubbleView : Component, IPooledView
{
    public const float Diameter = 76;

    public Bound<Sprite?> Icon { get; } = new(null);
    public ReactiveButton Button { get; } = new();
    public ShopTimerView TimerView { get; } = new();
    public Bound<bool> ShowDiscount { get; } = new(false);
    public Bound<string> Discount { get; } = new("");

    /// <summary>A bubble shows only once its picture has come.</summary>
    public Bound<bool> IsVisible { get; } = new(false);

    public static ShopPackageBubbleView Build()
    {
        var view = new ShopPackageBubbleView();
        view.ActiveWhile(view.IsVisible);
        var picture = Icon(new Image().Shows(view.Icon), Diameter * 0.8f);
        // The rocking starts by itself and repeats with a pause for ever, so the controller has no
        // part in it.
        picture.AddComponent(
            new AnimationView(Step.Rock(picture, 8, 0.7f), Step.Wait(3f)) { PlayOnStart = true, Loops = Tween.Forever }
        );
        var disc = Overlay(picture.Pinned(Pin.Center))
            .Sized(Diameter, Diameter)
            .With(new Image { Color = Palette.Paper, Corners = Corners.Round });
        var discount = Theme.Pieces.Badge(view.Discount).Pinned(Pin.TopRight, 2, 2).ActiveWhile(view.ShowDiscount);
        // The timer is shifted by 10 from the disc's bottom edge; the root is 10 taller than the
        // disc, 86 in all, to leave it room.
        var timer = view.TimerView.Build().Pinned(Pin.Bottom, 0, -10);
        new Widget("OfferBubble")
            .Sized(Diameter, Diameter + 10)
            .Holding(Tappable(view.Button, Overlay(disc, discount, timer).Sized(Diameter, Diameter)).Pinned(Pin.Top))
            .With(view);
        // The pool deals in views, so the component is returned and not the root widget that
        // carries it.
        return view;
    }

    /// <summary>
    /// Covers the bound values only. The click subscription is released by the controller's
    /// lifecycle, which was also given to the timer.
    /// </summary>
    public void ResetView()
    {
        IsVisible.Is(false);
        Icon.Is(null);
        ShowDiscount.Is(false);
        Discount.Is("");
    }
}
