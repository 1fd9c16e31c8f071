/*
 * Lays out a manager card once in Build and lets its content change through bound values, so that
 * a pooled view can be filled again without being rebuilt. The item controller sets the values on
 * each spawn and later plays RevealAnimation, which fades the whole tile in through the _face
 * group. DespawnView goes through ResetView, which hides the tile and clears its texts and sprites
 * before the next use.
 */
using CountingHouse.App.Animation.Sequences;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Feedback.Panels.ManagerCards;

/// <summary>One drawn manager, face down until the reveal turns it; pooled, so each use names new sources.</summary>
public sealed class ManagerCardFeedbackItemView : Component, IPooledView, IDespawnedView
{
    /// <summary>Three stand side by side on the narrowest screen.</summary>
    public const float CardWidth = 150;

    private const float PortraitHeight = 152;

    /// <summary>
    /// Its alpha covers the whole tile, with the name, rarity and boost as well as the card; the
    /// reveal raises it to 1 and ResetView puts it back to 0.
    /// </summary>
    private readonly WidgetGroup _face = new();

    public ManagerPortrait Portrait { get; } = new();
    public Bound<Sprite?> Character { get; } = new(null);
    public Bound<Sprite?> SpecialityIcon { get; } = new(null);
    public Bound<Gradient> BackgroundGradient { get; } = new();
    public Bound<Gradient> HighlightGradient { get; } = new();
    public Bound<bool> ShowRarityForeground { get; } = new(false);
    public Bound<string> Amount { get; } = new("");
    public Bound<string> ManagerName { get; } = new("");
    public Bound<string> SpecialityName { get; } = new("");

    /// <summary>What the manager adds to the area that they work in.</summary>
    public Bound<string> Boost { get; } = new("");

    /// <summary>The rim and the chip take the rarity's tone.</summary>
    public Bound<Tone> RarityTone { get; } = new(Tone.Navigate);
    public Bound<string> RarityName { get; } = new("");
    /// <summary>
    /// Null until Build assigns it, so a view has to be made through Build and not with new alone.
    /// </summary>
    public AnimationView RevealAnimation { get; private set; } = null!;

    public static ManagerCardFeedbackItemView Build()
    {
        var view = new ManagerCardFeedbackItemView();
        view.Portrait.Picture.Shows(view.Character);
        view.Portrait.Shows(view.BackgroundGradient.CombineLatest(view.HighlightGradient));
        // The portrait gives up a rim's width at left and right, and the card below adds one at
        // top and bottom. With a rim of w, a portrait of 150 - 2w by 152 sits centred in a card of
        // 150 by 152 + 2w, so w shows on every side.
        var portrait = view.Portrait.Build(CardWidth - 2 * Rarities.RimWidth, PortraitHeight);
        var speciality = Icon(new Image().Shows(view.SpecialityIcon), 34).Pinned(Pin.TopLeft, 6, -6);
        var amount = Capsule(Text(new Label().Shows(view.Amount), TextStyle.LightValue))
            .Padded(10, 0)
            .Tall(30)
            .Hug()
            .Pinned(Pin.BottomRight, -6, 6);
        var rim = new Image { Corners = 22 }.Shaded(view.RarityTone.Select(tone => tone.Face));
        var card = Overlay(portrait.Pinned(Pin.Center), speciality, amount)
            .Sized(CardWidth, PortraitHeight + 2 * Rarities.RimWidth)
            .With(rim);
        var chip = new Image { Corners = Corners.Round }.Shaded(view.RarityTone.Select(tone => tone.Face));
        var rarity = Row(Text(view.RarityName, TextStyle.Small))
            .Padded(12, 0)
            .Tall(26)
            .Hug()
            .With(chip)
            .ActiveWhile(view.ShowRarityForeground);
        // On a light card of its own: small grey words on the navy ground did not read.
        var adds = Card(
                Row(Icon(new Image().Shows(view.SpecialityIcon), 22), Text(view.SpecialityName, TextStyle.Label))
                    .Spaced(4),
                Row(Icon("effect-speed", 22), Text(view.Boost, TextStyle.Gain)).Spaced(4)
            )
            .Spaced(2)
            .Padded(8, 6)
            .Wide(CardWidth);
        var tile = Column(card, Text(view.ManagerName, TextStyle.Button).Wide(CardWidth), rarity, adds)
            .Spaced(6)
            .Hug()
            .With(view._face);
        // The scale is joined to the fade, so the card grows while the tile appears; the name,
        // rarity and boost only fade.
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
        // Set after the animation's reset, so the tile ends hidden whatever alpha that reset
        // leaves.
        _face.Alpha = 0;
        // The gradients, the tone and the foreground flag keep their last values here, as the item
        // controller sets them again on the next use.
        Character.Is(null);
        SpecialityIcon.Is(null);
        Amount.Is("");
        ManagerName.Is("");
        SpecialityName.Is("");
        Boost.Is("");
        RarityName.Is("");
    }

    public void DespawnView() => ResetView();
}
