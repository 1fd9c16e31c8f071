using CountingHouse.Game.Presentation.Cameras;

namespace CountingHouse.Game.BusinessMode.Switching;

/// <summary>What the camera draws and the pointer reaches, outside the business mode and inside it.</summary>
public interface IBusinessModeSwitchConfig
{
    int DefaultLayerMask { get; }
    int BusinessModeLayerMask { get; }
    int DefaultPhysicsMask { get; }
    int BusinessModePhysicsMask { get; }

    /// <summary>The camera's size inside the business mode.</summary>
    float DefaultCameraZoom { get; }
}

public sealed record BusinessModeSwitchConfig(
    IReadOnlyList<SceneLayer> DefaultLayers,
    IReadOnlyList<SceneLayer> BusinessModeLayers,
    IReadOnlyList<SceneLayer> DefaultPhysicsLayers,
    IReadOnlyList<SceneLayer> BusinessModePhysicsLayers,
    float DefaultCameraZoom
) : IBusinessModeSwitchConfig
{
    public int DefaultLayerMask => SceneLayers.Mask(DefaultLayers);
    public int BusinessModeLayerMask => SceneLayers.Mask(BusinessModeLayers);
    public int DefaultPhysicsMask => SceneLayers.Mask(DefaultPhysicsLayers);
    public int BusinessModePhysicsMask => SceneLayers.Mask(BusinessModePhysicsLayers);
}
