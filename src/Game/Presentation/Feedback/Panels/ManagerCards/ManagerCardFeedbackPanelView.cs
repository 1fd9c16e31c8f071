using CountingHouse.App.Animation.Loops;
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using CountingHouse.Game.Managers;
using CountingHouse.Game.Shop.Offers.Purchase;
using CountingHouse.Game.Tutorials.Arrow;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

/// <summary>A chest that a tap opens, a burst in the first card's rarity, then the cards it held.</summary>
public sealed class ManagerCardFeedbackPanelView : PanelView, IRewardPanelView
{
    private readonly List<ManagerCardAnimationMapping> _cardAnimations = [];
    private Dictionary<ManagerRarity, AnimationView>? _cardAnimationsByRarity;

    public Widget ItemContainer { get; private set; } = null!;
    public ReactiveButton AnimationButton { get; } = new();
    public ReactiveButton CloseButton { get; } = new();
    public ReactiveButton BackgroundButton { get; } = new();
    public ReactiveButton PremiumCurrencySectionButton { get; } = new();
    public ShopPurchaseButtonView PurchaseButtonView { get; } = ShopPurchaseButtonView.InConfirmation();
    public Label Description { get; } = new();
    public Label Price { get; } = new();
    public Bound<Color> PriceColor { get; } = new(Color.White);
    public Bound<Color> OpenTextColor { get; } = new(Color.White);
    public Image ChestIconClosed { get; } = new();
    public Image ChestIconOpen { get; } = new();
    public Bound<bool> ShowPurchaseButton { get; } = new(false);
    public Bound<bool> ShowsCurrencySection { get; } = new(false);
    public Bound<bool> IsChestClosed { get; } = new(true);

    /// <summary>A tutorial that lets a tap through to another control only has no hint ask for one on the chest.</summary>
    public Bound<bool> ChestTakesTaps { get; } = new(true);

    /// <summary>The words name what the chest held, so they wait for the cards.</summary>
    public Bound<bool> IsRevealed { get; } = new(false);
    public AnimationView ChestAnimation { get; private set; } = null!;

    public AnimationView GetCardAnimation(ManagerRarity rarity) =>
        (_cardAnimationsByRarity ??= _cardAnimations.ToDictionary(m => m.Rarity, m => m.Animation))[rarity];

    /// <summary>Back to a closed chest and hidden cards.</summary>
    public void ResetChest()
    {
        foreach (var (_, animation) in _cardAnimations)
        {
            animation.StopAnimation();
            animation.ResetAnimation();
        }
        ChestAnimation.StopAnimation();
        ChestAnimation.ResetAnimation();
    }

    public static PanelFrame Template(ManagerCardFeedbackPanelView view)
    {
        var closed = Icon(view.ChestIconClosed, 220).Pinned(Pin.Center);
        var open = Icon(view.ChestIconOpen, 220).Pinned(Pin.Center);
        var bursts = Enum.GetValues<ManagerRarity>()
            .Select(rarity => (rarity, halo: Halo(400, Rarities.Of(rarity).Color.WithAlpha(0.6f)).Pinned(Pin.Center)))
            .ToArray();
        var confetti = new Confetti();
        // A tap anywhere opens the briefcase.
        var tap = new Widget("Tap")
            .Stretched(new Insets(-1000, -1000))
            .With(view.AnimationButton, new Image { Color = Color.Clear, RaycastTarget = true });
        var chest = Overlay([tap, .. bursts.Select(b => b.halo), closed, open]).Stretched().With(confetti);
        // A pool of light that the briefcase stands in.
        var spotlight = Overlay(chest)
            .Sized(280, 250)
            .With(new Image { Color = Palette.Sky.WithAlpha(0.1f), Corners = Corners.Round });
        view.ChestAnimation = new AnimationView(Step.Rock(closed, 5, 0.9f, vibrato: 4)) { Loops = -1 };
        foreach (var (rarity, halo) in bursts)
            view._cardAnimations.Add(
                new(
                    rarity,
                    new AnimationView(
                        Step.Sound(SoundEffectId.RewardClaimed),
                        Step.Hide(closed),
                        Step.Show(open),
                        Step.Show(halo),
                        Step.Call(confetti.Play),
                        Step.Scale(open, 0.6f, 1.1f, 0.35f, Ease.OutBack),
                        Step.Scale(halo, 0.2f, 1, 0.45f, Ease.OutBack).Joined(),
                        Step.Scale(open, 1.1f, 1, 0.2f)
                    )
                )
            );
        // Before any burst plays, a reset leaves only the closed chest showing.
        foreach (var (_, halo) in bursts)
            halo.Inactive();
        open.Inactive();

        view.ItemContainer = Row().Spaced(12);
        var hint = new WidgetGroup();
        var openText = new Label { Text = Term(LocaKeys.Open) }.Colored(view.OpenTextColor);
        view.Price.Colored(view.PriceColor);
        // The words and the price on the button itself, as one thing to press.
        var face = Row(Text(openText, TextStyle.Button), Text(view.Price, TextStyle.Button)).Spaced(10);
        var buy = Row(
                Text(Term(LocaKeys.OpenAnother), TextStyle.Title).Flex(),
                view.PurchaseButtonView.Build(face: face).Hug(),
                SmallButton(view.PremiumCurrencySectionButton, Term(LocaKeys.GetMore), Tone.Navigate)
                    .ActiveWhile(view.ShowsCurrencySection)
            )
            .Spaced(12)
            .ActiveWhile(view.ShowPurchaseButton);
        // Faded rather than hidden, so that the chest stays where it is when the words appear.
        var said = new WidgetGroup { Alpha = 0 };
        said.Bind(() => view.IsRevealed.Subscribe(revealed => said.Alpha = revealed ? 1 : 0));
        return Stage(
            // Opaque, so that the screen it opened over does not show through the reveal.
            Backdrop(new Image { Gradient = Tone.Navy.Face, RaycastTarget = true }),
            Text(view.Description, TextStyle.Display)
                .Padded(8, 0)
                .With(said)
                .With([.. view._cardAnimations.Select(m => m.Animation), view.ChestAnimation]),
            Row(spotlight),
            view.ItemContainer,
            Text(Term(LocaKeys.TapToOpen), TextStyle.Button)
                .ActiveWhile(view.IsChestClosed.CombineLatest(view.ChestTakesTaps, (closed, takes) => closed && takes))
                .With(hint, new CanvasGroupFadeInOutTweenView(hint) { FadeOutEndValue = 0.65f }),
            // The offer to buy again stands above Collect, so a tutorial's arrow comes in from below.
            DarkCard(
                    buy,
                    Button(view.BackgroundButton, Term(LocaKeys.Collect), Tone.Reward)
                        .ArrowAnchor(ArrowLocation.CloseManagerGachaPanel, from: ArrowFrom.Below)
                )
                .Spaced(12)
                .Padded(12)
        ) with
        {
            CloseButton = view.CloseButton,
        };
    }
}

/// <summary>The animation that opens the chest for a card of that rarity.</summary>
public sealed record ManagerCardAnimationMapping(ManagerRarity Rarity, AnimationView Animation);
