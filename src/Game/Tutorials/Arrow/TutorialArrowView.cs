using CountingHouse.App.Panels.Helpers;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>
/// The two arrows, one for the controls of the interface and one for points in the bank, and the blockers. They follow
/// their target from a layer of their own, so no panel takes them along.
/// </summary>
public sealed class TutorialArrowView : Component, ILateUpdatable
{
    private const float FadeSeconds = 0.18f;
    private const float ShadeAlpha = 0.16f;
    private const float ControlMargin = 8;
    private const float LookAgainSeconds = 0.25f;

    /// <summary>How the arrow in the bank is drawn, whatever hole it points at.</summary>
    private static readonly Vector2 SpriteArrowSize = new(80);

    private readonly Image _fallbackBlocker = new() { Color = Color.Clear, RaycastTarget = true };
    private readonly WidgetGroup _marks = new() { Alpha = 0 };
    private Arrow? _shown;
    private Widget? _anchor;
    private ScrollView? _list;
    private Vector3 _position;
    private Rect _hole;
    private Rect _posedFor;
    private float _lookedAgoSeconds;

    /// <summary>Re-parented onto the controls that it points at, as far as the eye can tell.</summary>
    public Arrow CanvasArrow { get; } = new("CanvasArrow");

    /// <summary>At a point in the bank.</summary>
    public Arrow SpriteArrow { get; } = new("SpriteArrow");

    /// <summary>The whole screen stops every press.</summary>
    public Bound<bool> IsFallbackInputBlockerActive { get; } = new();

    /// <summary>Only the hole of the arrow on show lets presses through, to the control in it.</summary>
    public Bound<bool> IsArrowInputBlockerActive { get; } = new();

    /// <summary>Whether either blocker stops presses.</summary>
    public bool IsInputBlocked =>
        _fallbackBlocker.Widget.IsActiveInHierarchy
        || CanvasArrow.InputBlocker.IsActiveInHierarchy
        || SpriteArrow.InputBlocker.IsActiveInHierarchy;

    /// <summary>The middle of the hole in screen pixels, while there is one.</summary>
    public Vector2? Target => _shown is not null ? _marks.Widget.LocalToScreen(_hole.Center) : null;

    /// <summary>The hole in screen pixels, while there is one.</summary>
    public Rect? HoleOnScreen => _shown?.InputMask.ScreenRect;

    public ArrowPose Pose { get; private set; }

    /// <summary>Where the tip of the arrow on show rests, in screen pixels.</summary>
    public Vector2 TipOnScreen => _marks.Widget.LocalToScreen(Pose.Tip);

    /// <summary>Where the arrow on show is drawn, in screen pixels.</summary>
    public Rect ArrowOnScreen => _shown?.AnimationTarget.ScreenRect ?? default;

    /// <summary>The size of the arrow on show, unturned.</summary>
    public Vector2 DrawnSize => _shown?.AnimationTarget.Size ?? default;

    /// <summary>All that the arrow on show passes over in its swing, in screen pixels.</summary>
    public Rect SweptOnScreen =>
        _shown is { } arrow ? ToScreen(_marks.Widget, Pose.Sweep(arrow.AnimationTarget.Size, Swing)) : default;

    public static TutorialArrowView Template()
    {
        var view = new TutorialArrowView();
        view.SpriteArrow.AnimationTarget.Size = SpriteArrowSize;
        foreach (var arrow in new[] { view.CanvasArrow, view.SpriteArrow })
            arrow.InputBlocker.Inactive().ActiveWhile(view.IsArrowInputBlockerActive);
        var marks = new Widget("Marks")
            .Stretched()
            .With(view._marks)
            .Holding(
                view.CanvasArrow.ArrowParent,
                view.SpriteArrow.ArrowParent,
                TutorialArrowScreenEdgeView.Build(view)
            );
        return ScreenLayer(
                Layers.TutorialArrow,
                Backdrop(view._fallbackBlocker).Inactive().ActiveWhile(view.IsFallbackInputBlockerActive),
                marks
            )
            .Named(nameof(TutorialArrowView))
            .AddComponent(view);
    }

    /// <summary>The point in the bank that the arrow in the bank points at.</summary>
    internal Vector3 SpritePosition => _position;

