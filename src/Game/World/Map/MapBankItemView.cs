/*
 * Builds one stop of the map's road and animates its sale and its unlocking. Build creates the
 * pieces, ties them to the Bound properties and lays them out, after which the owner of the view
 * just sets those properties. The animations change the same properties partway through, in
 * Become, so that the stop is left showing its new state. Moves, fades and scales run on animation
 * components that the constructor attaches to the pieces.
 */
using CountingHouse.App.Animation.Modular;
using CountingHouse.App.Audio;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.World.Map;

/// <summary>One stop on the road. Its measures are those of the scenery pictures.</summary>
public sealed class MapBankItemView : Component
{
    private const float Width = 500;
    private const float Height = 380;

    /// <summary>Scenery reaches under the next stop's, so that no seam shows at any scale.</summary>
    private const float Overlap = 2;
    /// <summary>
    /// How far the path lies from the middle, to the left or to the right.
    /// </summary>
    private const float RoadX = 205;

    /// <summary>
    /// Y grows upwards: the sold banner drops 70 onto its resting place, and the lock leaves by
    /// rising 90.
    /// </summary>
    private static readonly Vector2 SoldMoveStart = new(0, 70);
    private static readonly Vector2 LockMoveEnd = new(0, 90);

    private readonly Image _scenery = new();
    private readonly Image _bankIcon = new();
    private readonly Image _border = new() { Corners = 21, Outline = 4 };
    private readonly Label _bankName = new();
    private readonly Label _incomeMultiplier = new();
    private readonly Widget _teaser = Icon("bank-unknown", 260, 210);
    private readonly Widget _rewards = Icon("gift", 48);
    private readonly Widget _lock = Icon("lock", 76);
    private readonly Widget _path = Icon("map-trail", 28, 76);
    private readonly Widget _activeLabel = Here(Term(LocaKeys.YouAreHere));
    private readonly Widget _halo = Halo(380, Palette.Gold.Lighter(0.45f));
    private readonly Widget _soldBanner = Stamp(Term(LocaKeys.Sold));
    private readonly Confetti _confetti = new();

    private readonly ScaleAnimationView _pathPulse;
    private readonly MoveAnchorPositionAnimationView _lockMove;
    private readonly FadeAnimationView _lockFade;
    private readonly MoveAnchorPositionAnimationView _soldMove;
    private readonly FadeCanvasGroupAnimationView _soldFade;
    private readonly ScaleAnimationView _soldScale;

    /// <summary>
    /// Private, because the pieces are neither bound nor placed until Build has run.
    /// </summary>
    private MapBankItemView()
    {
        _pathPulse = _path.AddComponent(new ScaleAnimationView(_path, new(0.35f, 1, 1.45f, Ease.InOutSine)));
        _lockMove = _lock.AddComponent(new MoveAnchorPositionAnimationView(_lock, new(0.55f, Ease.InCubic)));
        _lockFade = _lock.AddComponent(new FadeAnimationView(_lock.Graphic!, new(0.55f, 1, 0, Ease.InCubic)));
        // The banner consists of a face and a text, so it fades as a group; the lock is a single
        // icon and fades through its graphic.
        var soldGroup = _soldBanner.AddComponent(new WidgetGroup());
        _soldMove = _soldBanner.AddComponent(new MoveAnchorPositionAnimationView(_soldBanner, new(0.4f, Ease.InCubic)));
        // Shorter than the move and the scale, which take 0.4: the banner is opaque at 0.25 and
        // lands after that.
        _soldFade = _soldBanner.AddComponent(new FadeCanvasGroupAnimationView(soldGroup, new(0.25f, 0, 1)));
        _soldScale = _soldBanner.AddComponent(new ScaleAnimationView(_soldBanner, new(0.4f, 2.4f, 1, Ease.InCubic)));
    }

    /// <summary>Near the top, so that the bank being sold stays in sight above the one that is scrolled to.</summary>
    public Widget CenterAnchor { get; } = Gap(0);

