/*
 * Answers a press with a short ring, either a widget over the interface or a mesh on the ground.
 * Template builds both markers inactive, Awake makes a reusable tween for each, and Update picks
 * the one to replay. The press position is stored first, because the hit test and both show
 * methods read it from the field.
 */
using static CountingHouse.Game.Theme.Pieces;

namespace CountingHouse.Game.Presentation.Widgets;

/// <summary>Pops a ring where a press lands: on the interface, or else on the bank's floor.</summary>
public sealed class MouseClickEffect(Node worldMarker, Widget uiMarker) : Component, IUpdatable
{
    private const float TweenDuration = 0.18f;
    private const float GroundOffset = 0.15f;

    private Vector2 _lastClickPosition;
    private Tween _worldTween = null!;
    private Tween _uiTween = null!;

    /// <summary>
    /// One bit per layer, with all bits set by default: a hit on layer 5 counts when the bit worth
    /// 32 is set. A widget on a layer left out is treated as if the press had reached the world.
    /// </summary>
    public int UiLayerMask { get; init; } = ~0;

    public static MouseClickEffect Template()
    {
        var color = Color.White.WithAlpha(0.55f);
        var ring = new MeshRenderer(Mesh.Build(m => m.Ring(0.55f, 0.7f, Paint.Of(color).Glowing())))
        {
            Moves = true,
            CastsShadow = false,
        };
        var world = new Node("FloorRing").With(ring).Inactive();
        var ui = new Widget("Ring") { Size = new(44) }
            .With(
                new Image
                {
                    Color = color,
                    Corners = Corners.Round,
                    Outline = 3,
                }
            )
            .Inactive();
        return new Node("ClickEffect")
            .Holding(world, ScreenLayer(Layers.Floaters, ui))
            .AddComponent(new MouseClickEffect(world, ui));
    }

    public void Update()
    {
        // A second finger starts a gesture of the camera, not a tap.
        if (!Loop.Input.WasPointerPressed || Loop.Input.TouchCount > 1 || Camera.Main is null)
            return;
        _lastClickPosition = Loop.Input.PointerPosition;
        if (IsPointerOverUi())
            ShowUiClickEffect();
        else
            ShowWorldClickEffect();
    }

    public bool IsPointerOverUi() =>
        PointerSystem.Current.Raycast(_lastClickPosition) is Widget hit && (UiLayerMask & (1 << hit.Layer)) != 0;

    public void ShowUiClickEffect()
    {
        uiMarker.Position = new Vector3(_lastClickPosition, 0);
        _uiTween.Restart();
    }

    public void ShowWorldClickEffect()
    {
        // Without a camera, or when the ray misses the ground, no ring is shown.
        if (Camera.Main?.ScreenToRay(_lastClickPosition).HitGround() is not { } ground)
            return;
        // The small lift keeps the flat ring from lying in the same plane as the ground.
        worldMarker.Position = ground + Vector3.UnitY * GroundOffset;
        _worldTween.Restart();
    }

    protected override void Awake() => (_worldTween, _uiTween) = (CreatePop(worldMarker), CreatePop(uiMarker));

    private Tween CreatePop(Node marker)
    {
        // The scale starts at zero so that the ring grows from nothing to full size in 0.18 s. It
        // then shrinks within 0.01 s and the node is turned off until the next restart.
        marker.LocalScale = Vector3.Zero;
        return new Sequence()
            .Call(() => marker.IsActive = true)
            .Append(marker.TweenScale(1, TweenDuration))
            .Append(marker.TweenScale(0, 0.01f))
            .Call(() => marker.IsActive = false)
            .Unscaled()
            .LinkedTo(Node)
            .Reusable()
            .Paused();
    }
}
