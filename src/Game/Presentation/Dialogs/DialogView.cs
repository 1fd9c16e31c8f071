using CountingHouse.Game.Presentation.Hud;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Dialogs;

/// <summary>
/// Where the box stands: low over the main buttons, at the foot of the screen, or at the head of the screen below the
/// HUD's top row, whose cash counter stays in sight.
/// </summary>
public enum DialogPlace
{
    AboveButtons,
    Bottom,
    Top,
}

/// <summary>
/// How the speaker stands by his words: over them, full or small (at the head of the screen always small), or small
/// beside them, where the box must stay low.
/// </summary>
public enum DialogFigure
{
    Full,
    Small,
    Beside,
}

/// <summary>The box in which a speaker says a line. Speak through <see cref="IDialogPresenter"/>.</summary>
public sealed class DialogView : Component, ILateUpdatable
{
    /// <summary>The main buttons stay in sight below the box, as the speaker may be talking about them.</summary>
    private const float BottomClearance = 132;

    /// <summary>The shade rises only as far as the speaker, so that what he talks about stays bright.</summary>
    private const float ShadeHeight = 480;

    /// <summary>At the head of the screen the speaker stands smaller, so that the box reaches less far down.</summary>
    private static readonly Vector2 PortraitSize = new(170, 204);

    private static readonly Vector2 SmallPortraitSize = new(100, 120);

    /// <summary>Long enough for a panel that opened with the line to have popped in.</summary>
    private const float SettleSeconds = 0.35f;

    private const float LookEverySeconds = 0.1f;

    private readonly Widget _portraitRow = new("PortraitRow");
    private readonly Widget _seat = new("Seat");
    private readonly Widget _nameRow = new("NameRow");
    private readonly Widget _box = new("Box");
    private readonly WidgetGroup _boxGroup = new();
    private readonly Widget _shade = new("Shade");
    private Widget _portrait = null!;
    private float _settlingSeconds = float.MaxValue;
    private float _lookedAgoSeconds;
    private Tween? _entrance;
    private Tween? _hop;

    /// <summary>Covers the screen.</summary>
    public ReactiveButton ContinueButton { get; } = new();
    public Image Background { get; } = new() { Gradient = new(Palette.Ink.WithAlpha(0), Palette.Ink) };
    public WidgetGroup TextBubbleCanvasGroup { get; } = new();
    public Label TutorialText { get; } = new();
    public Image Speaker { get; } = new();
    public Bound<Sprite?> CharacterSprite { get; } = new();
    public Label CharacterNameText { get; } = new();
    public WidgetGroup SpeakerNameGroup { get; } = new();

    /// <summary>Where the portrait, the name and the bubble are drawn, in screen pixels.</summary>
    public Rect BoxOnScreen => _box.ScreenRect;

    public DialogPlace Place { get; private set; } = DialogPlace.AboveButtons;

    /// <summary>He stands smaller so as to leave in sight what his full height would hide; he is always in sight.</summary>
    public DialogFigure Figure { get; private set; }

    /// <summary>What the line on show speaks of, on screen: the box leaves it in sight wherever it can.</summary>
    public Func<IEnumerable<Rect>> Names { get; set; } = () => [];

    public DialogSide DialogSide
    {
        set
        {
            var side = value switch
            {
                DialogSide.Left => Align.Start,
                DialogSide.Center => Align.Center,
                DialogSide.Right => Align.End,
                _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
            };
            _portraitRow.Aligned(side).InvalidateLayout();
            _nameRow.Aligned(side).InvalidateLayout();
            // Beside the words there is no middle: only a line on the right seats him after them.
            _seat.SiblingIndex = value == DialogSide.Right ? 1 : 0;
        }
    }

    public static DialogView Template()
    {
        var view = new DialogView();
        view._portrait = Icon(view.Speaker.Shows(view.CharacterSprite), PortraitSize.X, PortraitSize.Y);
        var portrait = view._portraitRow.AsRow(view._portrait).Padded(Margin, 0);
        var name = view
            ._nameRow.AsRow(NamePlate(view.CharacterNameText).With(view.SpeakerNameGroup))
            .Padded(Margin + 20, 0);
        var words = Column(Text(view.TutorialText, TextStyle.Speech).Left().FlexTall(), Hint())
            .Spaced(4)
            .FlexTall()
            .Flex()
            .With(view.TextBubbleCanvasGroup);
        var seat = view._seat.AsRow().Sized(SmallPortraitSize.X, SmallPortraitSize.Y).Inactive();
        var bubble = Bubble(Row(seat, words).Spaced(12).FlexTall());

        // The bubble hides the foot of the portrait, so that a hop shows no gap.
        view._box.AsColumn(portrait, bubble.Holding(name.Docked(Pin.Top, y: 16))).Spaced(-14).With(view._boxGroup);
        return ScreenLayer(
                Layers.Dialog,
                view._shade.With(view.Background).Tall(ShadeHeight).Docked(Pin.Bottom),
                view._box.Docked(Pin.Bottom, Margin, BottomClearance),
                Backdrop(new Image { Color = Color.Clear, RaycastTarget = true })
                    .With(view.ContinueButton, new ButtonSoundComponent(view.ContinueButton))
            )
            .Named(nameof(DialogView))
            .Inactive()
            .AddComponent(view);
    }