    // A pooled stop is shown for one bank after another: each spawn names every value again.
    public Bound<bool> IsTeaser { get; } = new();
    public Bound<Sprite?> Scenery { get; } = new();
    public Bound<string> BankName { get; } = new();
    public Bound<Sprite?> BankIcon { get; } = new();
    public Bound<string> Multiplier { get; } = new();
    public Bound<bool> ShowRewards { get; } = new();
    public Bound<bool> ShowLock { get; } = new();
    public Bound<bool> ShowActiveLabel { get; } = new();
    public Bound<bool> ShowSoldBanner { get; } = new();
    public Bound<bool> ShowPath { get; } = new();
    public Bound<bool> IsPathOnLeft { get; } = new();
    public Bound<Color> BorderColor { get; } = new();

    public static MapBankItemView Build()
    {
        var view = new MapBankItemView();
        // Icon and teaser take the same place in the building, so their conditions are opposites
        // and one of them shows at a time.
        view._bankIcon.ActiveWhile(view.IsTeaser.Select(isTeaser => !isTeaser));
        view._teaser.ActiveWhile(view.IsTeaser);
        view._scenery.Shows(view.Scenery);
        view._bankName.Shows(view.BankName);
        view._bankIcon.Shows(view.BankIcon);
        view._incomeMultiplier.Shows(view.Multiplier);
        view._rewards.ActiveWhile(view.ShowRewards);
        view._lock.ActiveWhile(view.ShowLock);
        view._activeLabel.ActiveWhile(view.ShowActiveLabel);
        // The halo has no property of its own; it comes and goes with the active label.
        view._halo.ActiveWhile(view.ShowActiveLabel);
        view._soldBanner.ActiveWhile(view.ShowSoldBanner);
        view._path.ActiveWhile(view.ShowPath);
        view._border.Colored(view.BorderColor);
        view.Bind(() => view.IsPathOnLeft.Subscribe(view.PlacePath));
        var building = Overlay(Icon(view._bankIcon, 260, 210), view._teaser).Pinned(Pin.Top, y: -2);
        var front = new Widget("Front")
            .With(view._confetti)
            .Holding(view._lock.Pinned(Pin.Center), view._soldBanner.Pinned(Pin.Center));
        var sign = Card(Heading(view._bankName), Text(view._incomeMultiplier, TextStyle.Label))
            .Spaced(2)
            .Wide(240)
            .Holding(new Widget("Border").Stretched(new Insets(-3, -3, -3, -5)).With(view._border))
            .Badged(view._rewards);

        // Listed from back to front, with the scenery first and the layer of lock, banner and
        // confetti over the building and the sign. The numbers are distances from the top edge to
        // each piece's middle, within a height of 380.
        new Widget("Stop")
            .Tall(Height)
            .Holding(
                Icon(view._scenery, Width, Height + Overlap).Pinned(Pin.Top),
                CenteredAt(view._halo, 132),
                building,
                CenteredAt(view._path, 326),
                CenteredAt(sign, 310),
                CenteredAt(view._activeLabel, 254),
                CenteredAt(front, 140),
                CenteredAt(view.CenterAnchor, 24)
            )
            .With(view);
        return view;
    }

    /// <summary>
    /// The banner is switched on as the first step, since the bank being sold was still the current
    /// one and had none. The stop turns inactive once the banner has landed, and then the path
    /// pulses. Two yoyo loops take the path's scale from 1 to 1.45 and back to 1, so it ends at its
    /// normal size.
    /// </summary>
    public Sequence CreateSaleAnimation(Sprite soldIcon, Color soldColor) =>
        new Sequence()
            .Call(() => ShowSoldBanner.Is(true))
            .Append(_soldMove.CreateTween(new(SoldMoveStart, Vector2.Zero)))
            .Join(_soldFade.CreateTween())
            .Join(_soldScale.CreateTween())
            .Call(() => Become(isActive: false, soldIcon, soldColor))
            .Call(() => SoundEffectService.Play(SoundEffectId.CashGainSpecial))
            .Append(_pathPulse.CreateTween().Looped(2, LoopType.Yoyo));

