using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

/// <summary>One drawn manager, face down until the reveal turns it; pooled, so each use names new sources.</summary>
public sealed class ManagerCardFeedbackItemView : Component, IPooledView, IDespawnedView
{
    private readonly WidgetGroup _face = new();

    public ManagerPortrait Portrait { get; } = new();
    public Bound<Sprite?> Character { get; } = new(null);
    public Bound<Sprite?> SpecialityIcon { get; } = new(null);
    public Bound<(Gradient, Gradient)> Gradients { get; } = new();
    public Bound<string> Amount { get; } = new("");
    public Bound<Color> RarityColor { get; } = new(Color.White);
    public Bound<string> RarityName { get; } = new("");
    public AnimationView RevealAnimation { get; private set; } = null!;

    public static ManagerCardFeedbackItemView Build()
    {
        var view = new ManagerCardFeedbackItemView();
        view.Portrait.Picture.Shows(view.Character);
        view.Portrait.Shows(view.Gradients);
        var portrait = view.Portrait.Build(120, 140);
        var speciality = Icon(new Image().Shows(view.SpecialityIcon), 32).Pinned(Pin.TopLeft, 4, -4);
        var amount = Text(new Label().Shows(view.Amount), TextStyle.Value).Pinned(Pin.BottomRight, -6, 4);
        var card = Overlay(portrait, speciality, amount).Sized(120, 140);
        var rarity = Text(new Label().Shows(view.RarityName).Colored(view.RarityColor), TextStyle.Title);
        var tile = Column(card, rarity).Spaced(6).Hug().With(view._face);
        view.RevealAnimation = new AnimationView(
            Step.Sound(SoundEffectId.RewardClaimed),
            Step.Fade(view._face, 0, 1, 0.2f),
            Step.Scale(card, 0.2f, 1, 0.35f, Ease.OutBack).Joined()
        );
        tile.With(view, view.RevealAnimation);
        return view;
    }

    /// <summary>Face down again, so a new show starts hidden.</summary>
    public void ResetView()
    {
        RevealAnimation.ResetAnimation();
        _face.Alpha = 0;
        Character.Is(null);
        SpecialityIcon.Is(null);
        Amount.Is("");
        RarityName.Is("");
    }

    public void DespawnView() => ResetView();
}
