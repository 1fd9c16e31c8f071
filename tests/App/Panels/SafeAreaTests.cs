/*
 * Checks that SafeAreaUIFixer lowers the top of the content below a cut-out on a 1080 by 2400
 * screen, and puts it back once the simulated inset is off.
 */
using CountingHouse.App.Panels.Screens;

namespace CountingHouse.Tests.App.Panels;

public sealed class SafeAreaTests
{
    /// <summary>
    /// TopOffsetAdjust forgives 20 of the inset: 88 leaves 68 to move down, while 10 leaves nothing
    /// and must not push the content up.
    /// </summary>
    [Theory]
    [InlineData(88, -68)]
    [InlineData(10, 0)]
    public void Content_leaves_a_cut_out_on_a_tall_screen_and_comes_back(float inset, float expected)
    {
        using var rig = new EngineRig();
        rig.Loop.Screen.Resize(1080, 2400);
        var scaler = new CanvasScaler { ReferenceResolution = new(1080, 1920) };
        var content = new Widget().Stretched();
        var fixer = new SafeAreaUIFixer(content, scaler) { TopOffsetAdjust = 20 };
        rig.Root.AddChild(new Widget().With(scaler, new CanvasLayer(), fixer).Holding(content));

        SafeAreaHelper.TestSafeAreaEnabled = true;
        SafeAreaHelper.TestSafeAreaTop = inset;
        rig.Step();
        Assert.Equal(2400, scaler.ReferenceResolution.Y, 0.01f);
        Assert.Equal(expected, content.OffsetMax.Y, 0.01f);

        SafeAreaHelper.TestSafeAreaEnabled = false;
        rig.Step();
        Assert.Equal(0, content.OffsetMax.Y, 0.01f);
    }
}
