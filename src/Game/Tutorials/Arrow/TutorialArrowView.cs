using CountingHouse.App.Panels.Helpers;
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Tutorials.Arrow;

/// <summary>
/// The two arrows, one for the controls of the interface and one for points in the bank, and the blockers. The arrow
/// for a control goes onto the control's anchor with a canvas of its own, so it moves, scrolls and turns with it and
/// is drawn above every panel.
/// </summary>
public sealed class TutorialArrowView : Component, ILateUpdatable
{
    private const float FadeSeconds = 0.18f;
    private const float ShadeAlpha = 0.16f;

    /// <summary>Room kept beside a control that its list brings back into sight, for the arrow.</summary>
    private const float RevealMargin = 80;

    /// <summary>The arrow's picture points down at its ring from this far above it, at this size.</summary>
    private static readonly Vector2 ArrowSize = new(64);

    private static readonly Vector2 ArrowOffset = new(0, 56);

    private readonly Image _fallbackBlocker = new() { Color = Color.Clear, RaycastTarget = true };
    private readonly Widget _marks = new Widget("Marks").Stretched();
    private Arrow? _shown;
    private Widget? _anchor;
    private ScrollView? _list;
    private Vector3 _position;

    /// <summary>Re-parented onto the anchors of the controls that it points at.</summary>
    public ArrowWithCanvas CanvasArrow { get; } = new();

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

    /// <summary>The middle of the hole in screen pixels, while one is in sight.</summary>
    public Vector2? Target => HoleOnScreen?.Center;

    /// <summary>The hole in screen pixels, while one is in sight.</summary>
    public Rect? HoleOnScreen =>
        _shown is { ArrowParent.IsActiveInHierarchy: true } ? _shown.InputMask.ScreenRect : null;

    public static TutorialArrowView Template()
    {
        var view = new TutorialArrowView();
        view.CanvasArrow.AnimationTarget.Size = view.SpriteArrow.AnimationTarget.Size = ArrowSize;
        foreach (var arrow in new Arrow[] { view.CanvasArrow, view.SpriteArrow })
        {
            arrow.AnimationTarget.AnchoredPosition = ArrowOffset;
            arrow.InputBlocker.Inactive().ActiveWhile(view.IsArrowInputBlockerActive);
        }
        view._marks.Holding(
            view.CanvasArrow.HomeParent.Holding(view.CanvasArrow.Canvas.Holding(view.CanvasArrow.ArrowParent)),
            view.SpriteArrow.ArrowParent,
            TutorialArrowScreenEdgeView.Build(view)
        );
        return ScreenLayer(
                Layers.TutorialArrow,
                Backdrop(view._fallbackBlocker).Inactive().ActiveWhile(view.IsFallbackInputBlockerActive),
                view._marks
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
        Shown(space == ArrowSpace.Canvas ? CanvasArrow : SpriteArrow);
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
        HideArrows();
        Arrow arrow;
        switch (arrowSpace)
        {
            case ArrowSpace.Sprite:
                arrow = SpriteArrow;
                break;
            case ArrowSpace.Canvas:
                arrow = CanvasArrow;
                CanvasArrow.GoHome(keepWorldPose: true);
                CanvasArrow.InputMask.LocalRotation = Quaternion.Identity;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(arrowSpace), arrowSpace, null);
        }
        arrow.SetActive(true);
        Shown(arrow);
        (_position, _anchor, _list) = (position, null, null);
        Place(arrow);
        (arrow.Size, arrow.Scale) = (size, scale);
    }

    /// <summary>
    /// Onto a control's anchor: the arrow stands where the anchor stands and turns as it turns, the hole in the
    /// blocker keeps upright, and the arrow keeps its distance from the ring in proportion to its size.
    /// </summary>
    public void ParentCanvasArrowTo(Widget anchor, Vector2 size, Vector2 dotSize, Vector2 maskSize)
    {
        HideArrows();
        CanvasArrow.SetActive(true);
        Shown(CanvasArrow);
        (_anchor, _list) = (anchor, anchor.FindInParents<ScrollView>());
        CanvasArrow.Control = ArrowAnchors.ControlOf(anchor);

        var canvas = CanvasArrow.Canvas;
        CanvasArrow.Hold(anchor);
        canvas.AnchorMin = canvas.AnchorMax = canvas.Pivot = new Vector2(0.5f);
        CanvasArrow.ArrowParent.LocalPosition = Vector3.Zero;
        CanvasArrow.InputMask.LocalRotation = anchor.LocalRotation;

        CanvasArrow.Size = maskSize;
        CanvasArrow.DotSize = dotSize;

        var (target, press) = (CanvasArrow.AnimationTarget, CanvasArrow.PressAnimationTarget.Node);
        var (p, q) = (press.LocalPosition, target.LocalPosition);
        var current = target.Size.Length();
        if (current > 0 && q != p)
            target.LocalPosition = p + Vector3.Normalize(q - p) * (q - p).Length() * size.Length() / current;
        target.Size = size;
    }

