/*
 * Holds the parts of one seat and builds them into a tappable widget. The manager's card and the
 * empty place with its plus sign share the same spot, and `HasManager` decides which of the two is
 * active. `Build` ties the images and the label to the `Bound` properties, and the display
 * controller then only names sources for those, picks the card's manager and listens to `Button`.
 */
using CountingHouse.Game.Managers.Panels.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.BusinessMode.MiniGame.Panels;

/// <summary>One slot of the audit: its bonus speciality, and the manager in it or a place for one.</summary>
public sealed class BusinessModeMiniGameManagerDisplayView : Component
{
    /// <summary>
    /// Not tappable itself, since a tap anywhere on the seat belongs to `Button`. The width of 96
    /// is that of the empty place, so the seat keeps its width when a manager comes or goes.
    /// </summary>
    public ManagerCardView ManagerCardView { get; } =
        ManagerCardTemplates.Build(
            new()
            {
                IsTappable = false,
                ShowsNotifications = false,
                ShowsWorking = false,
                // The seat's own speciality is what the slot shows.
                ShowsSpeciality = false,
                Width = 96,
            }
        );
    public ReactiveButton Button { get; } = new();
    /// <summary>
    /// False until a source is named, so a new seat starts out empty.
    /// </summary>
    public Bound<bool> HasManager { get; } = new(false);
    /// <summary>
    /// The radius of 22 is the background's 18 plus the 4 of padding between the two, which keeps
    /// their curves parallel.
    /// </summary>
    public Image BorderImage { get; } = new() { Corners = 22 };
    public Image BackgroundImage { get; } = new() { Corners = 18 };
    public Image BonusSpecialityImage { get; } = new();
    public Label EfficiencyText { get; } = new();

    // A display serves a new slot at each opening, and each names its sources again.
    public Bound<Sprite?> BonusSpeciality { get; } = new();
    public Bound<Color> BackgroundColor { get; } = new();
    public Bound<Color> BorderColor { get; } = new();
    public Bound<string> Efficiency { get; } = new();
    public Bound<Color> EfficiencyColor { get; } = new();

    public static Widget Build(BusinessModeMiniGameManagerDisplayView view)
    {
        view.BonusSpecialityImage.Shows(view.BonusSpeciality);
        view.BackgroundImage.Colored(view.BackgroundColor);
        view.BorderImage.Colored(view.BorderColor);
        view.EfficiencyText.Shows(view.Efficiency).Colored(view.EfficiencyColor);
        var empty = Overlay(
                Icon(new Image { Sprite = Sprite.Named("managers"), Color = Palette.Steel }, 56).Pinned(Pin.Center),
                Icon("plus", 28).Pinned(Pin.BottomRight, -4, 4)
            )
            .Sized(96, 136)
            .ActiveWhile(view.HasManager.Negate());
        // The visibility sits on a widget of its own and not on the card's node.
        var card = Slot(new Widget("Manager").ActiveWhile(view.HasManager), (Widget)view.ManagerCardView.Node);
        // The padding of 4 leaves the border image in sight as a rim around the background.
        var seat = Row(Overlay(card, empty).With(view.BackgroundImage)).Padded(4).With(view.BorderImage);
        var face = Column(
                Overlay(seat, Icon(view.BonusSpecialityImage, 30).Pinned(Pin.TopRight, 0, -8)),
                Capsule(Icon("business", 20), Text(view.EfficiencyText, TextStyle.Value))
            )
            .Spaced(4)
            .Hug();
        return Tappable(view.Button, face).With(view);
    }
}