    /// <summary>
    /// The lock rises while it fades, and not until it is gone does the stop take on the active
    /// look, with sound and confetti. The lock needs no switching on, as it already shows on a stop
    /// that lies ahead.
    /// </summary>
    public Sequence CreateUnlockAnimation(Sprite activeIcon, Color activeColor) =>
        new Sequence()
            .Append(_lockMove.CreateTween(new(Vector2.Zero, LockMoveEnd)))
            .Join(_lockFade.CreateTween())
            .Call(() => Become(isActive: true, activeIcon, activeColor))
            .Call(() => SoundEffectService.Play(SoundEffectId.MilestoneClaimed))
            .Call(_confetti.Play);

    public Tween PlaySaleAnimation(Sprite soldIcon, Color soldColor, Action onComplete) =>
        Play(CreateSaleAnimation(soldIcon, soldColor), onComplete);

    public Tween PlayUnlockAnimation(Sprite activeIcon, Color activeColor, Action onComplete) =>
        Play(CreateUnlockAnimation(activeIcon, activeColor), onComplete);

    /// <summary>
    /// Unscaled time keeps the animation at its normal speed whatever the game's time scale is, and
    /// the link ties it to the life of the node.
    /// </summary>
    private Tween Play(Sequence sequence, Action onComplete) =>
        sequence.Unscaled().LinkedTo(Node).OnComplete(onComplete);

    /// <summary>
    /// Banner and lock are left out, because they are handled by the sequence that uses them.
    /// </summary>
    private void Become(bool isActive, Sprite icon, Color border)
    {
        ShowActiveLabel.Is(isActive);
        BankIcon.Is(icon);
        BorderColor.Is(border);
    }

    /// <summary>
    /// Changes X alone, to -205 or 205, and keeps the height that CenteredAt has given the path.
    /// </summary>
    private void PlacePath(bool isOnLeft) =>
        _path.AnchoredPosition = _path.AnchoredPosition with { X = isOnLeft ? -RoadX : RoadX };

    /// <summary>
    /// Takes the distance downwards as a positive number and centers the pivot, so 326 puts the
    /// middle of the piece 326 below the top, whatever its own height.
    /// </summary>
    private static Widget CenteredAt(Widget piece, float fromTop)
    {
        piece.Pinned(Pin.Top, y: -fromTop).Pivot = Pin.Center;
        return piece;
    }

    private static Widget Here(string text)
    {
        var face = new Image
        {
            Gradient = Tone.Navy.Face,
            Corners = Corners.Round,
            Shadows = [new(Palette.Shade, Drop: 4, Blur: 6, Spread: 3), new(Color.White, Spread: 3)],
        };
        // The pin is 52 wide and starts 2 from the left, so it ends at 54, and the left padding of
        // 58 keeps the text clear of it. At 68 it is taller than the label's 40 and rises above
        // it.
        var pin = Icon("map-pin", 52, 68).Pinned(Pin.BottomLeft, 2, 6);
        return Row(Text(text, TextStyle.Counter), pin).Padded(new Insets(58, 0, 20, 0)).Tall(40).With(face);
    }

    private static Widget Stamp(string text)
    {
        var face = new Image
        {
            Gradient = Tone.Danger.Face,
            Corners = 10,
            Shadows = [new(Palette.Shade, Drop: 5, Blur: 8, Spread: 4), new(Color.White, Spread: 4)],
        };
        var stamp = Row(Text(text, TextStyle.Display with { Outline = Tone.Danger.Outline, Wraps = false }));
        // Set on the row that also carries the face, so that text and background tilt together.
        stamp.LocalEulerAngles = new Vector3(0, 0, 10);
        return stamp.Padded(24, 2).With(face);
    }
}
