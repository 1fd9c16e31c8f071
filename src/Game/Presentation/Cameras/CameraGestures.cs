namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>
/// The player's hand on the camera: a drag holds the ground under the pointer and flings it on release, two fingers
/// pinch to zoom and pan together, and each turn of the wheel changes the size at once, leaving the pivot where it is.
/// It runs every frame on unscaled time, so it is smooth and works while the game stands still.
/// </summary>
public sealed class CameraGestures(CameraRig rig, IGameCameraConfig config, EngineLoop loop)
{
    private const float VelocityTolerance = 0.01f;
    private const float SizeTolerance = 0.005f;

    // Fingers closer than this give no ratio worth zooming by: on one pixel it is no ratio at all.
    private const float LeastFingerDistance = 1;

    // A mouse reports unevenly, so a fling takes its speed from about this much of the drag's end.
    private const float FlingSeconds = 0.045f;

    private readonly PointerSystem _pointers = loop.Local<PointerSystem>();
    private Vector3? _grabbed;
    private Vector2 _pressPosition;
    private bool _isDragging;
    private Vector3 _velocity;
    private float? _fingerDistance;
    private Vector2 _fingersMiddle;

    private bool IsPinching => _fingerDistance is not null;

    /// <summary>Ends a fling that is under way.</summary>
    public void Settle() => _velocity = Vector3.Zero;

    public void Update(bool takesInput, bool canPan)
    {
        var (input, seconds) = (loop.Input, loop.Time.UnscaledDelta);
        var (held, wheel) = (input.HeldPointers, input.GetAxis(GameCameraController.ScrollAxis));
        if (takesInput && wheel != 0)
            rig.Size -= wheel * config.MouseZoomSpeed;
        if (takesInput && held.Count >= 2 && (IsPinching || !_pointers.PressBeganOnInterface))
            Pinch(held[0], held[1], canPan);
        else
        {
            if (IsPinching)
                EndPinch(held, takesInput && canPan);
            if (!takesInput || !canPan)
                LetGo();
            else if (input.WasPointerPressed && !_pointers.PressBeganOnInterface)
                Grab(input.PointerPosition);
        }
        if (seconds <= 0)
            return;

        var pointer =
            IsPinching ? _fingersMiddle
            : held.Count > 0 ? held[0]
            : input.PointerPosition;
        if (_grabbed is { } grabbed)
            Drag(grabbed, pointer, seconds);
        else if (canPan)
            Coast(seconds);
        if (held.Count == 0)
            _grabbed = null;
    }

    /// <summary>
    /// The size follows the fingers' distance, so that fingers moved apart to twice it halve the size, and the ground
    /// between them is held under their middle: a pinch zooms about it, and the two fingers pan with no threshold.
    /// </summary>
    private void Pinch(Vector2 first, Vector2 second, bool canPan)
    {
        var (middle, distance) = ((first + second) / 2, Vector2.Distance(first, second));
        if (_fingerDistance is not { } previous)
        {
            if (canPan)
                (_grabbed, _pressPosition, _isDragging, _velocity) = (rig.GroundAt(middle), middle, true, Vector3.Zero);
            else
                LetGo();
        }
        else if (previous >= LeastFingerDistance && distance >= LeastFingerDistance)
            rig.Size = rig.Size * previous / distance;
        (_fingerDistance, _fingersMiddle) = (distance, middle);
    }

    /// <summary>A finger that stays goes on panning from where it is; fingers lifted together leave the camera still.</summary>
    private void EndPinch(IReadOnlyList<Vector2> held, bool canPan)
    {
        _fingerDistance = null;
        if (held.Count > 0 && canPan)
            Grab(held[0]);
        else
            LetGo();
    }

    private void Grab(Vector2 pointer) =>
        (_grabbed, _pressPosition, _isDragging, _velocity) = (rig.GroundAt(pointer), pointer, false, Vector3.Zero);

    private void LetGo()
    {
        if (_grabbed is not null)
            (_grabbed, _velocity) = (null, Vector3.Zero);
    }

    private void Drag(Vector3 grabbed, Vector2 pointer, float seconds)
    {
        _isDragging |= Vector2.Distance(pointer, _pressPosition) >= _pointers.DragThreshold;
        if (!_isDragging)
            return;
        var wanted = grabbed - rig.GroundAt(pointer);
        var (length, longest) = (wanted.Length(), config.MaxSpeed * seconds);
        var before = rig.Position;
        if (length > SizeTolerance)
            rig.Position += length > longest ? wanted * (longest / length) : wanted;
        // The frame of the release holds only part of a move, and would brake the fling.
        if (loop.Input.HeldPointers.Count > 0)
            _velocity = Vector3.Lerp(_velocity, (rig.Position - before) / seconds, Approach(seconds, FlingSeconds));
    }

    private void Coast(float seconds)
    {
        if (_velocity == Vector3.Zero)
            return;
        var before = rig.Position;
        rig.Position += _velocity * seconds;
        // What a bound takes from the move is gone, so the camera slides along it.
        if (Vector3.Distance(rig.Position, before + _velocity * seconds) > 1e-3f)
            _velocity = (rig.Position - before) / seconds;
        if (config.DecelerationFactor != 0)
            _velocity *= MathF.Pow(config.DecelerationFactor, seconds);
        if (_velocity.Length() < VelocityTolerance)
            _velocity = Vector3.Zero;
    }

    private static float Approach(float seconds, float timeConstant) => 1 - MathF.Exp(-seconds / timeConstant);
}
