using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>The arrow and the blocker. They follow their target from a layer of their own, so no panel takes them along.</summary>
public sealed class TutorialArrowView : Component, ILateUpdatable
{
    private const float FadeSeconds = 0.18f;
    private const float ShadeAlpha = 0.16f;
    private const float ControlMargin = 8;
    private const float LookAgainSeconds = 0.25f;

    private readonly InputBlocker _blocker = new() { Color = Color.Clear };
    private readonly WidgetGroup _marks = new() { Alpha = 0 };
    private readonly Widget _pointer = new("Pointer");
    private readonly Widget _arrow = new("Arrow") { Pivot = Pin.Bottom };
    private readonly Widget _ring = new("Ring");
    private readonly Image _ringImage = new() { Corners = Corners.Round, Outline = 4 };
    private ArrowSetting? _setting;
    private ScrollView? _list;
    private Vector3 _position;
    private float _swing;
    private Rect _posedFor;
    private float _lookedAgoSeconds;

    public bool IsInputBlocked
    {
        get => _blocker.RaycastTarget;
        set => _blocker.RaycastTarget = value;
    }

    /// <summary>The middle of the hole in screen pixels, while there is one.</summary>
    public Vector2? Target => _blocker.IsOpen ? _blocker.Widget.LocalToScreen(_blocker.Hole.Center) : null;

    public ArrowPose Pose { get; private set; }

    /// <summary>Where the arrow is drawn, in screen pixels.</summary>
    public Rect ArrowOnScreen => _arrow.ScreenRect;

    /// <summary>Of the arrow, which may differ between the interface and the bank.</summary>
    public Vector3 Scale
    {
        set => _pointer.LocalScale = value;
    }

    /// <summary>The arrow's own size, unturned.</summary>
    public Vector2 DrawnSize => _arrow.Size;

    /// <summary>All that the arrow passes over in its swing, in screen pixels.</summary>
    public Rect SweptOnScreen =>
        _setting is { } setting
            ? ToScreen(_marks.Widget, Pose.Sweep(setting.Size.X, setting.Size.Y + _swing))
            : default;

    public static TutorialArrowView Template()
    {
        var view = new TutorialArrowView();
        view._pointer.Holding(view._arrow.With(new Image { Sprite = Sprite.Named("tutorial-arrow") }));
        var marks = new Widget("Marks")
            .Stretched()
            .With(view._marks)
            .Holding(view._ring.With(view._ringImage), view._pointer);
        return ScreenLayer(Layers.TutorialArrow, Backdrop(view._blocker), marks)
            .Named(nameof(TutorialArrowView))
            .AddComponent(view);
    }

    public void PointAt(Widget control, ArrowSetting setting) => Show(control, setting);

    public void PointAt(Vector3 position, ArrowSetting setting)
    {
        _position = position;
        Show(null, setting);
    }

    public void Hide() => (_setting, _blocker.IsOpen, _blocker.Control, _list) = (null, false, null, null);

    /// <summary>The arrow dips to the hole, where a ring spreads, and draws back. It is made paused.</summary>
    public Tween CreateSwing(TutorialArrowConfig config)
    {
        _swing = config.SwingDistance;
        var (slow, fast) = (config.MoveSlowDuration, config.MoveFastDuration);
        return new Sequence()
            .Append(Lift(config.SwingDistance, 0))
            .Insert(slow - fast, Pulse(0, config.AnimationFirstClickSize, 0, 1, fast))
            .Wait(config.AnimationClickStopTime)
            .Append(Lift(0, config.SwingDistance))
            .Join(Pulse(config.AnimationFirstClickSize, config.AnimationFadeOffClickSize, 1, 0, slow))
            .Looped()
            .Unscaled()
            .LinkedTo(Node)
            .Reusable()
            .Paused();

        Tween Lift(float from, float to) =>
            Tween.Between(from, to, slow, height => _arrow.Nudge = new Vector2(0, height)).Eased(config.Ease);

        Tween Pulse(float fromSize, float toSize, float fromAlpha, float toAlpha, float seconds) =>
            Tween.Between(
                0,
                1,
                seconds,
                share =>
                {
                    _ring.LocalScale = new Vector3(float.Lerp(fromSize, toSize, share));
                    _ringImage.Color = Color.White.WithAlpha(float.Lerp(fromAlpha, toAlpha, share));
                }
            );
    }

    public void LateUpdate()
    {
        if (_setting is not null)
            Follow(_setting);
        var change = Time.UnscaledDelta / FadeSeconds;
        _marks.Alpha = Math.Clamp(_marks.Alpha + (_setting is null ? -change : change), 0, 1);
        _blocker.Color = Palette.Ink.WithAlpha(IsInputBlocked ? ShadeAlpha * _marks.Alpha : 0);
    }

    private void Show(Widget? control, ArrowSetting setting)
    {
        (_setting, _blocker.IsOpen, _blocker.Control, _posedFor) = (setting, true, control, default);
        _list = control?.FindInParents<ScrollView>();
        (_arrow.Size, _ring.Size) = (setting.Size, setting.PointSize);
        _ringImage.Color = Color.Clear;
        Follow(setting);
    }

