/*
 * Builds a customer card from two sides laid over each other, one unlocked and one locked, with a
 * gold rim and a chip on top for a level-up. Build makes the widgets, hands the sides to the
 * container lists and binds what depends on the view alone; the controller supplies the values
 * afterwards. Side gives both sides the same layout.
 */
using CountingHouse.Game.Presentation.AreaUpgrade.Visuals;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation.Cards;

/// <summary>A kind of customer and what it pays; while locked, its silhouette and the level that brings it.</summary>
public sealed class CustomerCardView : BaseCardView
{
    public const float Height = 178;
    private const float PortraitSize = 120;

    /// <summary>
    /// Tinted black at 0.3 alpha, so the customer's sprite shows only as a shadow.
    /// </summary>
    public Image Silhouette { get; } = new() { Color = Color.Black.WithAlpha(0.3f) };

    public List<Node> LevelUpObjects { get; } = [];

    /// <summary>Shows every level-up object.</summary>
    public Bound<bool> LeveledUp { get; } = new();
    public Label Requirement { get; } = new();

    public static CustomerCardView Build()
    {
        var view = new CustomerCardView();
        var unlocked = Side(
            view.CharacterImage,
            Palette.Mint,
            Capsule(Text(view.ValueText, TextStyle.SmallButton)).Padded(8, 0)
        );
        var locked = Side(
                view.Silhouette,
                Palette.Track,
                Row(
                        Icon("star", 26),
                        Text(Term(LocaKeys.Level), TextStyle.Label),
                        Text(view.Requirement, TextStyle.Label)
                    )
                    .Spaced(4)
            )
            .Holding(Icon("lock", 32).Pinned(Pin.TopRight, -4, -4));
        // The negative stretch takes the rim past the edges of the overlay, so it frames the
        // card's content.
        var rim = new Widget("Rim")
            .Stretched(-10)
            .With(
                new Image
                {
                    Color = Palette.Gold,
                    Corners = 20,
                    Outline = 5,
                }
            );
        var chip = Chip(Term(LocaKeys.New), Tone.Danger).Pinned(Pin.Top, y: 20);

        view.UnlockedContainers.Add(unlocked);
        view.LockedContainers.Add(locked);
        // Has to come before the ForEach below, which binds only the nodes in the list at that
        // moment; one added later would not follow LeveledUp.
        view.LevelUpObjects.AddRange(rim, chip);
        Card(Overlay(unlocked, locked, rim, chip).FlexTall()).Padded(8).Tall(Height).With(view);
        view.PlaceState();
        // The controller sets CharacterSprite alone, and this carries it to the locked side.
        view.Silhouette.Shows(view.CharacterSprite);
        view.LevelUpObjects.ForEach(node => node.ActiveWhile(view.LeveledUp));
        return view;

        // Figure size and caption height are fixed here for both, so the card keeps its layout
        // when it unlocks.
        static Widget Side(Image figure, Color ground, Widget caption) =>
            Column(Row(Icon(figure, PortraitSize)).With(new Image { Color = ground, Corners = 12 }), caption.Tall(36))
                .Spaced(6);
    }
}
