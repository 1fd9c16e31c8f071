using CountingHouse.Game.Managers.Panels.Cards;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Managers.Panels.Assignment;

/// <summary>A manager offered for a slot: green when it already works there, with where it works otherwise.</summary>
public sealed class ManagerAssignmentCardView : Component
{
    public Widget Root { get; private set; } = null!;
    public Widget CardParent { get; } = new("Card");
    public ManagerCardView Card { get; } =
        ManagerCardTemplates.Build(
            // The corner where a card marks what it can do is where this one says where the manager works.
            new() { ShowsWorking = false, ShowsNotifications = false }
        );
    public Image BorderImage { get; } = new() { Corners = 20 };
    public Widget AssignedBadge { get; } = new("Assigned");
    public Widget WorkingContainer { get; } = new("Working");

    // The card is lent to one slot after another: each names its sources anew.
    public Bound<IManagerModel?> Manager { get; } = new(null);
    public Bound<bool> IsAssignedHere { get; } = new(false);
    public Bound<bool> IsWorking { get; } = new(false);
    public Bound<Sprite?> WorkingAreaIcon { get; } = new(null);
    public Bound<Color> BorderColor { get; } = new();

    public static ManagerAssignmentCardView Build()
    {
        var view = new ManagerAssignmentCardView();
        view.BorderImage.Colored(view.BorderColor);
        var assigned = Slot(view.AssignedBadge, IconBadge("check", Tone.Confirm, 34)).ActiveWhile(view.IsAssignedHere);
        var working = Slot(
                view.WorkingContainer,
                Row(Icon(view.WorkingAreaIcon, 26))
                    .Sized(34, 34)
                    .With(new Image { Color = Palette.Navy, Corners = Corners.Round })
            )
            .ActiveWhile(view.IsWorking);
        var card = ManagerCards.Embed(view.CardParent, view.Card, view.Manager);
        view.Root = Row(card)
            .Padded(5)
            .With(view.BorderImage)
            .Holding(assigned.Pinned(Pin.TopRight, -6, -6), working.Pinned(Pin.TopRight, -6, -6))
            .ArrowAnchor(ArrowLocation.ManagerAssignmentCard, view)
            .ActiveWhile(view.Manager.Select(manager => manager is not null))
            .With(view);
        return view;
    }
}