    public void ShowArrows(ArrowSpace space)
    {
        CanvasArrow.SetActive(space == ArrowSpace.Canvas);
        SpriteArrow.SetActive(space == ArrowSpace.Sprite);
        _shown = space == ArrowSpace.Canvas ? CanvasArrow : SpriteArrow;
    }

    public void HideArrows()
    {
        CanvasArrow.SetActive(false);
        SpriteArrow.SetActive(false);
        _shown = null;
    }

    /// <summary>At a point in the bank, or on the screen, with a hole of the size given.</summary>
    public void ShowArrowAt(Vector3 position, ArrowSpace arrowSpace, Vector2 size, Vector3 scale)
    {
        var arrow = arrowSpace switch
        {
            ArrowSpace.Canvas => CanvasArrow,
            ArrowSpace.Sprite => SpriteArrow,
            _ => throw new ArgumentOutOfRangeException(nameof(arrowSpace), arrowSpace, null),
        };
        HideArrows();
        ShowArrows(arrowSpace);
        (_position, _anchor, _list) = (position, null, null);
        (arrow.Size, arrow.Scale) = (size, scale);
        Placed();
    }

    /// <summary>On a control: the arrow takes its size, the ring its size and the hole its size, on the control.</summary>
    public void ParentCanvasArrowTo(Widget anchor, Vector2 size, Vector2 dotSize, Vector2 maskSize)
    {
        HideArrows();
        ShowArrows(ArrowSpace.Canvas);
        (_anchor, _list) = (anchor, anchor.FindInParents<ScrollView>());
        (CanvasArrow.Size, CanvasArrow.DotSize, CanvasArrow.AnimationTarget.Size) = (maskSize, dotSize, size);
        Placed();
    }