    public void SetIsVisible(bool isVisible)
    {
        if (Node.IsActive == isVisible)
            return;
        Node.IsActive = isVisible;
        _entrance?.Kill();
        if (!isVisible)
            return;
        Enter(0);
        _entrance = Tween.Between(0, 1, 0.25f, Enter).Eased(Ease.OutBack).Unscaled().LinkedTo(Node);
    }

    /// <summary>A new line looks again for the place where the box hides the least of what it may be about.</summary>
    public void Settle()
    {
        (_settlingSeconds, _lookedAgoSeconds) = (0, 0);
        PlaceAway();
    }

    public void LateUpdate()
    {
        if (_settlingSeconds > SettleSeconds)
            return;
        _settlingSeconds += Time.UnscaledDelta;
        _lookedAgoSeconds += Time.UnscaledDelta;
        if (_lookedAgoSeconds < LookEverySeconds)
            return;
        _lookedAgoSeconds = 0;
        PlaceAway();
    }

    private void PlaceAway()
    {
        var (place, figure) = DialogPlacement.Choose(this, MoveTo);
        MoveTo(place, figure);
    }

    private void MoveTo(DialogPlace place, DialogFigure figure)
    {
        (Place, Figure) = (
            place,
            place == DialogPlace.Top && figure == DialogFigure.Full ? DialogFigure.Small : figure
        );
        var size = Figure == DialogFigure.Full ? PortraitSize : SmallPortraitSize;
        _portrait.Sized(size.X, size.Y);
        var isBeside = Figure == DialogFigure.Beside;
        _portrait.SetParent(isBeside ? _seat : _portraitRow);
        (_seat.IsActive, _portraitRow.IsActive) = (isBeside, !isBeside);
        if (place == DialogPlace.Top)
        {
            _box.Docked(Pin.Top, Margin, -HudTopRow.Height);
            _shade.Docked(Pin.Top);
            Background.Gradient = new(Palette.Ink, Palette.Ink.WithAlpha(0));
        }
        else
        {
            _box.Docked(Pin.Bottom, Margin, place == DialogPlace.Bottom ? Margin : BottomClearance);
            _shade.Docked(Pin.Bottom);
            Background.Gradient = new(Palette.Ink.WithAlpha(0), Palette.Ink);
        }
        _box.RebuildLayout();
    }

    /// <summary>The speaker gives a little bounce.</summary>
    public void Hop()
    {
        _hop?.Kill();
        _hop = Tween
            .Between(0, MathF.PI, 0.28f, angle => Speaker.Widget.Nudge = new Vector2(0, 10 * MathF.Sin(angle)))
            .Unscaled()
            .LinkedTo(Node);
    }

    private static Widget NamePlate(Label name) =>
        Row(Text(name, TextStyle.Button with { Outline = Tone.Navy.Outline }))
            .Padded(12, 0)
            .Sized(130, 36)
            .With(
                new Image
                {
                    Gradient = Tone.Navy.Face,
                    Corners = 14,
                    Shadows = [new(Tone.Navy.Lip, Drop: 3)],
                }
            );

    private static Widget Bubble(Widget content)
    {
        var paper = new Image { Color = Palette.Paper };
        var bubble = Card(paper, content).Padded(new Insets(24, 32, 24, 12));

        // He also speaks over panels of the same paper.
        paper.Shadows =
        [
            new(Palette.Ink.WithAlpha(0.4f), Drop: 8, Blur: 24, Spread: 4),
            new(Tone.Navy.Lip, Drop: 4, Spread: 4),
            new(Tone.Navy.Color, Spread: 4),
        ];
        bubble.MinHeight = 152;
        return bubble;
    }

    private static Widget Hint() =>
        Row(
                Text(Term(LocaKeys.TapToContinue), TextStyle.Caption with { Wraps = false }),
                Icon(new Image { Sprite = Sprite.Named("chevron-right"), Color = Palette.Teal }, 18)
            )
            .Spaced(4)
            .Right();

    private void Enter(float presence)
    {
        _boxGroup.Alpha = presence;
        _box.Nudge = new Vector2(0, (presence - 1) * 48);
    }
}
