/*
 * Puts widgets on a canvas layer under the rig's root and steps once before returning, so tests
 * can draw or raycast straight afterwards.
 */
namespace CountingHouse.Tests.Engine.Canvas;

internal static class CanvasFixture
{
    public static Widget Show(this EngineRig rig, params Widget[] children) => rig.Show(Layers.Hud, children);

    public static Widget Show(this EngineRig rig, int layer, params Widget[] children)
    {
        var root = rig.Root.AddChild(Pieces.ScreenLayer(layer, children));
        rig.Step();
        return root;
    }

    public static Widget Block(float width, float height) =>
        new Widget().Sized(width, height).With(new Image { RaycastTarget = true });
}