    // The backdrop and the marks are both centred on the screen, so they share one space.
    private void Follow(ArrowSetting setting)
    {
        var space = _marks.Widget;
        if (_blocker.Control is { } control)
        {
            KeepInSight(control, setting);
            _blocker.Hole = control.RectIn(space).Grow(ControlMargin);
        }
        else
            _blocker.Hole = Rect.Around(space.ScreenToLocal(PointOnScreen(setting.Space)), setting.MaskSize);

        // Looking over the screen is dear: only when the hole has moved, or now and then for what has come meanwhile.
        _lookedAgoSeconds += Time.UnscaledDelta;
        if (_blocker.Hole != _posedFor || _lookedAgoSeconds >= LookAgainSeconds)
        {
            (_posedFor, _lookedAgoSeconds) = (_blocker.Hole, 0);
            Pose = ArrowPose.For(_blocker.Hole, space.Rect, setting.Size, setting.Size.Y + _swing, SightAround(space));
        }
        _ring.AnchoredPosition = _blocker.Hole.Center;
        _pointer.AnchoredPosition = Pose.Tip;
        _pointer.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            MathF.Atan2(Pose.Direction.X, -Pose.Direction.Y)
        );
    }

    /// <summary>
    /// Whatever moves a list under the arrow (offers that come and go above the control, a jump to another section)
    /// could carry the control out of sight, and the blocker leaves the player no way to scroll it back. It comes
    /// back with room for the arrow beside it, so that the arrow need not lie over its neighbours.
    /// </summary>
    private void KeepInSight(Widget control, ArrowSetting setting)
    {
        if (IsInputBlocked && _list is { IsGliding: false } list && !list.Shows(control))
            list.Reveal(control, margin: ControlMargin + setting.Size.Y + _swing);
    }

    /// <summary>
    /// What the player may be reading beside the hole. The step is about the text that shares the control's ground
    /// (the card or strip that it stands on), except what belongs to other controls there, which speak for
    /// themselves. Whatever lies under the hole's middle is ground too.
    /// </summary>
    private Sight SightAround(Widget space)
    {
        var middle = space.LocalToScreen(_blocker.Hole.Center);
        var ground = GroundOf(_blocker.Control);
        var (read, other, pictures) = (new List<Rect>(), new List<Rect>(), new List<Rect>());
        var controls = new List<Rect>();
        var drawn = CanvasSystem.Current.Drawn(below: Layers.TutorialArrow);
        // What lies under the dimmer of the control's panel is not being read.
        var dimmer = DimmerOf(_blocker.Control);
        var from = dimmer is null ? 0 : Math.Max(0, drawn.FindIndex(each => each.Graphic == dimmer));
        foreach (var (graphic, screen) in drawn.Skip(from))
        {
            if (screen.Contains(middle))
                continue;
            var local = Span(space.ScreenToLocal(screen.Min), space.ScreenToLocal(screen.Max));
            if (IsOtherControl(graphic.Widget, space))
                controls.Add(local);
            if (graphic is not Label label)
                pictures.Add(local);
            else if (label.Text.Length > 0)
                (IsAbout(label.Widget, ground) ? read : other).Add(local);
        }
        return new(read, other, pictures, controls);
    }

    // A control that fills much of the screen is a backdrop that closes its panel, not a neighbour.
    private bool IsOtherControl(Widget drawn, Widget space)
    {
        if (_blocker.Control is not { } target || drawn.FindInParents<ReactiveButton>()?.Node is not Widget owner)
            return false;
        if (owner == target || owner.IsUnder(target) || target.IsUnder(owner))
            return false;
        var (size, whole) = (owner.RectIn(space).Size, space.Rect.Size);
        return size.X * size.Y < whole.X * whole.Y / 8;
    }

    private bool IsAbout(Widget text, Widget? ground)
    {
        if (ground is null || !text.IsUnder(ground) || OnCardOfItsOwn(text, ground, _blocker.Control!))
            return false;
        var owner = (text.FindInParents<IPointerClickHandler>() as Component)?.Node;
        return owner is null || owner == ground || !owner.IsUnder(ground) || owner.IsUnder(_blocker.Control!);
    }

    /// <summary>
    /// A card between the text and its ground at least the control's size speaks of a subject of its own, as the
    /// chosen part's card does above a row of tiles; its text is no more the step's than a neighbour's.
    /// </summary>
    public static bool OnCardOfItsOwn(Widget text, Node ground, Widget control)
    {
        var least = control.ScreenRect.Width * control.ScreenRect.Height;
        for (var node = text.Parent; node is Widget widget && widget != ground; node = widget.Parent)
            if (
                widget.Graphic is { Enabled: true, Color.A: > 0 }
                && !widget.IsUnder(control)
                && widget.ScreenRect.Width * widget.ScreenRect.Height >= least
            )
                return true;
        return false;
    }

    private static Graphic? DimmerOf(Widget? control)
    {
        var layer = control?.FindInParents<CanvasLayer>()?.Node;
        var dimmer = layer?.FindAllInChildren<Widget>().Find(widget => widget.Name == "Dimmer");
        return dimmer?.Graphic;
    }

    private static Widget? GroundOf(Widget? control)
    {
        for (var node = control?.Parent; node is Widget widget; node = widget.Parent)
            if (widget.Graphic is { Enabled: true, Color.A: > 0 })
                return widget;
        return null;
    }

    private static Rect ToScreen(Widget space, Rect local) =>
        Span(space.LocalToScreen(local.Min), space.LocalToScreen(local.Max));

    private static Rect Span(Vector2 corner, Vector2 opposite) =>
        Rect.FromCorners(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    private Vector2 PointOnScreen(ArrowSpace space)
    {
        var point =
            space == ArrowSpace.Sprite && Camera.Main is { } camera ? camera.WorldToScreen(_position) : _position;
        return new Vector2(point.X, point.Y);
    }
}
