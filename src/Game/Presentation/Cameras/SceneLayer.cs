namespace CountingHouse.Game.Presentation.Cameras;

/// <summary>The values of <see cref="Node.Layer"/>, by which the camera and the pointer tell scenes apart.</summary>
public enum SceneLayer
{
    Bank = 0,
    UI = 5,
    BusinessMode = 8,
}

public static class SceneLayers
{
    public static int Mask(params IEnumerable<SceneLayer> layers) =>
        layers.Aggregate(0, (mask, layer) => mask | 1 << (int)layer);
}
