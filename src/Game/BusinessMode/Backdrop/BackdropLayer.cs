using CountingHouse.Game.Presentation.Cameras;

namespace CountingHouse.Game.BusinessMode.Backdrop;

/// <summary>The backdrop is drawn and touched only while the camera is in the business mode.</summary>
internal static class BackdropLayer
{
    public static void Apply(Node node)
    {
        node.Layer = (int)SceneLayer.BusinessMode;
        foreach (var child in node.Children)
            Apply(child);
    }
}
