namespace CountingHouse.Game.Presentation.Cameras;

public enum CameraFollowType
{
    /// <summary>Stays on the target.</summary>
    Continuous = 0,

    /// <summary>Stays on the target, but waits while the bounds are in the way.</summary>
    Sweep = 1,

    /// <summary>Chases the target at a limited speed.</summary>
    Following = 2,
}

/// <summary>
/// Moves run on unscaled time and one at a time: a new one first brings the last to its end. A focus area percentage of
/// 1 centres a point, and a smaller one shows it higher up, above a panel that covers the rest.
/// </summary>
public interface IGameCameraController
{
    float CurrentZoom { get; }

    IPromise FocusOn(Vector3 worldPosition, float focusAreaPercentage, CameraZoomLevel zoomLevel);
    IPromise FocusOn(Vector3 worldPosition, float focusAreaPercentage, float orthographicSize);
    void DoOrthographicSize(float orthographicSize);

    /// <summary>The player cannot pan until the target is released.</summary>
    void SetTargetToFollow(
        Node? target,
        CameraFollowType followType,
        float focusAreaPercentage,
        bool focusFirst,
        CameraZoomLevel zoomLevel
    );
    void ReleaseTarget();
    IPromise MoveTo(Vector3 worldPosition, float speedInUnitsPerSecond, Ease ease);

    void DoZoom(CameraZoomLevel zoomLevel);

    /// <summary>Unless forced, a zoom that is stored already is kept.</summary>
    void StoreZoom(bool forceStore);
    void RestoreZoom();
}
