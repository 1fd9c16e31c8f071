namespace CountingHouse.Game.BusinessMode.Backdrop;

/// <summary>Hangs in front of the camera, so the backdrop fills the picture wherever the bank's camera is.</summary>
public sealed class BusinessModeAssetsView : Component
{
    /// <summary>Far enough in front that nothing of the bank's camera work crosses it.</summary>
    private static readonly Vector3 Place = new(0, 0.4f, 30);

    public Node BackgroundsParent { get; } = new("Backgrounds");
    public Node CharactersParent { get; } = new("Characters");

    /// <summary>The managers of an audit, beside its auditor.</summary>
    public Node LineUpParent { get; } = new("LineUp");

    public static BusinessModeAssetsView Template()
    {
        var view = new BusinessModeAssetsView();
        // Upright again under the camera's pitch, and facing it.
        var stage = new Node("Stage") { LocalEulerAngles = new(GameCameraPitch, 180, 0), LocalScale = new(1.7f) };
        stage.AddChild(view.BackgroundsParent);
        stage.AddChild(view.CharactersParent);
        stage.AddChild(view.LineUpParent);
        var root = new Node("BusinessModeBackdrop") { LocalPosition = Place };
        root.AddChild(stage);
        return root.AddComponent(view);
    }

    private const float GameCameraPitch = Presentation.Cameras.GameCameraView.Pitch;
}
