/*
 * Draws a reward card with icon, amount, optional minutes caption and optional border. Build makes
 * the widgets and ties them to the Bound values once; QuestRewardDisplayController then only sets
 * those values at each spawn. DespawnView undoes what the animation may have left.
 */
using CountingHouse.App.Animation.Modular;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Quests.Rewards;

public sealed class QuestRewardDisplayView : WidgetComponent, IDespawnedView
{
    private readonly Widget _border = new("Border");

    public Image RewardIcon { get; } = new();
    public Image Background { get; } = new();
    public Label RewardAmount { get; } = new();

    /// <summary>Explains an amount that counts minutes.</summary>
    public Widget MinutesCaption { get; } = Caption(Term(LocaKeys.QuestRewardMinutes));
    /// <summary>
    /// Null until Build has made the card that it scales.
    /// </summary>
    public ScaleAnimationView AnimationView { get; private set; } = null!;

    // A pooled card shows one reward after another: each spawn names every value again.
    public Bound<Sprite?> Icon { get; } = new();
    public Bound<string> Amount { get; } = new();
    public Bound<bool> CountsMinutes { get; } = new();
    public Bound<bool> ShowBorder { get; } = new();
    public Bound<Color> BackgroundColor { get; } = new();
    public Bound<Vector2> Size { get; } = new();

    public static QuestRewardDisplayView Build()
    {
        var view = new QuestRewardDisplayView();
        view.RewardIcon.Shows(view.Icon);
        view.RewardAmount.Shows(view.Amount);
        view.MinutesCaption.ActiveWhile(view.CountsMinutes);
        view._border.ActiveWhile(view.ShowBorder);
        view.Background.Colored(view.BackgroundColor);
        // Size goes through Resize because it affects both the card and its icon.
        view.Bind(() => view.Size.Subscribe(view.Resize));
        var border = view
            ._border.Stretched()
            .With(
                new Image
                {
                    Color = Palette.Gold,
                    Corners = 18,
                    Outline = 2,
                }
            );
        var card = Card(
            view.Background,
            Row(Icon(view.RewardIcon, 48)),
            Text(view.RewardAmount, TextStyle.Heading),
            view.MinutesCaption,
            border
        );
        view.AnimationView = new ScaleAnimationView(
            card,
            new(Duration: 0.35f, ScaleStart: 0, ScaleEnd: 1, Ease.OutBack)
        );
        // Attaches the view to the card, which Resize and DespawnView then act on.
        card.Spaced(0).Padded(12, 8).Aligned(vertical: Align.Center).With(view, view.AnimationView);
        return view;
    }

    private void Resize(Vector2 size)
    {
        (Widget.MinWidth, Widget.MinHeight) = (size.X, size.Y);
        // Half the card's height, whatever its width: 120 by 100 gives a 50 by 50 icon.
        RewardIcon.Widget.Sized(size.Y / 2, size.Y / 2);
    }

    public void DespawnView()
    {
        // The animation starts at scale 0, so a card returned midway would be too small for a use
        // that does not animate it. Stopping comes first, or the animation could change the scale
        // again after the reset.
        AnimationView.StopAnimation();
        Node.LocalScale = Vector3.One;
    }
}
