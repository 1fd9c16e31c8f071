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
    public ScaleAnimationView AnimationView { get; private set; } = null!;

    public bool ShowBorder
    {
        set => _border.IsActive = value;
    }

    public Vector2 Size
    {
        set
        {
            (Widget.MinWidth, Widget.MinHeight) = (value.X, value.Y);
            RewardIcon.Widget.Sized(value.Y / 2, value.Y / 2);
        }
    }

    public static QuestRewardDisplayView Build()
    {
        var view = new QuestRewardDisplayView();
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
        card.Spaced(0).Padded(12, 8).Aligned(vertical: Align.Center).With(view, view.AnimationView);
        return view;
    }

    public void DespawnView()
    {
        AnimationView.StopAnimation();
        Node.LocalScale = Vector3.One;
    }
}
