/*
 * Animates one pooled icon: it bursts out from the origin, moves to the target, hides on arrival
 * and reports completion a little later. Fly builds all of this as one tween sequence, with random
 * spread drawn for each icon. Dispose and DespawnView kill that sequence, so that an old flight
 * cannot go on moving an icon that is used again.
 */
namespace CountingHouse.Game.Presentation.Floaters;

/// <summary>One flying icon.</summary>
public sealed class FloatersParticleEffectItemView : WidgetComponent, IDespawnedView, IDisposable
{
    /// <summary>
    /// Seconds from arrival to onComplete, during which the icon is hidden but not yet released.
    /// </summary>
    public const float EndDelay = 0.5f;

    private const float Size = 56;
    private const float MaxTilt = 35;

    private readonly Image _image = new();
    private IRandomNumberService _random = null!;
    private Tween? _tween;

    public static FloatersParticleEffectItemView Template()
    {
        var view = new FloatersParticleEffectItemView();
        return new Widget("Floater") { Size = new(Size) }
            .With(view._image)
            .AddComponent(view);
    }

    /// <summary>The pool it came from, which <see cref="Dispose"/> gives it back to.</summary>
    public IViewPool<FloatersParticleEffectItemView>? Pool { private get; set; }

    /// <summary>
    /// Must come before Fly, which draws its directions and durations from this service.
    /// </summary>
    public void Inject(IRandomNumberService random) => _random = random;

    /// <summary>Ends the flight where it is, so that an icon still on its way reaches no goal, and goes back.</summary>
    public void Dispose()
    {
        // Killed before the icon goes back, so that the pool never gets one still in flight from
        // here.
        _tween?.Kill();
        _tween = null;
        Pool?.DespawnIfSpawned(this);
    }

    public void Fly(
        FloatersParticlesAnimationConfig style,
        Sprite sprite,
        Vector2 origin,
        Vector2 target,
        Action onComplete,
        Action? onGoalReached
    )
    {
        // A reused icon still has the place, tilt and scale its last flight left, so each is set
        // anew.
        _image.Sprite = sprite;
        Widget.AnchoredPosition = origin;
        Widget.LocalRotation = Quaternion.Identity;
        Widget.LocalScale = new Vector3(style.BaseScale);

        // At most 1 long, so the burst ends within RadiusFactor of the origin. Its X also sets the
        // tilt, which stays within MaxTilt either way.
        var direction = InsideUnitCircle();
        var burstEnd = origin + direction * style.RadiusFactor;
        var burst = style.CircleDuration + Within(style.CircleDurationRange);
        var move = style.MoveDuration + Within(style.MoveDurationRange);
        var goal = target + InsideUnitCircle() * style.EndTargetRadius;
        // The move may overlap the burst: a burst of 0.5 and an InsertPosition of 0.2 start it at
        // 0.3. An InsertPosition longer than the burst starts it at 0.
        var departure = Math.Max(0, burst - style.InsertPosition);

        // Unscaled, or a tutorial that stops time would leave the icons hanging over its dialog.
        _tween = new Sequence()
            .Append(Widget.TweenAnchoredX(burstEnd.X, burst).Eased(style.XMoveEase))
            .Join(Widget.TweenAnchoredY(burstEnd.Y, burst).Eased(style.YMoveEase))
            .Join(Widget.TweenScale(style.ScaleUpEndValue * style.BaseScale, burst))
            .Join(Widget.TweenRotation(new Vector3(0, 0, -direction.X * MaxTilt), burst))
            .Insert(departure, Widget.TweenAnchoredPosition(goal, move).Eased(style.EndMoveEase))
            .Insert(
                departure,
                Widget.TweenScale(style.ScaleDownEndValue * style.BaseScale, move).Eased(style.EndMoveEase)
            )
            .Insert(departure + move, new Sequence().Call(() => Arrive(onGoalReached)))
            .Wait(EndDelay)
            .Unscaled()
            .LinkedTo(Widget)
            .OnComplete(onComplete);
    }

    /// <summary>
    /// Stops the flight without touching the pool. After Dispose the tween is null already, and
    /// this changes nothing.
    /// </summary>
    public void DespawnView()
    {
        _tween?.Kill();
        _tween = null;
    }

    private void Arrive(Action? onGoalReached)
    {
        // Hidden first, so the icon is gone from view when the callback runs.
        Widget.IsActive = false;
        onGoalReached?.Invoke();
    }

    private float Within(Vector2 range) => _random.Range(range.X, range.Y);

    /// <summary>
    /// The square root spreads points evenly over the disc's area: a draw of 0.25 gives radius 0.5,
    /// so a quarter of the draws fall in the inner half, which is a quarter of the area.
    /// </summary>
    private Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(_random.Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(_random.Range(0f, 1f));
    }
}
