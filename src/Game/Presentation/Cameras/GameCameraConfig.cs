namespace CountingHouse.Game.Presentation.Cameras;

public enum CameraZoomLevel
{
    Default = 0,
    Min = 1,
    Max = 2,
    Focus = 3,
    SmallFocus = 4,
}

/// <summary>A zoom is an orthographic size: half the height of the view. Speeds are in units a second.</summary>
public interface IGameCameraConfig
{
    float CameraDistance { get; }

    /// <summary>The share of a fling's speed that is left after a second. At 0 it never slows.</summary>
    float DecelerationFactor { get; }

    /// <summary>The change of size for one notch of the wheel.</summary>
    float MouseZoomSpeed { get; }
    float MinZoom { get; }
    float MaxZoom { get; }
    float DefaultZoom { get; }
    float FocusZoom { get; }
    float MaxSpeed { get; }
    float FocusTweenDuration { get; }
    float ZoomTweenDuration { get; }
    float FollowingSpeed { get; }
    float ZoomLevelToOrthographicSize(CameraZoomLevel zoomLevel);
}

public sealed record GameCameraConfig(
    float CameraDistance,
    float DecelerationFactor,
    float MouseZoomSpeed,
    float MinZoom,
    float MaxZoom,
    float DefaultZoom,
    float FocusZoom,
    float SmallFocus,
    float MaxSpeed,
    float FocusTweenDuration,
    float ZoomTweenDuration,
    float FollowingSpeed
) : IGameCameraConfig
{
    public float ZoomLevelToOrthographicSize(CameraZoomLevel zoomLevel)
    {
        var size = zoomLevel switch
        {
            CameraZoomLevel.Default => DefaultZoom,
            CameraZoomLevel.Min => MinZoom,
            CameraZoomLevel.Max => MaxZoom,
            CameraZoomLevel.Focus => FocusZoom,
            CameraZoomLevel.SmallFocus => SmallFocus,
            _ => throw new ArgumentOutOfRangeException(nameof(zoomLevel), zoomLevel, null),
        };
        return Math.Clamp(size, MinZoom, MaxZoom);
    }
}