    /// <summary>Both arrows out of sight, and at rest where they start.</summary>
    public void ResetArrows()
    {
        HideArrows();
        (_anchor, _list, _position, CanvasArrow.Control) = (null, null, Vector3.Zero, null);
        CanvasArrow.Pointer.AnchoredPosition = SpriteArrow.Pointer.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The swing of the arrow that is on show, in degrees.</summary>
    public float Swing { get; set; }

    public void LateUpdate()
    {
        if (_shown is { } arrow)
            Follow(arrow);
        var change = Time.UnscaledDelta / FadeSeconds;
        _marks.Alpha = Math.Clamp(_marks.Alpha + (_shown is null ? -change : change), 0, 1);
    }

    private void Placed()
    {
        _shown!.Control = _anchor;
        _posedFor = default;
        Follow(_shown!);
    }

    // The arrow's parts all stand in the marks' space, which covers the screen.
    private void Follow(Arrow arrow)
    {
        var space = _marks.Widget;
        var isOnControl = arrow == CanvasArrow && _anchor is not null;
        if (isOnControl)
        {
            KeepInSight(_anchor!, arrow);
            _hole = Rect.Around(_anchor!.RectIn(space).Center, arrow.MaskSize);
        }
        else
            _hole = Rect.Around(space.ScreenToLocal(PointOnScreen(arrow)), arrow.MaskSize);
        arrow.InputMask.AnchoredPosition = _hole.Center;
        var size = arrow.AnimationTarget.Size;

        // Looking over the screen is dear: only when the hole has moved, or now and then for what has come meanwhile.
        _lookedAgoSeconds += Time.UnscaledDelta;
        if (_hole != _posedFor || _lookedAgoSeconds >= LookAgainSeconds)
        {
            (_posedFor, _lookedAgoSeconds) = (_hole, 0);
            // The arrow comes in beside the control, far enough that the near corner of its tip stays off it in the turn.
            var dip = size.X / 2 * MathF.Sin(float.DegreesToRadians(Math.Abs(Swing)));
            var target = isOnControl ? _anchor!.RectIn(space) : _hole;
            var aim = isOnControl ? target.Grow(ControlMargin + dip) : target;
            Pose = ArrowPose.For(
                aim,
                space.Rect,
                size,
                Swing,
                SightAround(space),
                toEdge: arrow == CanvasArrow,
                target: target
            );
        }
        arrow.DotParent.AnchoredPosition = _hole.Center;
        arrow.Pointer.AnchoredPosition = Pose.Tip;
        arrow.Pointer.LocalRotation = Quaternion.CreateFromAxisAngle(
            Vector3.UnitZ,
            MathF.Atan2(Pose.Direction.X, -Pose.Direction.Y)
        );
    }

    /// <summary>
    /// Whatever moves a list under the arrow (offers that come and go above the control, a jump to another section)
    /// could carry the control out of sight, and the blocker leaves the player no way to scroll it back. It comes
    /// back with room for the arrow beside it, so that the arrow need not lie over its neighbours.
    /// </summary>
    private void KeepInSight(Widget control, Arrow arrow)
    {
        if (IsInputBlocked && _list is { IsGliding: false } list && !list.Shows(control))
            list.Reveal(control, margin: ControlMargin + arrow.AnimationTarget.Size.Y);
    }

    /// <summary>
    /// What the player may be reading beside the hole. The step is about the text that shares the control's ground
    /// (the card or strip that it stands on), except what belongs to other controls there, which speak for
    /// themselves. Whatever lies under the hole's middle is ground too.
    /// </summary>
    private Sight SightAround(Widget space)
    {
        var middle = space.LocalToScreen(_hole.Center);
        var ground = GroundOf(_anchor);
        var (read, other, pictures) = (new List<Rect>(), new List<Rect>(), new List<Rect>());
        var (controls, neighbours) = (new List<Rect>(), new HashSet<Widget>());
        var drawn = CanvasSystem.Current.Drawn(below: Layers.TutorialArrow);
        // What lies under the dimmer of the control's panel is not being read.
        var dimmer = DimmerOf(_anchor);
        var from = dimmer is null ? 0 : Math.Max(0, drawn.FindIndex(each => each.Graphic == dimmer));
        foreach (var (graphic, screen) in drawn.Skip(from))
        {
            // The control's own words count wherever they lie: the arrow may come in over its rim, not over them.
            if (
                screen.Contains(middle)
                && !(graphic is Label && _anchor is { } control && graphic.Widget.IsUnder(control))
            )
                continue;
            var local = Span(space.ScreenToLocal(screen.Min), space.ScreenToLocal(screen.Max));
            // A control's whole face counts, not only what is drawn on it: a tab's face is the strip's.
            if (
                OtherControl(graphic.Widget, space) is { } owner
                && neighbours.Add(owner)
                && !IsCovered(owner, space.ScreenRect, drawn)
            )
                controls.Add(owner.RectIn(space));
            if (graphic is not Label label)
                pictures.Add(local);
            else if (label.Text.Length > 0)
                (IsAbout(label.Widget, ground) ? read : other).Add(local);
        }
        return new(read, other, pictures, controls);
    }

    // A control that fills much of the screen is a backdrop that closes its panel, not a neighbour; nor is one
    // that is fading away, as the content of a tab left behind, which takes no press.
    private Widget? OtherControl(Widget drawn, Widget space)
    {
        if (_anchor is not { } target || drawn.FindInParents<ReactiveButton>()?.Node is not Widget owner)
            return null;
        if (owner == target || owner.IsUnder(target) || target.IsUnder(owner) || IsLeaving(owner))
            return null;
        var (size, whole) = (owner.RectIn(space).Size, space.Rect.Size);
        return size.X * size.Y < whole.X * whole.Y / 8 ? owner : null;
    }

    /// <summary>
    /// A button of the bank that a panel's opaque ground covers is out of sight and out of reach, however near: the
    /// camera moves them across the screen under the area's sheet as it opens.
    /// </summary>
    private static bool IsCovered(Widget control, Rect whole, List<(Graphic Graphic, Rect Screen)> drawn)
    {
        if ((control.FindInParents<CanvasLayer>()?.SortOrder ?? 0) >= Layers.Hud)
            return false;
        var face = control.ScreenRect.Intersect(whole);
        foreach (var (graphic, screen) in drawn)
            if (
                graphic is Image { Sprite: null, Outline: 0, Color.A: >= 1 }
                && (graphic.Widget.FindInParents<CanvasLayer>()?.SortOrder ?? 0) >= Layers.Hud
                && screen.Intersect(face) == face
            )
                return true;
        return face.IsEmpty;
    }

    public static bool IsLeaving(Widget control)
    {
        for (Node? node = control; node is Widget widget; node = widget.Parent)
            if (widget.Find<WidgetGroup>() is { BlocksRaycasts: false })
                return true;
        return false;
    }

    private bool IsAbout(Widget text, Widget? ground)
    {
        if (ground is null || !text.IsUnder(ground) || OnCardOfItsOwn(text, ground, _anchor!))
            return false;
        var owner = (text.FindInParents<IPointerClickHandler>() as Component)?.Node;
        return owner is null || owner == ground || !owner.IsUnder(ground) || owner.IsUnder(_anchor!);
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

    private Vector2 PointOnScreen(Arrow arrow)
    {
        var point = arrow == SpriteArrow && Camera.Main is { } camera ? camera.WorldToScreen(_position) : _position;
        return new Vector2(point.X, point.Y);
    }

    /// <summary>
    /// One arrow: its root, which is switched on and off, the part that swings, the ring where to tap, which fades,
    /// and the hole that it makes in the blocker.
    /// </summary>
    public sealed class Arrow
    {
        private const float HoleRadius = 20;

        /// <summary>The shade reaches this far past its hole on every side, far enough to cover any screen.</summary>
        private const float Reach = 2000;

        private readonly Image _ring = new()
        {
            Corners = Corners.Round,
            Outline = 4,
            Color = Color.White.WithAlpha(0),
        };

        internal Arrow(string name)
        {
            ArrowParent = new Widget(name).Stretched().Inactive();
            AnimationTarget = new Widget("Arrow") { Pivot = Pin.Bottom }.With(
                new Image { Sprite = Sprite.Named("tutorial-arrow") }
            );
            DotParent = new Widget("Ring").With(_ring);
            PressAnimationTarget = new CanvasFadeItem(_ring);
            DotParent.AddComponent(PressAnimationTarget);
            InputMask = new Widget("InputMask").With(new Mask { Radius = HoleRadius });
            // The guard fills the hole again, inside the shade's reach.
            InputBlocker = new Widget("InputBlocker")
                .Stretched(-Reach)
                .With(new InvertedMaskedImage { Color = Palette.Ink.WithAlpha(ShadeAlpha) })
                .Holding(new Widget("Guard").Stretched(Reach).With(new HoleGuard(this)));
            ArrowParent.Holding(InputMask.Holding(InputBlocker), DotParent, Pointer.Holding(AnimationTarget));
        }

        /// <summary>Where the tip rests, turned the way that the arrow points.</summary>
        internal Widget Pointer { get; } = new("Pointer");

        public Widget ArrowParent { get; }
        public Widget AnimationTarget { get; }
        public Widget DotParent { get; }
        public FadeItem PressAnimationTarget { get; }

        /// <summary>The hole in the blocker, which lets presses through to what lies in it.</summary>
        public Widget InputMask { get; }

        /// <summary>Shades the screen and stops every press, but in the hole of its mask.</summary>
        public Widget InputBlocker { get; }

        public Vector2 MaskSize => InputMask.Size;

        public Vector2 Size
        {
            set => InputMask.Size = value;
        }

        public Vector2 DotSize
        {
            get => DotParent.Size;
            set => DotParent.Size = value;
        }

        public Vector3 Scale
        {
            get => Pointer.LocalScale;
            set => Pointer.LocalScale = value;
        }

        public void SetActive(bool isActive) => ArrowParent.IsActive = isActive;

        /// <summary>The control that the hole is for, if the arrow was put on one.</summary>
        internal Widget? Control { get; set; }
    }

    /// <summary>
    /// The hole is wider than most controls, and a press on a neighbour in it would lead the player off the way, as
    /// would one that goes through a control that is fading or sliding away to whatever lies behind it. So of the
    /// presses in the hole it lets through only those for its control: the one the arrow was put on, or else the
    /// one that lies in the hole's middle.
    /// </summary>
    private sealed class HoleGuard : Graphic
    {
        private readonly Arrow _arrow;

        public HoleGuard(Arrow arrow) => (_arrow, RaycastTarget) = (arrow, true);

        protected override bool Catches(Vector2 screen)
        {
            var control = _arrow.Control ?? ControlAt(_arrow.InputMask.ScreenRect.Center);
            return control is null || HitAt(screen)?.IsUnder(control) != true;
        }

        protected override void Draw(Painter painter) { }

        private static Widget? HitAt(Vector2 screen) =>
            CanvasSystem.Current.Raycast(screen, below: Layers.TutorialArrow);

        private static Node? ControlAt(Vector2 screen) =>
            (HitAt(screen)?.FindInParents<IPointerClickHandler>() as Component)?.Node;
    }
}
