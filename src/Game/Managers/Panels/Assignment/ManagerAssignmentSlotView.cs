/*
 * Builds the tappable tile for one assignment slot and exposes the bindings its controller fills.
 * Build stacks the layers for an open slot, a locked slot and a manager's card, and the bindings
 * switch them on and off. Since tiles are pooled, the widget tree is built once and depends on
 * those bindings alone, never on a particular slot.
 */
using CountingHouse.Game.Managers.Assignment;
using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>One post of an assignment area: locked, empty, or the card of whoever works there.</summary>
public sealed class ManagerAssignmentSlotView : Component
{
    public static readonly Vector2 Size = new(112, 148);
    /// <summary>
    /// Used twice and must agree: it pads the tile's content and is taken off both sides of the
    /// card's width, 112 - 2 * 4 = 104.
    /// </summary>
    private const float Inset = 4;

    public ReactiveButton Button { get; } = new();
    public Widget CardParent { get; } = new("Card");
    /// <summary>
    /// The card takes no taps itself, so that they reach the slot's button around it.
    /// </summary>
    public ManagerCardView Card { get; } =
        ManagerCardTemplates.Build(
            new()
            {
                IsTappable = false,
                ShowsWorking = false,
                Width = Size.X - 2 * Inset,
            }
        );
    public Widget LockedParent { get; } = new("Locked");
    public Widget UnlockedParent { get; } = new("Unlocked");
    public Widget NotificationParent { get; } = new("Notification");

    // Pooled: the slot's controller names the sources, and a later slot replaces them.
    public Bound<string> UnlockingLevelText { get; } = new("");
    public Bound<Sprite?> SpecialityIcon { get; } = new(null);
    /// <summary>
    /// Starts as false, so a tile counts as open until a controller names the source.
    /// </summary>
    public Bound<bool> IsLocked { get; } = new(false);
    public Bound<IManagerModel?> Manager { get; } = new(null);
    public Bound<bool> IsNotified { get; } = new(false);

    /// <summary>For tutorial steps that look for a slot.</summary>
    public ManagerAssignmentArea Area { get; set; }

    /// <inheritdoc cref="Area"/>
    public int Id { get; set; }

    public static ManagerAssignmentSlotView Build()
    {
        var view = new ManagerAssignmentSlotView();
        var isEmpty = view.Manager.Select(manager => manager is null);
        // Disabling the button does not silence it: taps on a locked tile still come out as
        // non-interactable clicks, which the controller answers.
        view.Button.InteractableWhile(view.IsLocked.Negate());
        var empty = Column(Icon(view.SpecialityIcon, 56), IconBadge("plus", Tone.Confirm, 30))
            .Spaced(8)
            .ActiveWhile(isEmpty);
        // The plus sign needs both conditions: its own layer wants no manager, and the parent
        // around it wants the slot unlocked.
        var unlocked = Slot(view.UnlockedParent, Overlay(empty)).ActiveWhile(view.IsLocked.Negate());
        var locked = Slot(
                view.LockedParent,
                Column(Icon("lock", 40), Row(Icon("reputation", 24), Value(view.UnlockingLevelText)).Spaced(4))
                    .Spaced(8)
            )
            .ActiveWhile(view.IsLocked);
        // The card sits beside the unlocked layer, not inside it, so its visibility depends on the
        // manager alone.
        var card = ManagerCards.Embed(view.CardParent, view.Card, view.Manager);
        var notification = Slot(view.NotificationParent, Badge("!")).ActiveWhile(view.IsNotified);
        // The notification is held outside the padded well, which lets it overhang the corner by
        // 6. The finished widget is not returned; the last call ties it to the view, which is what
        // the pool hands out.
        Tappable(view.Button, Well(Overlay(unlocked, locked, card).Stretched()).Padded(Inset))
            .Sized(Size.X, Size.Y)
            .Holding(notification.Pinned(Pin.TopRight, -6, -6))
            .ArrowAnchor(ArrowLocation.ManagerAssignmentSlotButton, view)
            .With(view);
        return view;
    }
}
