/*
 * Compares the screen's width-to-height ratio with 9:16; a 1080 by 2160 screen gives a height
 * factor of 1.125.
 */
namespace CountingHouse.App.Panels.Screens;

public static class AspectRatioHelper
{
    public const float MinimumAspectRatio = 9f / 16;

    public static float AspectRatio => SafeAreaHelper.ScreenRect.Width / SafeAreaHelper.ScreenRect.Height;

    public static float HeightIncreaseFactor => Math.Max(1, MinimumAspectRatio / AspectRatio);
}
