using CountingHouse.Game.Actors.Navigation.Locations;
using CountingHouse.Game.Presentation.Cameras;

namespace CountingHouse.Game.Tutorials.Steps.Waits;

public sealed class FocusWorldLocationTutorialStep(
    WorldLocation location,
    CameraZoomLevel zoomLevel,
    IGameCameraController camera
) : WorldLocationStep(location)
{
    protected override void StartAt(Vector3 position) =>
        camera.FocusOn(position, focusAreaPercentage: 1, zoomLevel).Then(Complete);
}
