/*
 * Lays out the level-up screen and gives its controller the labels, flags, button and effects to
 * drive. Template stacks the emblem with its headline, the reward section, the request to tap and
 * a button over everything. It also builds the animation from the same widgets that it places in
 * the layout, so a widget swapped in one place must be swapped in the other. The two Bound flags
 * switch the reward section and the request on and off.
 */
using CountingHouse.App.Animation.Modular;
using CountingHouse.Game.CoreLoop.Reputation.Cards;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.CoreLoop.Reputation.LevelUp;

public sealed class ReputationLevelUpPanelView : PanelView
{
    /// <summary>
    /// The size at which the card comes to rest. The row that holds it is made taller by the same
    /// factor.
    /// </summary>
    private const float CardScale = 1.25f;
    /// <summary>
    /// Used for the headline itself, for the gap kept free above the emblem and for the shift that
    /// lifts the headline into that gap. Change them together.
    /// </summary>
    private const float HeadlineHeight = 52;

    public Label Level { get; } = new();
    public Widget TapToContinue { get; } = new();

    /// <summary>Asks for the tap once the animation has shown everything.</summary>
    public Bound<bool> ShowsTapToContinue { get; } = new(false);

    /// <summary>The new customer's heading and card, for a level that brings one.</summary>
    public Bound<bool> HasRewards { get; } = new(false);

    /// <summary>The whole screen.</summary>
    public ReactiveButton CloseButton { get; } = new();
    public CustomerCardView Card { get; } = CustomerCardView.Build();

    /// <summary>The header and the room for the card.</summary>
    public Widget Rewards { get; } = new();
    public Confetti Confetti { get; } = new();
    /// <summary>
    /// Looked up in the node tree at each access, so it relies on Template having attached the
    /// animation to the emblem. Inactive nodes are searched too, so that a hidden panel still finds
    /// it.
    /// </summary>
    public ReputationLevelUpPanelAnimationView LevelUpAnimation =>
        Node.FindInChildren<ReputationLevelUpPanelAnimationView>(includeInactive: true)!;

    public static PanelFrame Template(ReputationLevelUpPanelView view)
    {
        var rotunda = Sunburst("star", 200);
        var level = Text(view.Level, TextStyle.BigValue with { Size = 64 }).Sized(110, 80).Pinned(Pin.Center, y: -10);
        // Listed from left to right, which is also the order in which they pop.
        Widget[] stars = [Star(-128, 44), Star(-76, 108), Star(76, 108), Star(128, 44)];
        var front = Overlay((Widget)view.Card.Node);
        // The back comes first in the overlay, so the customer's face lies over it.
        var card = Overlay(CardBack(), front).Sized(150, CustomerCardView.Height);

        // The card grows to 1.45 and settles at 1.25. The two scaling steps, 0.3 and 0.15 seconds,
        // add up to the 0.45 of the full turn.
        var flip = new CardRotationAnimationConfig(
            CardScale + 0.2f,
            CardScale,
            ScaleDuration: 0.3f,
            ScaleBackDuration: 0.15f,
            new Vector3(0, 360, 0),
            RotationDuration: 0.45f
        );
        var animation = new ReputationLevelUpPanelAnimationView(
            Pop(rotunda, 0.3f),
            Pop(level, 0.2f),
            [.. stars.Select(star => Pop(star, 0.2f))],
            card.AddComponent(new CardRotationAnimationView(card, front, flip)),
            new(StarOffsetDuration: 0.06f)
        );

        // It hangs in the gap above the emblem, so that it is drawn over the rays.
        var headline = Text(Term(LocaKeys.ReputationLevelUp), TextStyle.Display)
            .Tall(HeadlineHeight)
            .Docked(Pin.Top, y: HeadlineHeight + Margin);
        var emblem = Overlay([
            rotunda,
            headline,
            level,
            .. stars,
            new Widget("Confetti").Stretched().With(view.Confetti),
        ]);
        // The button comes last so that it lies over the rest. Its image is fully transparent but
        // still a raycast target, which is what lets a tap anywhere on the screen reach it.
        return Stage(
            Gap(HeadlineHeight),
            emblem.Tall(280).With(animation),
            view.Rewards.ActiveWhile(view.HasRewards)
                .AsColumn(
                    Text(Term(LocaKeys.ReputationNewCustomer), TextStyle.Title),
                    Row(card).Tall(CustomerCardView.Height * CardScale + 40)
                ),
            Row(
                    Slot(
                        view.TapToContinue.ActiveWhile(view.ShowsTapToContinue),
                        Text(Term(LocaKeys.TapToContinue), TextStyle.Button)
                    )
                )
                .Tall(44),
            new Widget("Continue")
                .Stretched()
                .With(view.CloseButton, new Image { Color = Color.Clear, RaycastTarget = true })
        ) with
        {
            Layer = Layers.LevelUpPanel,
        };
    }

    private static Widget CardBack() =>
        Row(Icon("reputation", 84))
            .With(
                new Image
                {
                    Gradient = Tone.Plum.Face,
                    Corners = 18,
                    Shadows = [new(Palette.Gold, Spread: 2)],
                }
            );

    private static Widget Star(float x, float y) => Icon("star", 44).Pinned(Pin.Center, x, y);

    /// <summary>
    /// Adds the animation to the widget it scales. OutBack overshoots the full size a little before
    /// settling on it.
    /// </summary>
    private static ScaleAnimationView Pop(Widget target, float seconds) =>
        target.AddComponent(new ScaleAnimationView(target, new(seconds, ScaleStart: 0, ScaleEnd: 1, Ease.OutBack)));
}
