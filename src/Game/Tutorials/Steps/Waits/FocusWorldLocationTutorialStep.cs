/*
 * Moves the camera to the resolved world location at the given zoom level and completes when the
 * promise of that movement resolves.
 */
using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Presentation.Cameras;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

public sealed class FocusWorldLocationTutorialStep(
    WorldLocation location,
    CameraZoomLevel zoomLevel,
    IGameCameraController camera
) : WorldLocationStep(location)
{
    protected override void StartAt(IWorldLocationModel point) =>
        camera.FocusOn(point.Position, 1.0f, zoomLevel).Then(Complete);
}
