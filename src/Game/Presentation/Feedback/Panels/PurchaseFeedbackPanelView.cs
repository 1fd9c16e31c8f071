using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels;

/// <summary>Every line of a reward at once, one tile each.</summary>
public sealed class PurchaseFeedbackPanelView : PanelView
{
    public Widget ItemContainer { get; } = new("Items");
    public ReactiveButton Continue { get; } = new();
    public AnimationView ContinueTextAnimation { get; private set; } = null!;

    public static PanelFrame Template(PurchaseFeedbackPanelView view)
    {
        var title = Text(Term(LocaKeys.Success), TextStyle.Celebration);
        var confetti = new Confetti();
        var hint = new WidgetGroup();
        view.ContinueTextAnimation = new AnimationView(
            Step.Sound(SoundEffectId.RewardClaimed),
            Step.Call(confetti.Play),
            Step.Scale(title, 0.2f, 1, 0.3f, Ease.OutBack),
            Step.Scale(view.ItemContainer, 0.6f, 1, 0.3f, Ease.OutBack).Joined()
        );
        return Stage(
            title.With(view.ContinueTextAnimation, confetti),
            Text(Term(LocaKeys.YouReceived), TextStyle.Title),
            view.ItemContainer.AsGrid(3).Spaced(12),
            Text(Term(LocaKeys.TapToContinue), TextStyle.Button)
                .With(hint, new CanvasGroupFadeInOutTweenView(hint) { FadeOutEndValue = 0.65f })
        ) with
        {
            Backdrop = view.Continue,
        };
    }
}

/// <summary>One line of a reward: its picture and how many.</summary>
public sealed class PurchaseFeedbackShopItemView : Component
{
    public Image Icon { get; } = new();
    public Label Amount { get; } = new();

    public static PurchaseFeedbackShopItemView Build()
    {
        var view = new PurchaseFeedbackShopItemView();
        Card(Tone.Reward, Icon(view.Icon, 96), Text(view.Amount, TextStyle.Value)).Sized(140, 160).With(view);
        return view;
    }
}