    /// <summary>The canvas sits on its anchor as it was put there, whatever its new parents did to it meanwhile.</summary>
    public void ResetCanvasPlacement()
    {
        var canvas = CanvasArrow.Canvas;
        canvas.AnchoredPosition = Vector2.Zero;
        canvas.LocalPosition = Vector3.Zero;
        canvas.LocalScale = Vector3.One;
        canvas.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Both arrows out of sight, and at rest where they start.</summary>
    public void ResetArrows()
    {
        HideArrows();
        CanvasArrow.GoHome(keepWorldPose: false);
        CanvasArrow.InputMask.LocalRotation = Quaternion.Identity;
        (_anchor, _list, _position, CanvasArrow.Control) = (null, null, Vector3.Zero, null);
        CanvasArrow.ArrowParent.LocalPosition = SpriteArrow.ArrowParent.LocalPosition = Vector3.Zero;
    }

    public void LateUpdate()
    {
        if (_shown == SpriteArrow)
            Place(SpriteArrow);
        if (_anchor is not null && IsInputBlocked)
            KeepInSight(_anchor);
        if (_shown is { } arrow)
            arrow.Group.Alpha += Time.UnscaledDelta / FadeSeconds;
    }

    private void Shown(Arrow arrow)
    {
        _shown = arrow;
        arrow.Group.Alpha = 0;
    }

    /// <summary>Over the point, on the screen: the bank's point as the camera sees it now.</summary>
    private void Place(Arrow arrow)
    {
        var point = arrow == SpriteArrow && Camera.Main is { } camera ? camera.WorldToScreen(_position) : _position;
        var parent = (Widget)arrow.ArrowParent.Parent!;
        arrow.ArrowParent.AnchoredPosition = parent.ScreenToLocal(new Vector2(point.X, point.Y));
    }

    /// <summary>
    /// Whatever moves a list under the arrow (offers that come and go above the control, a jump to another section)
    /// could carry the control out of sight, and the blocker leaves the player no way to scroll it back.
    /// </summary>
    private void KeepInSight(Widget anchor)
    {
        if (_list is { IsGliding: false } list && CanvasArrow.Control is Widget control && !list.Shows(control))
            list.Reveal(control, margin: RevealMargin);
    }

    /// <summary>
    /// One arrow: its root, which is switched on and off, the part that swings, the ring where to tap, which fades,
    /// and the hole that it makes in the blocker.
    /// </summary>
    public class Arrow
    {
        private const float HoleRadius = 20;

        /// <summary>The shade reaches this far past its hole on every side, far enough to cover any screen.</summary>
        private const float Reach = 2000;

        /// <summary>The ring is one unit wide; the dot's scale gives it its size.</summary>
        private const float RingOutline = 4f / 52;

        internal Arrow(string name)
        {
            ArrowParent = new Widget(name).With(Group).Inactive();
            AnimationTarget = new Widget("Arrow") { Pivot = Pin.Bottom }.With(
                new Image { Sprite = Sprite.Named("tutorial-arrow") }
            );
            var ring = new Image
            {
                Corners = Corners.Round,
                Outline = RingOutline,
                Color = Color.White.WithAlpha(0),
            };
            var press = new Widget("Ring") { Size = Vector2.One }.With(ring);
            PressAnimationTarget = press.AddComponent(new CanvasFadeItem(ring));
            DotParent = new Widget("Dot").Holding(press);
            InputMask = new Widget("InputMask").With(new Mask { Radius = HoleRadius });
            // The guard fills the hole again, inside the shade's reach.
            InputBlocker = new Widget("InputBlocker")
                .Stretched(-Reach)
                .With(new InvertedMaskedImage { Color = Palette.Ink.WithAlpha(ShadeAlpha) })
                .Holding(new Widget("Guard").Stretched(Reach).With(new HoleGuard(this)));
            ArrowParent.Holding(InputMask.Holding(InputBlocker), DotParent, AnimationTarget);
        }

        public Widget ArrowParent { get; }
        public Widget AnimationTarget { get; }
        public Widget DotParent { get; }
        public FadeItem PressAnimationTarget { get; }

        /// <summary>The hole in the blocker, which lets presses through to what lies in it.</summary>
        public Widget InputMask { get; }

        /// <summary>Shades the screen and stops every press, but in the hole of its mask.</summary>
        public Widget InputBlocker { get; }

        /// <summary>Fades the arrow in as it appears.</summary>
        internal WidgetGroup Group { get; } = new() { Alpha = 0 };

        public Vector2 Size
        {
            set => InputMask.Size = value;
        }

        public Vector2 DotSize
        {
            set => DotParent.LocalScale = new Vector3(value.X, value.Y, 0);
        }

        public Vector3 Scale
        {
            set => ArrowParent.LocalScale = value;
        }

        public void SetActive(bool isActive) => ArrowParent.IsActive = isActive;

        /// <summary>The control that the hole is for, if the arrow was put on one.</summary>
        internal Node? Control { get; set; }
    }

    /// <summary>The arrow for controls, with the canvas that it takes along onto their anchors.</summary>
    public sealed class ArrowWithCanvas : Arrow
    {
        private Node? _holder;

        internal ArrowWithCanvas()
            : base(nameof(CanvasArrow)) { }

        /// <summary>Drawn in the arrow's own order wherever it is put, and above the groups of its new parents.</summary>
        public Widget Canvas { get; } =
            new Widget("ArrowCanvas") { IgnoreLayout = true }.With(
                new CanvasLayer(Layers.TutorialArrow),
                new WidgetGroup { IgnoresParentGroups = true }
            );

        /// <summary>Where the canvas sits between placements.</summary>
        public Widget HomeParent { get; } = new Widget("CanvasHome").Stretched();

        /// <summary>Under the anchor; should the anchor go, the canvas comes home first rather than go with it.</summary>
        internal void Hold(Widget anchor)
        {
            Release();
            Canvas.SetParent(anchor);
            (_holder = anchor).Destroyed += OnHolderDestroyed;
        }

        internal void GoHome(bool keepWorldPose)
        {
            Release();
            Canvas.SetParent(HomeParent, keepWorldPose);
        }

        private void Release()
        {
            if (_holder is not null)
                _holder.Destroyed -= OnHolderDestroyed;
            _holder = null;
        }

        private void OnHolderDestroyed()
        {
            _holder = null;
            Canvas.SetParent(HomeParent);
        }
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
