/*
 * Moves and zooms the game camera, both for the player's gestures and for callers. After
 * Initialize, each update passes input to the gestures and each late update lets Follow steer
 * towards a target, if there is one. Moves and zooms asked for by callers share one tween: a new
 * one first completes the one under way, and Travel returns a promise that resolves on arrival.
 * The pivot and the size are written through the rig, which keeps them within the limits and
 * bounds.
 */
using CountingHouse.Game.Presentation.Cameras.Switching;
using CountingHouse.Game.Presentation.UserInput;

namespace CountingHouse.Game.Presentation.Cameras;

public sealed class GameCameraController(
    GameCameraView view,
    CameraRig rig,
    CameraGestures gestures,
    IGameCameraModel model,
    IGameCameraConfig config,
    ICameraSwitchingModel switching,
    IUserInputModel userInput,
    IPanelManagementService panels,
    IDispatcher dispatcher,
    EngineLoop loop,
    IDisposer disposer
) : IGameCameraController, IInitializable
{
    /// <summary>The axis under which the input answers with the wheel.</summary>
    public const string ScrollAxis = "Mouse ScrollWheel";

    private const float SnapDistance = 0.1f;

    private static readonly Vector3 UpTheScreen = Vector3.Normalize(new Vector3(1, 0, 1));

    private Tween? _tween;
    /// <summary>
    /// Null means that nothing is stored, so RestoreZoom does nothing.
    /// </summary>
    private float? _storedZoom;
    private Node? _target;
    private CameraFollowType _followType;
    private Vector3 _followOffset;

    public float CurrentZoom => rig.Size;

    /// <summary>
    /// When no camera type is active, the game camera counts as the one in use.
    /// </summary>
    private bool TakesInput =>
        !panels.IsAnyPanelOpen.Value
        && userInput.IsEnabled.Value
        && userInput.ProcessWorldInput.Value
        && (!switching.ActiveCameraType.TryGetValue(out var type) || type == CameraType.Game);

    public void Initialize()
    {
        var camera = view.Camera.Node;
        camera.Position = view.Pivot.Position - camera.Forward * config.CameraDistance;
        // The camera outlives a bank, and its pivot stays where the last bank left it, within this one's bounds.
        rig.Size = config.DefaultZoom;

        // While a target is followed, gestures may still zoom but not pan, so a drag cannot pull
        // against Follow.
        dispatcher.EveryUpdate.Subscribe(_ => gestures.Update(TakesInput, canPan: _target is null)).AddTo(disposer);
        dispatcher.EveryLateUpdate.Subscribe(_ => Follow()).AddTo(disposer);
        model.OnlyShowUI.Subscribe(onlyUI => view.OnlyShowUI = onlyUI).AddTo(disposer);
        disposer.OnDisposal(() => _tween?.Kill());
    }

    public IPromise FocusOn(Vector3 worldPosition, float focusAreaPercentage, CameraZoomLevel zoomLevel) =>
        FocusOn(worldPosition, focusAreaPercentage, config.ZoomLevelToOrthographicSize(zoomLevel));

    public IPromise FocusOn(Vector3 worldPosition, float focusAreaPercentage, float orthographicSize) =>
        Focus(worldPosition, focusAreaPercentage, orthographicSize, config.FocusTweenDuration, Ease.OutQuad);

    public IPromise MoveTo(Vector3 worldPosition, float speedInUnitsPerSecond, Ease ease)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speedInUnitsPerSecond);
        var goal = rig.GroundBehind(worldPosition);
        // Completing the running tween can move the pivot, so it must come before the distance is
        // measured. The duration follows from that distance: 12 units at a speed of 4 take 3
        // seconds.
        CompleteTween();
        return Travel(TweenPosition(goal, Vector3.Distance(rig.Position, goal) / speedInUnitsPerSecond).Eased(ease));
    }

    public void DoOrthographicSize(float orthographicSize)
    {
        CompleteTween();
        _tween = TweenSize(orthographicSize, config.ZoomTweenDuration).Unscaled();
    }

    public void DoZoom(CameraZoomLevel zoomLevel) => DoOrthographicSize(config.ZoomLevelToOrthographicSize(zoomLevel));

    /// <summary>
    /// Without forceStore the first stored size is kept: stored at 8, then called again at 5, it
    /// still holds 8.
    /// </summary>
    public void StoreZoom(bool forceStore)
    {
        if (forceStore || _storedZoom is null)
            _storedZoom = rig.Size;
    }

    public void RestoreZoom()
    {
        if (_storedZoom is not { } size)
            return;
        _storedZoom = null;
        DoOrthographicSize(size);
    }

    public void SetTargetToFollow(
        Node? target,
        CameraFollowType followType,
        float focusAreaPercentage,
        bool focusFirst,
        CameraZoomLevel zoomLevel
    )
    {
        var arrival =
            focusFirst && target is not null
                ? FocusOn(target.Position, focusAreaPercentage, zoomLevel)
                : Promise.Resolve();
        // The target is set only on arrival, so Follow does not pull towards it while the focus
        // tween runs. Without a focus move the promise is already resolved. A null target ends the
        // following but still applies the zoom.
        arrival.Then(() =>
        {
            (_target, _followType) = (target, followType);
            _followOffset = FocusOffset(config.ZoomLevelToOrthographicSize(zoomLevel), focusAreaPercentage);
            gestures.Settle();
            DoZoom(zoomLevel);
        });
    }

    public void ReleaseTarget() => _target = null;

    private IPromise Focus(
        Vector3 worldPosition,
        float focusAreaPercentage,
        float orthographicSize,
        float seconds,
        Ease ease
    )
    {
        // Limited here because the offset below must fit the size the camera will really reach.
        var size = rig.Limit(orthographicSize);
        var goal = rig.GroundBehind(worldPosition) - FocusOffset(size, focusAreaPercentage);
        CompleteTween();
        // The size goes first, as it decides how near to the bounds the pivot may come.
        return Travel(
            new Sequence().Append(TweenSize(size, seconds).Eased(ease)).Join(TweenPosition(goal, seconds).Eased(ease))
        );
    }

    /// <summary>
    /// The distance the pivot stops short of the point, measured on the ground. At size 5 and 0.6
    /// it is 2 x 5 x 0.4 = 4 units; at 1 or more it is 0 and the point is centred.
    /// </summary>
    private static Vector3 FocusOffset(float size, float percentage) =>
        UpTheScreen * (2 * size * Math.Clamp(1 - percentage, 0, 1));

    private void Follow()
    {
        // A customer who has left must not hold the camera for good.
        if (_target is { IsDestroyed: true })
            ReleaseTarget();
        if (_target is null)
            return;

        var (from, goal) = (rig.Position, rig.GroundBehind(_target.Position) - _followOffset);
        switch (_followType)
        {
            case CameraFollowType.Continuous:
                rig.Position = goal;
                break;
            case CameraFollowType.Sweep:
                // An unreachable goal leaves the pivot where it is, while Continuous goes as near
                // to it as the bounds allow.
                if (rig.CanReach(goal))
                    rig.Position = goal;
                break;
            case CameraFollowType.Following:
                var (distance, step) = (Vector3.Distance(from, goal), loop.Time.UnscaledDelta * config.FollowingSpeed);
                // With a step of 0.1 and 2 units to go, the pivot covers 0.05 of the way. Once
                // nearer than SnapDistance or one step it lands on the goal, which also keeps a
                // distance of zero out of the division.
                rig.Position =
                    distance < MathF.Max(SnapDistance, step) ? goal : Vector3.Lerp(from, goal, step / distance);
                break;
            default:
                throw new ArgumentOutOfRangeException(
                    nameof(_followType),
                    $"Follow type is not yet handled for: {_followType}"
                );
        }
    }

    private Tween TweenSize(float size, float seconds) =>
        Tween.To(() => rig.Size, value => rig.Size = value, size, seconds);

    private Tween TweenPosition(Vector3 goal, float seconds) =>
        Tween.To(() => rig.Position, value => rig.Position = value, goal, seconds);

    /// <summary>
    /// Gestures are settled at both ends, so that no fling works against the tween or carries on
    /// after it.
    /// </summary>
    private IPromise Travel(Tween tween)
    {
        gestures.Settle();
        _tween = tween.Unscaled();
        return Promise.Create(
            (IResolver arrival) =>
                tween.OnComplete(() =>
                {
                    // Cleared before the promise resolves, because a waiter may start a new move
                    // and put its own tween here.
                    _tween = null;
                    gestures.Settle();
                    arrival.Resolve();
                })
        );
    }

    // A loop, because whoever waits for one move may start the next.
    private void CompleteTween()
    {
        while (_tween is { } running)
        {
            // Emptied before the kill, so that a tween started by the completion is not wiped out
            // and the loop finds it.
            _tween = null;
            // A zoom tween does not clear the field when it ends, so the one found here may
            // already be over.
            if (running.IsAlive)
                running.Kill(complete: true);
        }
    }
}
